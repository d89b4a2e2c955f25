/*
 * Builds the goal logic over a bare game state, so that a test can set counters, start the goals
 * and read what is unlocked. The constructor only wires the parts together, so a test calls Start
 * itself once its state is ready. Restart passes the state through a save into a second rig and
 * returns that one, already started, so the caller must go on with the result.
 */
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Timing;

namespace Pegvault.Tests.Game.Goals;

/// <summary>The challenges and achievements over a game's state, with no board and no screens.</summary>
sealed class GoalsRig
{
    public GoalsRig()
    {
        Achievements = new(State.Achievements, GoalState.Of(State));
        Challenges = new(GoalState.Of(State), Achievements);
    }

    public GameState State { get; } = new();
    public Achievements Achievements { get; }
    public Challenges Challenges { get; }

    public IEnumerable<int> Unlocked =>
        AchievementTable.All.Where(Achievements.IsUnlocked).Select(row => row.Number).Order();

    /// <summary>Runs the start routines over the state as it stands.</summary>
    public GoalsRig Start()
    {
        var scheduler = new Scheduler();
        Challenges.Start(scheduler);
        Achievements.Start(scheduler);
        while (scheduler.Now < 0.15)
            scheduler.Tick();
        return this;
    }

    public GoalsRig Restart()
    {
        var saved = new GameData();
        State.SaveData(saved);
        var next = new GoalsRig();
        next.State.LoadData(saved);
        return next.Start();
    }

    public GoalsRig FinishAndClaim(params IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
        {
            // The largest int meets any int target, so the claim that follows finds the challenge
            // finished.
            Challenges.CheckCompleted(number, int.MaxValue);
            Challenges.Claim(number);
        }
        return this;
    }
}
