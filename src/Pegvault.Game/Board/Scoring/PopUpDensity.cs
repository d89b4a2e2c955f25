using Pegvault.Game.Board.Balls;
using Pegvault.Game.State;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Board.Scoring;

/// <summary>
/// The setting from 1 to 7 that chooses whose gold pop-ups show: none, the latest kinds unlocked, half of them, or all.
/// Prestige pop-ups do not depend on it.
/// </summary>
public sealed class PopUpDensity
{
    public const string PreferenceKey = "saveTextPopUp";
    public const int None = 1;
    public const int Half = 6;
    public const int All = 7;

    readonly bool[] spawnBallText = new bool[BallKinds.Count];
    readonly Preferences preferences;
    readonly BallUpgrades shop;

    public PopUpDensity(Preferences preferences, BallUpgrades shop)
    {
        (this.preferences, this.shop) = (preferences, shop);
        PopUpSliderNumber = preferences.GetInt(PreferenceKey, None, All) ?? All;
        TextPopUpSliderValue(PopUpSliderNumber);
    }

    public int PopUpSliderNumber { get; private set; }

    /// <summary>Under the settings from 2 to 6, whether a kind may show gold pop-ups.</summary>
    public bool SpawnBallText(BallKind kind) => spawnBallText[kind.Index()];

    /// <summary>What a ball coming into play decides for its flight. The small kinds show only under "all".</summary>
    public bool ShowsGoldOf(BallType type) =>
        PopUpSliderNumber switch
        {
            None => false,
            All => true,
            _ => type.Kind is { } kind && SpawnBallText(kind),
        };

    /// <summary>The slider has moved, or the game starts: stores the setting and chooses the kinds again.</summary>
    public void TextPopUpSliderValue(int setting)
    {
        PopUpSliderNumber = Math.Clamp(setting, None, All);
        if (PopUpSliderNumber == None)
            Array.Clear(spawnBallText);
        else if (PopUpSliderNumber != All)
            CheckWhichBallsToSpawnText();
        preferences.Set(PreferenceKey, PopUpSliderNumber);
    }

    /// <summary>Lets no kind show gold pop-ups under the settings from 2 to 6, until they are chosen again.</summary>
    public void SetOff() => Array.Clear(spawnBallText);

    /// <summary>Picks the kinds unlocked last, counting the regular ball as the first.</summary>
    public void CheckWhichBallsToSpawnText()
    {
        Array.Clear(spawnBallText);
        var purchased = shop.BallsPurchased;
        var wanted = PopUpSliderNumber switch
        {
            >= 2 and <= 5 => PopUpSliderNumber - 1,
            Half => (purchased + 1) / 2,
            _ => 0,
        };
        var set = 0;
        for (var kind = BallKind.Glitchy; kind >= BallKind.Red; kind--)
        {
            if (shop[kind].Purchased && set < wanted)
            {
                spawnBallText[kind.Index()] = true;
                set++;
            }
        }
        if (!shop[BallKind.Red].Purchased || purchased < wanted)
            spawnBallText[BallKind.Regular.Index()] = true;
    }
}
