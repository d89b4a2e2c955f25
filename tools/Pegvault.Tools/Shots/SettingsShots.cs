/*
 * Opens the general tab through GoalShots.Open, then clicks the control that each shot is about.
 */
using Pegvault.Game.Shell.Settings;

namespace Pegvault.Tools.Shots;

/// <summary>The ways to the general tab's dialogs.</summary>
static class SettingsShots
{
    public static void AskToReset(TestGame game)
    {
        GoalShots.Open(game, SettingsTab.General);
        game.Click(game.Scene.General.ResetButton);
    }

    public static void Save(TestGame game)
    {
        GoalShots.Open(game, SettingsTab.General);
        game.Click(game.Scene.General.SaveButton);
    }

    public static void OpenResolutions(TestGame game)
    {
        GoalShots.Open(game, SettingsTab.General);
        // Resolutions may be null; the shot that uses this is left out on phones.
        game.Click(game.Scene.General.Resolutions!.Face);
    }
}
