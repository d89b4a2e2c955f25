/*
 * Holds the strings by which the game asks AudioManager for a sound; each value is the constant's
 * own identifier and is looked up among the entry names read from sounds/table.txt, so a constant
 * renamed without its entry makes Play log a warning and stay silent.
 */
namespace Pegvault.Game.Audio;

/// <summary>Every name that the game hands to <see cref="AudioManager.Play"/>.</summary>
public static class SoundNames
{
    public const string UIClick1 = nameof(UIClick1);
    public const string UIClick2 = nameof(UIClick2);
    public const string CantAfford = nameof(CantAfford);
    public const string Purchase1 = nameof(Purchase1);
    public const string Purchase2 = nameof(Purchase2);
    public const string Purchase3 = nameof(Purchase3);
    public const string PurchaseBall = nameof(PurchaseBall);
    public const string Equip = nameof(Equip);
    public const string PrestigeUpgrade1 = nameof(PrestigeUpgrade1);
    public const string PrestigeUpgrade2 = nameof(PrestigeUpgrade2);
    public const string PrestigeTran = nameof(PrestigeTran);
    public const string GoldRush = nameof(GoldRush);
    public const string PrestigeRush = nameof(PrestigeRush);
    public const string BoardCleared = nameof(BoardCleared);
    public const string Ball1 = nameof(Ball1);
    public const string Bomb1 = nameof(Bomb1);
    public const string Bomb2 = nameof(Bomb2);
    public const string Bomb3 = nameof(Bomb3);
    public const string Claim = nameof(Claim);
    public const string Save = nameof(Save);
    /// <summary>
    /// AudioManager numbers the tracks by their place in its Songs array, counting from 1, so
    /// Music2 is the track that PlayRandomSong(2) leaves out.
    /// </summary>
    public const string Music1 = nameof(Music1);
    public const string Music2 = nameof(Music2);
    public const string Music3 = nameof(Music3);
}
