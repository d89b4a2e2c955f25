using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Platform.Timing;

/// <summary>A routine of its own class, which can be started again once it has ended.</summary>
[Collection(AllocationCounting.Name)]
public class ReusedRoutineTests
{
    readonly Stage stage = new(new PlainFonts());

    /// <summary>Counts its steps: three, each a tick apart, then the end.</summary>
    sealed class Counting : Routine
    {
        int step;

        public int Steps { get; private set; }
        public int Ends { get; private set; }

        protected override void OnStarted() => step = 0;

        protected override Wait? Step()
        {
            Steps++;
            return step++ < 2 ? Wait.NextTick : null;
        }

        protected override void OnEnded() => Ends++;
    }

    [Fact]
    public void A_routine_stopped_and_started_again_is_resumed_only_by_its_new_waits()
    {
        var routine = new Counting();
        stage.Scheduler.Start(routine);
        routine.Stop();
        stage.Scheduler.Start(routine);
        Assert.Throws<InvalidOperationException>(() => stage.Scheduler.Start(routine));
        for (var i = 0; i < 5; i++)
            stage.Scheduler.Tick();

        // One step of the first run, and the three of the second: the first run's wait resumed nothing.
        Assert.Equal((4, 2), (routine.Steps, routine.Ends));
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Hiding_a_node_stops_only_the_run_that_was_started_on_it()
    {
        var (first, second) = (stage.Root.Add(new Node()), stage.Root.Add(new Node()));
        var routine = new Counting();
        first.Start(routine);
        first.Hide();
        Assert.Equal(1, routine.Ends);

        second.Start(routine);
        first.Show();
        first.Hide();
        Assert.True(routine.IsRunning);
        second.Hide();
        Assert.Equal(2, routine.Ends);

        // On a hidden node it ends at once, without a step.
        second.Start(routine);
        Assert.Equal((2, 3), (routine.Steps, routine.Ends));
    }

    [Fact]
    public void Starting_and_running_it_again_allocates_nothing()
    {
        var (node, routine) = (stage.Root.Add(new Label()), new Counting());
        var bytes = Allocations.Of(() =>
        {
            node.Start(routine);
            while (routine.IsRunning)
                stage.Scheduler.Tick();
        });
        Assert.Equal(0, bytes);
    }
}
