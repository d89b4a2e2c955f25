namespace Pegvault.Game.Localization;

/// <summary>The prestige page, the tree screen around its nodes, the confirmation and the level choice.</summary>
public sealed record VaultrisingTexts
{
    // The prestige page of the main screen.
    public required string PageTitle { get; init; }
    public required string PageHint { get; init; }
    public required string ViewTree { get; init; }
    public required string Vaultrise { get; init; }
    public required string PageResets { get; init; }
    public required string PageKeeps { get; init; }

    // The tree screen.
    public required string TreeTitle { get; init; }
    public required string OnlyViewing { get; init; }
    public required string BuyingHint { get; init; }
    public required string Back { get; init; }
    public required string ChooseLevel { get; init; }

    // The node panel: the branch's name, the node's state, and the phone's button.
    public required string RootName { get; init; }
    public required string LevelBranch { get; init; }
    public required string GoldBranch { get; init; }
    public required string PrestigeBranch { get; init; }
    public required string NewPegsBranch { get; init; }
    public required string ActiveBranch { get; init; }
    public required string MoreShotsBranch { get; init; }
    public required string Bought { get; init; }
    public required string Buy { get; init; }

    // The confirmation.
    public required string ConfirmTitle { get; init; }
    public required string ResetsTitle { get; init; }

    /// <summary>One thing a line.</summary>
    public required string Resets { get; init; }
    public required string KeepsTitle { get; init; }

    /// <summary>One thing a line.</summary>
    public required string Keeps { get; init; }
    public required string NotYet { get; init; }

    // The level choice.
    public required string LevelChoiceTitle { get; init; }
    public required string StartLevel { get; init; }
    public required string BackToTree { get; init; }
}
