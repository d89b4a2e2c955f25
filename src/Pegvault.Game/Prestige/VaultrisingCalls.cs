namespace Pegvault.Game.Prestige;

/// <summary>
/// What a Vaultrising asks of board play, the shop and the ball pages. Scene connects each to its owner. The tint of a
/// paused kind and the arrows between the ball pages follow the unlocked kinds by themselves, so a Vaultrising need
/// neither untint the one nor dim the other.
/// </summary>
public sealed class VaultrisingCalls
{
    static readonly Action Nothing = () => { };

    /// <summary>Stops the pending new board, the coins and gems, the rushes and the rainbow buffs.</summary>
    public Action CancelBoardAnim { get; set; } = Nothing;

    /// <summary>Stops the drops and the volley, resets the ball economy and sends every live object back to its pool.</summary>
    public Action BackToPool { get; set; } = Nothing;

    /// <summary>Hides the board of the selected level.</summary>
    public Action CheckLevelSetInactive { get; set; } = Nothing;

    /// <summary>The first ball page becomes the shop's page, and its tabs show again.</summary>
    public Action ShowFirstBallPage { get; set; } = Nothing;

    /// <summary>The launcher shows as many shot points as a shot has balls.</summary>
    public Action SetBallPoints { get; set; } = Nothing;

    /// <summary>Shows the bucket set of the selected level.</summary>
    public Action SetBuckets { get; set; } = Nothing;

    /// <summary>Shows the selected level and puts a first board of it in play.</summary>
    public Action SetLevel { get; set; } = Nothing;
}
