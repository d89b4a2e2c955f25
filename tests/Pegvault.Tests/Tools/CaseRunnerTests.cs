using System.Diagnostics;
using Pegvault.Tools.Faults;

namespace Pegvault.Tests.Tools;

public class CaseRunnerTests
{
    [Fact]
    public void A_case_whose_game_stands_still_is_reported_with_the_others_and_a_slow_one_that_ticks_is_not()
    {
        using var released = new ManualResetEventSlim();
        var failures = CaseRunner.Play(
            "test",
            3,
            null,
            TimeSpan.FromSeconds(1),
            (number, clock) =>
            {
                long ticks = 0;
                clock.Watch(() => Interlocked.Read(ref ticks));
                switch (number)
                {
                    case 0:
                        released.Wait();
                        return null;
                    case 1:
                        // Past the hang's limit and the watch after it: a case counted as hung by its running time
                        // alone would be reported so, and its end would not undo that.
                        for (var played = Stopwatch.StartNew(); played.Elapsed.TotalSeconds < 3.5; Thread.Sleep(10))
                            Interlocked.Increment(ref ticks);
                        return "slow";
                    default:
                        return "wrong";
                }
            }
        );
        released.Set();
        Assert.Equal(
            ["It hangs: its game has not ticked for 1 s.", "slow", "wrong"],
            failures.OrderBy(failure => failure.Key).Select(failure => failure.Value)
        );
    }
}
