/*
 * Checks how long the timed buffs last, how starting one renews others, and what cancelling leaves
 * behind. Buffs are started through Board.Buffs, while their state and whole seconds left are read
 * from State.Buffs after the game has been ticked forward.
 */
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Board;

public sealed class BuffTests
{
    [Fact]
    public void A_gold_rush_shows_its_banner_for_a_second_and_lasts_13()
    {
        var rig = new BoardRig();
        var buffs = rig.Board.Buffs;
        buffs.StartGoldRush();
        var seconds = new List<int>();

        Assert.True(buffs.IsBannerShowing(Buff.GoldRush));
        // The extra 0.05 s keeps the readings below away from the moment when a second changes.
        // They run from 12 down to 1, and the last wait ends at 13.05 s, when the rush must be
        // over.
        rig.Game.Wait(1.05);
        Assert.False(buffs.IsBannerShowing(Buff.GoldRush));
        for (var i = 0; i < 12; i++)
        {
            seconds.Add(rig.State.Buffs.SecondsLeft(Buff.GoldRush));
            Assert.True(rig.State.Buffs[Buff.GoldRush]);
            rig.Game.Wait(1);
        }
        Assert.Equal(Enumerable.Range(1, 12).Reverse(), seconds);
        Assert.False(rig.State.Buffs[Buff.GoldRush]);
        Assert.Equal(1, (int)rig.State.Stats.TimesGoldRush);
    }

    [Fact]
    public void A_rainbow_start_gives_every_running_rainbow_buff_its_full_time_again()
    {
        var rig = new BoardRig();
        var buffs = rig.Board.Buffs;
        buffs.StartRainbowBuff(Buff.RainbowGoldPeg);
        rig.Game.Wait(3.05);
        Assert.Equal(2, rig.State.Buffs.SecondsLeft(Buff.RainbowGoldPeg));

        buffs.StartRainbowBuff(Buff.RainbowPrestige);
        rig.Game.Wait(1);
        // The second start put the first buff back from 2 to its full 5 seconds, and one of those
        // has passed. Four more end both together.
        Assert.Equal(4, rig.State.Buffs.SecondsLeft(Buff.RainbowGoldPeg));
        rig.Game.Wait(4);
        Assert.False(rig.State.Buffs[Buff.RainbowGoldPeg] || rig.State.Buffs[Buff.RainbowPrestige]);
    }

    [Fact]
    public void Cancelling_stops_every_buff_for_good_and_leaves_no_time_that_would_restart_another()
    {
        var rig = new BoardRig();
        var buffs = rig.Board.Buffs;
        foreach (var buff in Buffs.Rainbow)
            buffs.StartRainbowBuff(buff);
        buffs.StartGoldRush();
        buffs.StartPrestigeRush();
        rig.Game.Wait(0.5);

        rig.Board.CancelBoardAnim();
        Assert.All(Buffs.All, buff => Assert.False(rig.State.Buffs[buff]));
        Assert.All(Buffs.All, buff => Assert.Equal(0, rig.State.Buffs.SecondsLeft(buff)));

        // Starting a rainbow buff renews those still running, so time left over from before the
        // cancelling would show here. The wait outlasts the buff's 5 seconds.
        buffs.StartRainbowBuff(Buff.RainbowGoldBucket);
        rig.Game.Wait(5.5);
        Assert.All(Buffs.All, buff => Assert.False(rig.State.Buffs[buff]));
    }

    [Fact]
    public void Cancelling_stops_a_pending_board_change_of_any_level()
    {
        var rig = new BoardRig();
        var shown = rig.Board.Pieces.Shown;
        rig.Board.Levels.SetRandomBoard(firstTime: false);
        // The level changes while the board change is pending, so cancelling must not depend on
        // the level now selected.
        rig.State.Prestige.LevelSelected = 2;

        rig.Board.CancelBoardAnim();
        rig.Game.Wait(2);

        Assert.Same(shown, rig.Board.Pieces.Shown);
    }
}
