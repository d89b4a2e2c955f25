/*
 * Plays one simulated run from a fixed seed and holds the timeline it records to the pacing limits
 * in Targets.
 */
using System.Diagnostics;
using Pegvault.Tools.Playtest;

namespace Pegvault.Tests.Tools;

public class PlaytestTests
{
    [Fact]
    public void A_new_player_meets_a_dropper_the_bouncy_ball_and_a_first_Vaultrising_in_time()
    {
        var run = new SeedRun(seed: 1);

        run.Play(Targets.FirstRiseTo + 60, double.PositiveInfinity, Stopwatch.StartNew(), _ => { });

        Assert.Null(run.Failure);
        var timeline = run.Timeline;
        // A first that never came is null and turns into double.MaxValue, which lies outside the
        // range, so a missing event fails here.
        Assert.InRange(timeline.FirstTime("first dropper") ?? double.MaxValue, 0, Targets.FirstDropper);
        Assert.InRange(timeline.FirstTime("kind 2 ") ?? double.MaxValue, 0, Targets.BouncyBall);
        Assert.NotEmpty(timeline.Rises);
        var (seconds, nodes, _) = timeline.Rises[0];
        Assert.InRange(seconds, Targets.FirstRiseFrom, Targets.FirstRiseTo);
        Assert.True(nodes >= Targets.FirstRiseNodes, $"The first Vaultrising bought {nodes} nodes.");
    }
}
