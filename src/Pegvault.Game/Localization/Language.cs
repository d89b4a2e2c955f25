namespace Pegvault.Game.Localization;

/// <summary>The numbers are those that the preferences store.</summary>
public enum Language
{
    English = 1,
    Chinese = 2,
    Japanese = 3,
    Korean = 4,
    Russian = 5,
    German = 6,
    French = 7,
    Spanish = 8,
}
