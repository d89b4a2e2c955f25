/*
 * Covers pegs from the roll that picks their kind to the contact that counts them, and the setting
 * that picks which kinds of ball show pop-up text. Shares rolls kinds in bulk from a fixed seed
 * and returns percentages. The contact tests call Pegs.OnContact with a bare body whose layer
 * stands for the ball's origin. Counting the last peg clears the board, which sets the totals to
 * zero until the next board is laid out.
 */
using Pegvault.Game.Board;
using Pegvault.Game.Board.Pegs;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.State;
using Pegvault.Platform;

namespace Pegvault.Tests.Game.Board;

public sealed class PegTests
{
    /// <summary>
    /// With this many rolls the share of a kind near 47 percent strays by about 0.25 points, so the
    /// margins in the tests are several times the noise.
    /// </summary>
    const int Rolls = 40_000;

    static Dictionary<PegKind, double> Shares(PrestigeState prestige, AllStats stats)
    {
        var dice = new Dice(3);
        // Every kind starts at zero, so one that is never rolled reads as 0 and not as a missing
        // key.
        var counts = Enum.GetValues<PegKind>().ToDictionary(kind => kind, _ => 0.0);
        for (var i = 0; i < Rolls; i++)
            counts[PegKindRoll.Roll(prestige, stats, dice)]++;
        return counts.ToDictionary(pair => pair.Key, pair => 100 * pair.Value / Rolls);
    }

    [Fact]
    public void In_a_new_game_pegs_are_golden_prestige_or_green_whatever_the_locked_kinds_chances()
    {
        // The locked kinds get high chances on purpose: if a lock were ignored, they would take a
        // large part of the rolls.
        var prestige = new PrestigeState
        {
            RedPegChance = 20,
            RainbowPegChance = 20,
            BombPegChance = 20,
        };
        var shares = Shares(prestige, new AllStats());
        Assert.InRange(shares[PegKind.Golden], 8.3, 9.7);
        Assert.InRange(shares[PegKind.Prestige], 0.7, 1.3);
        Assert.Equal(0, shares[PegKind.Red] + shares[PegKind.Rainbow] + shares[PegKind.Bomb] + shares[PegKind.Purple]);
    }

    [Fact]
    public void Once_unlocked_each_kind_comes_up_with_its_own_chance()
    {
        // Red pegs open with a flag of their own; the other three kinds open with a bought node.
        var prestige = new PrestigeState { IsRedPegUnlocked = true };
        foreach (var node in new[] { Perks.RainbowPegs, Perks.BombPegs, Perks.PurplePegs })
            prestige.SetBought(node);
        (prestige.GoldenPegChance, prestige.PrestigePegChance, prestige.RedPegChance) = (20, 10, 8);
        (prestige.RainbowPegChance, prestige.BombPegChance, prestige.PurplePegChance) = (6, 5, 4);
        // The six set chances add up to 53, so green is left with 47.
        var shares = Shares(prestige, new AllStats());
        foreach (
            var (kind, chance) in new[]
            {
                (PegKind.Golden, 20),
                (PegKind.Prestige, 10),
                (PegKind.Red, 8),
                (PegKind.Rainbow, 6),
                (PegKind.Bomb, 5),
                (PegKind.Purple, 4),
                (PegKind.Green, 47),
            }
        )
            Assert.InRange(shares[kind], chance - 1.2, chance + 1.2);
    }

    [Fact]
    public void With_next_to_no_green_left_every_remaining_peg_is_golden()
    {
        // Golden's own chance of 50 no longer decides: prestige keeps its 1 percent and golden
        // takes the other 99. Green has to be exactly zero, not just rare.
        var shares = Shares(new PrestigeState { GoldenPegChance = 50 }, new AllStats { GreenPegChance = 0.05f });
        Assert.Equal(99, shares[PegKind.Golden], 0);
        Assert.Equal(0, shares[PegKind.Green]);
    }

