/*
 * Holds the tutorial's six messages as plain strings without arguments; an object initializer that
 * omits one does not compile.
 */
namespace Pegvault.Game.Localization;

/// <summary>The tutorial's messages.</summary>
public sealed record TutorialTexts
{
    public required string TutString1 { get; init; }
    public required string TutString2 { get; init; }
    public required string TutString3 { get; init; }
    public required string TutString4 { get; init; }
    public required string TutString5 { get; init; }
    public required string TutString6 { get; init; }
}
