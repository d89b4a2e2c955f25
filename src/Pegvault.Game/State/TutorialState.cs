namespace Pegvault.Game.State;

/// <summary>How far the tutorial has got. No reset touches it.</summary>
public sealed class TutorialState
{
    public bool PlayedTutorial { get; set; }
    public bool FirstTimeClearBoard { get; set; }
    public bool ClickedOkFirstClear { get; set; }
}
