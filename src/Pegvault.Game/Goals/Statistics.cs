using Pegvault.Game.State;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Goals;

/// <summary>
/// Works out the one statistic that is derived: the green-peg chance, which is what the other peg chances leave of
/// 100. It changes only when the statistics are shown and a second after the start, and keeps its value in between.
/// </summary>
public sealed class Statistics(AllStats stats, PrestigeState prestige)
{
    const float StartDelay = 1;

    public void Start(IRoutineOwner routines) => routines.After(StartDelay, DisplayAllStats);

    /// <summary>The statistics are shown.</summary>
    public void DisplayAllStats() => stats.GreenPegChance = GreenPegChance(prestige);

    /// <summary>Summed left to right in single precision.</summary>
    public static float GreenPegChance(PrestigeState p) =>
        100
        - (
            p.GoldenPegChance
            + p.PrestigePegChance
            + p.RedPegChance
            + p.RainbowPegChance
            + p.BombPegChance
            + p.PurplePegChance
        );
}
