using Pegvault.Game.State;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Goals;

/// <summary>
/// Takes each challenge from open to finished to claimed. Whatever changes a watched number reports it afterwards:
/// <c>state.TinySharpnelCount++; challenges.Report(ChallengeGroup.TinySharpnelBalls);</c>
/// </summary>
public sealed class Challenges(GoalState watched, Achievements achievements)
{
    const float StartDelay = 0.1f;

    readonly ChallengeState state = watched.Challenges;
    readonly List<int> order = [.. ChallengeTable.StartingOrder];

    /// <summary>A challenge has reached its target, in play or in the loaded game, and waits to be claimed.</summary>
    public event Action<Challenge>? Finished;

    /// <summary>
    /// The challenges' numbers as the list shows them: finishing moves one to the top, claiming to the end.
    /// </summary>
    public IReadOnlyList<int> Order => order;

    /// <summary>The claimed challenges, as the list counts them.</summary>
    public int ClaimedCount => state.ChallengesCompleted;

    /// <summary>Whether the reward that doubles each board's prestige gems has been claimed.</summary>
    public bool HasMoreGems => IsClaimed(ChallengeGroup.PrestigeGems.First);

    /// <summary>
    /// Once the loaded game has settled, finds its finished challenges and gives back the rewards that are not saved.
    /// </summary>
    public void Start(IRoutineOwner routines) => routines.After(StartDelay, Restore);

    /// <summary>Whether the challenge is neither finished nor claimed.</summary>
    public bool IsOpen(int number) => state.IsOpen(number);

    /// <summary>Whether any challenge of the group is.</summary>
    public bool IsOpen(ChallengeGroup group)
    {
        for (var number = group.First; number <= group.Last; number++)
            if (IsOpen(number))
                return true;
        return false;
    }

    public bool CanClaim(int number) => state.ChallFinished[number] && !IsClaimed(number);

    public bool IsClaimed(int number) => state.ChallCompleted[number];

    /// <summary>
    /// The progress to show: the watched number while the challenge is open, and its target from then on.
    /// </summary>
    public int Progress(int number)
    {
        var challenge = ChallengeTable.Row(number);
        return IsOpen(number) ? challenge.Progress(watched) : challenge.Target;
    }

    /// <summary>
    /// Finishes the open challenges of the group that have reached their targets. Cheap enough for every hit.
    /// </summary>
    public void Report(ChallengeGroup group)
    {
        for (var number = group.First; number <= group.Last; number++)
            if (IsOpen(number))
                CheckCompleted(number, ChallengeTable.Row(number).Progress(watched));
    }

    /// <summary>
    /// Finishes the challenge if the progress reaches its target. A number that names no challenge is ignored.
    /// </summary>
    public void CheckCompleted(int number, int progress)
    {
        if (number is < 1 or > ChallengeState.TotalChallenges || progress < ChallengeTable.Row(number).Target)
            return;
        state.ChallFinished[number] = true;
        if (IsClaimed(number))
            return;
        order.Remove(number);
        order.Insert(0, number);
        Finished?.Invoke(ChallengeTable.Row(number));
    }

    /// <summary>Pays a finished challenge's reward, once.</summary>
    public void Claim(int number)
    {
        if (!CanClaim(number))
            return;
        var challenge = ChallengeTable.Row(number);
        state.ChallCompleted[number] = true;
        state.ChallengesCompleted = Math.Min(state.ChallengesCompleted + 1, ChallengeState.TotalChallenges);
        MoveToEnd(number);
        challenge.Reward.Give(watched);
        achievements.CheckChallAch();
    }

    /// <summary>
    /// The challenges' share of the complete reset. The shop and the tree take back the rewards that they hold.
    /// </summary>
    public void ResetCH()
    {
        state.Reset();
        foreach (var level in LevelTable.All)
            watched.Levels.BoardClears(level.Number) = default;
        order.Clear();
        order.AddRange(ChallengeTable.StartingOrder);
    }

    void Restore()
    {
        state.ChallengesCompleted = Math.Min(state.ChallengesCompleted, ChallengeState.TotalChallenges);
        foreach (var challenge in ChallengeTable.All)
        {
            CheckCompleted(challenge.Number, challenge.Progress(watched));
            if (!IsClaimed(challenge.Number))
                continue;
            MoveToEnd(challenge.Number);
            if (!challenge.Reward.IsSaved)
                challenge.Reward.Give(watched);
        }
    }

    void MoveToEnd(int number)
    {
        order.Remove(number);
        order.Add(number);
    }
}
