/*
 * Plays seeded games with everything unlocked, then lets the board run down and checks that all
 * counters are back where they belong. CsCheck picks the seed, the number of shots and the level;
 * PlayToRest sets up the save through Everything, drops balls for a while, stops the automatic
 * drops and waits for the last ball. A ball, pop-up or peg that is not given back leaves a count
 * that does not match at the end.
 */
using CsCheck;
using Pegvault.Game.Board.Balls;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;

namespace Pegvault.Tests.Game.Board;

/// <summary>Whatever happens on the board, every flight ends and gives back what it took.</summary>
public sealed class AtRestTests
{
    const int OwnedBalls = 3;

    /// <summary>
    /// Ten random combinations a run, each with a game of its own. Both ends of each range are
    /// included.
    /// </summary>
    [Fact]
    public void After_any_seeded_play_with_every_kind_and_peg_the_board_comes_back_to_rest() =>
        Gen.Select(Gen.Int[1, 1_000_000], Gen.Int[1, 5], Gen.Int[1, LevelTable.Count])
            .Sample((seed, shots, level) => PlayToRest(seed, shots, level), iter: 10);

    static void PlayToRest(int seed, int shots, int level)
    {
        var game = TestGame.Start(
            save =>
            {
                Everything(save, shots);
                save.Prestige.LevelSelected = level;
            },
            host => host with { Seed = seed }
        );
        var board = game.Scene.Board;
        var kinds = BallKinds.All;
        game.MoveTo(new(-320, 0));
        for (var i = 0; i < 80; i++)
        {
            game.State.Balls.Equipped = kinds[i % kinds.Count];
            // Sweeps the drop point over nine places, 40 apart: i = 0 gives -320 - 160 = -480, i =
            // 4 gives -320 and i = 8 gives -160. The 80 drops, a quarter of a second apart, take
            // about 20 s.
            game.MoveTo(new(-320 + 40 * (i % 9 - 4), 0));
            game.Click(game.Stage.Input.Pointer.Position);
            game.Wait(0.25);
        }
        // Without a cleared board the run would not have tried the refill of pegs, and the checks
        // below would prove less.
        Assert.True(game.State.Stats.TotalBoardsCleared > 0, "no board was cleared");
        // Must come before the wait: every kind drops by itself each half second, so the board
        // would hardly ever be empty of balls.
        board.Drops.ResetAutoDrops();
        game.WaitUntil(() => board.Balls.Live.Count == 0, withinSeconds: 120);
        // Gives what outlives the last ball, such as the pop-ups, time to end before it is
        // counted.
        game.Wait(2);

        // Every ball that was dropped has to be back in stock. The kind is compared too, so that a
        // failure says which one is short.
        foreach (var kind in kinds)
            Assert.Equal((kind, OwnedBalls), (kind, game.State.Stocks[kind]));
        foreach (var type in BallTypes.All)
            Assert.Equal((type, 0), (type, board.Balls.Of(type).InPlay));
        Assert.Equal(0, board.PopUps.InPlay);
        Assert.Equal(0, game.State.Board.GhostBallsOnScreen);
        Assert.Equal(0, game.State.Board.TotalRainbowBallHitPegs);
        // The pegs live in the pools must agree with the board's own count: with 40 pegs in all
        // and 12 hit, 28 must be live.
        Assert.Equal(board.PegPools.Live.Count, game.State.Board.TotalPegs - game.State.Board.TotalPegsHit);
    }

    /// <summary>
    /// Unlocks each ball, special peg and perk that this test needs, with raised chances so that
    /// the rarer ones turn up within a short game.
    /// </summary>
    static void Everything(GameData save, int shots)
    {
        foreach (var ball in save.Balls.All)
        {
            (ball.Purchased, ball.TotalBalls) = (true, OwnedBalls);
            (ball.IsAutoPurchased, ball.AutoDropTime) = (true, 0.5f);
        }
        var prestige = save.Prestige;
        prestige.TotalBallShots = shots;
        prestige.IsRedPegUnlocked = true;
        (prestige.RedPegChance, prestige.RainbowPegChance) = (8, 8);
        (prestige.BombPegChance, prestige.PurplePegChance) = (8, 8);
        prestige.PrestigePegChance = 6;
        foreach (var node in new[] { Perks.RainbowPegs, Perks.BombPegs, Perks.PurplePegs, Perks.PurplePegNextBall })
            prestige.SetBought(node);
        prestige.SetBought(Perks.BombBallsRange);
        prestige.SetBought(Perks.GoldRush);
        prestige.SetBought(Perks.PrestigeRush);
        prestige.SetBought(Perks.ClearBonus);
        prestige.SetBought(Perks.PrestigeBucket);
        prestige.PrestigeBucketChance = 20;
        save.Balls.Points = 0;
    }
}