    [Theory]
    [InlineData(CollisionLayers.PlayerShot, true)]
    [InlineData(CollisionLayers.AutoDropped, true)]
    [InlineData(CollisionLayers.Volley, true)]
    [InlineData(CollisionLayers.FloxieCopy, true)]
    [InlineData(CollisionLayers.GlitchyCopy, true)]
    [InlineData(CollisionLayers.Solid, false)]
    [InlineData(0, false)]
    public void Only_a_ball_of_an_origin_layer_counts_a_peg_and_only_once(int layer, bool counts)
    {
        var rig = new BoardRig();
        var peg = rig.Board.PegPools.Live[0];
        var body = rig.Board.Physics.World.CreateBody(10);
        body.Layer = layer;
        rig.Board.Pegs.OnContact(peg, body);
        // The repeated contact must add nothing, since a peg already hit stays hit.
        rig.Board.Pegs.OnContact(peg, body);
        Assert.Equal(counts ? 1 : 0, (int)rig.State.Stats.TotalPegsHit);
        Assert.Equal(counts ? 1 : 0, rig.State.Board.TotalPegsHit);
    }

    [Fact]
    public void The_last_peg_hit_clears_the_board_once_and_the_next_board_counts_from_zero()
    {
        var rig = new BoardRig();
        var body = rig.Board.Physics.World.CreateBody(10);
        body.Layer = CollisionLayers.PlayerShot;
        // Copied because the last contact clears the board and changes the live list during the
        // loop.
        var pegs = rig.Board.PegPools.Live.ToList();
        Assert.Equal(pegs.Count, rig.State.Board.TotalPegs);
        foreach (var peg in pegs)
            rig.Board.Pegs.OnContact(peg, body);

        Assert.Equal(1, (int)rig.State.Stats.TotalBoardsCleared);
        // Both totals are zero in the pause between boards, so nothing left from the old board
        // counts towards the new one.
        Assert.Equal((0, 0), (rig.State.Board.TotalPegs, rig.State.Board.TotalPegsHit));
        rig.Game.Wait(1.2);
        Assert.Equal(rig.Board.Pieces.Shown!.PegCount, rig.State.Board.TotalPegs);
        Assert.Equal(rig.State.Board.TotalPegs, rig.Board.PegPools.Live.Count);
        // Each peg of the new board has one marker, with none left over from the cleared board.
        Assert.Equal(rig.State.Board.TotalPegs, rig.Board.PegPools.MarkersInPlay);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void A_rainbow_peg_starts_one_rainbow_buff_or_with_its_node_all_four(bool all, int started)
    {
        var rig = new BoardRig(save =>
        {
            save.Prestige.SetBought(Perks.RainbowPegs);
            save.Prestige.SetBought(Perks.AllRainbowBuffs, all);
            // At 100 for rainbow and zero for golden and prestige, the roll can give only a
            // rainbow peg, so any live peg will do.
            save.Prestige.RainbowPegChance = 100;
            save.Prestige.GoldenPegChance = save.Prestige.PrestigePegChance = 0;
        });
        rig.Game.Wait(0.1);
        var peg = rig.Board.PegPools.Live[0];
        Assert.Equal(PegKind.Rainbow, peg.Kind);
        var body = rig.Board.Physics.World.CreateBody(10);
        body.Layer = CollisionLayers.PlayerShot;
        rig.Board.Pegs.OnContact(peg, body);
        Assert.Equal(started, Buffs.Rainbow.Count(buff => rig.State.Buffs[buff]));
    }

    /// <summary>
    /// Setting 1 shows none, 2 the latest kind, 3 the latest two and 6 the latest three. When fewer
    /// are owned it shows what there is, so setting 6 with only kind 1 gives just that.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 5 })]
    [InlineData(3, 2, new[] { 2, 1 })]
    [InlineData(6, 7, new[] { 7, 6, 5 })]
    [InlineData(6, 1, new[] { 1 })]
    [InlineData(1, 5, new int[0])]
    public void The_density_setting_picks_the_kinds_unlocked_last(int setting, int highest, int[] shown)
    {
        var rig = new BoardRig(save =>
        {
            // Starts at 2 because kind 1 is owned from the start; with a highest of 1 the loop
            // buys nothing.
            for (var kind = 2; kind <= highest; kind++)
                save.Balls[(BallKind)kind].Purchased = true;
        });
        var density = new PopUpDensity(rig.Game.Scene.Core.Preferences, rig.State.Balls);
        density.TextPopUpSliderValue(setting);
        var picked = BallKinds.All.Where(density.SpawnBallText).Select(kind => (int)kind);
        Assert.Equal(shown.Order(), picked.Order());
    }
}
