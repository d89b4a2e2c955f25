namespace Pegvault.Game.Shell.Settings;

/// <summary>The tabs of the settings screen, by the numbers of their headers.</summary>
public enum SettingsTab
{
    General = 1,
    Achievements = 2,
    Stats = 3,
    Challenges = 4,
}
