namespace Pegvault.Game.State;

/// <summary>Which screens are open, for the rules that wait on them. Not saved.</summary>
public sealed class ScreenFlags
{
    /// <summary>Phone mode.</summary>
    public bool IsMobile { get; set; }

    /// <summary>The tree is open, for looking or for buying.</summary>
    public bool IsInPrestigeScreen { get; set; }

    /// <summary>A Vaultrising is under way, and nothing is saved.</summary>
    public bool IsPrestiged { get; set; }
    public bool IsOnlyViewing { get; set; }
    public bool IsInChooseLevelScreen { get; set; }

    public bool IsInSettings { get; set; }
    public bool IsInStats { get; set; }
    public bool IsInChallengeTab { get; set; }

    /// <summary>Set when the window loses focus. The launcher clears it as it stops firing.</summary>
    public bool AltTabbed { get; set; }
}
