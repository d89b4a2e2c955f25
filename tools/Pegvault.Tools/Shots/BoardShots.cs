/*
 * Sets up the shots of the playfield while things are happening on it. Each entry of All pairs a
 * method that prepares the save with one that drives the started game, and Shot.Stage runs them in
 * that order, then waits SettleSeconds before the picture is taken. Those waits choose the moment
 * shown, so changing one changes what is still in flight or fading in the picture.
 */
using Pegvault.Game.Board.Balls;
using Pegvault.Game.State;

namespace Pegvault.Tools.Shots;

/// <summary>The board in play: shots in flight, a clear with its bonuses, the buffs and the volley.</summary>
static class BoardShots
{
    static readonly Vector2 OverTheBoard = new(-200, -100);

    public static IReadOnlyList<Shot> All { get; } =
    [
        new("board-play", Owning(10), game => Fire(game, shots: 8)) { SettleSeconds = 0.9 },
        new("board-cleared", ClearBonuses, Clear) { SettleSeconds = 0.3 },
        new("board-buffs", Rainbow, StartBuffs) { SettleSeconds = 0.5 },
        new("board-volley", Owning(1), Volley) { SettleSeconds = 0.75 },
        new("board-kinds", _ => { }, EveryKind),
        new("board-busy", EveryDropper, game => game.Wait(5)),
        new("board-buckets", save => save.Prestige.LevelSelected = 10, game => game.Wait(4.3)),
        new(
            "board-charge",
            save => save.Levels.FullChargeAmount = 0.5f,
            game => game.Hover(game.Scene.Board.Launcher.Hub)
        ),
    ];

    static void EveryDropper(Game.State.Saving.GameData save)
    {
        // Every ball kind in the list drops by itself at the same short interval, so that the five
        // seconds this shot waits fill the board.
        foreach (var ball in save.Balls.All)
            (ball.Purchased, ball.IsAutoPurchased, ball.AutoDropTime) = (true, true, 0.4f);
        save.Balls[BallKind.Floxie].Purchased = true;
        save.Balls.TextSpawnChance = 40;
    }

    /// <summary>One ball of every type standing still over the board, the enhanced look beside the last row.</summary>
    static void EveryKind(TestGame game)
    {
        var balls = game.Scene.Board.Balls;
        foreach (var (i, type) in BallTypes.All.Index())
        {
            var ball = balls.Take(type);
            ball.Layer = Pegvault.Game.Board.CollisionLayers.AutoDropped;
            // Nine balls to a row, 120 apart, with rows 110 apart going down: ball 10 stands in
            // the second column of the second row, at (-680, 250).
            ball.Place(new(-800 + i % 9 * 120, 360 - i / 9 * 110));
            (ball.Body.GravityScale, ball.Body.Velocity) = (0, Vector2.Zero);
            // Only the last type carries this mark, so the grid shows one ball in that state.
            ball.HitPurplePeg = i == BallType.Count - 1;
        }
    }

    /// <summary>
    /// Gives the regular and the red ball the same count, and returns a delegate so that each shot
    /// can choose its own number.
    /// </summary>
    static Action<Game.State.Saving.GameData> Owning(int balls) =>
        save =>
        {
            save.Balls[BallKind.Regular].TotalBalls = balls;
            save.Balls[BallKind.Red].Purchased = true;
            save.Balls[BallKind.Red].TotalBalls = balls;
        };

    static void Fire(TestGame game, int shots)
    {
        game.MoveTo(OverTheBoard);
        for (var i = 0; i < shots; i++)
        {
            // The aim moves to the right between shots, so the balls spread out: with 8 shots, x
            // runs from -440 to -20.
            game.MoveTo(OverTheBoard + new Vector2(60 * i - 240, 0));
            game.Click(game.Stage.Input.Pointer.Position);
            game.Wait(0.25);
        }
    }

    static void ClearBonuses(Game.State.Saving.GameData save)
    {
        save.Prestige.SetBought(Perks.ClearBonus);
        save.Prestige.SetBought(Perks.PrestigeClear);
        save.Prestige.TotalGoldClearBonus = 0.12f;
        save.Prestige.PrestigeClearHitsNeeded = 1;
    }

    static void Clear(TestGame game)
    {
        var state = game.State;
        // The hits are written straight into the state before the board is replaced, so no pegs
        // need to be hit for the bonuses to have something to count.
        state.Board.BoardClearGoldHit = 14;
        state.Board.BoardClearPrestigeHit = 3;
        game.Scene.Board.Levels.SetRandomBoard(firstTime: false);
    }

    static void Rainbow(Game.State.Saving.GameData save)
    {
        save.Prestige.SetBought(Perks.RainbowPegs);
        save.Prestige.SetBought(Perks.AllRainbowBuffs);
    }

    static void StartBuffs(TestGame game)
    {
        var buffs = game.Scene.Board.Buffs;
        foreach (var buff in Buffs.Rainbow)
            buffs.StartRainbowBuff(buff);
        buffs.StartGoldRush();
    }

    static void Volley(TestGame game)
    {
        // Must be set before Step, which then runs with this increment in place of the saved one.
        game.State.Levels.MiddleFillIncrement = 1;
        game.Scene.Board.Meter.Step();
    }
}
