using Pegvault.Game.Board.Pools;
using Pegvault.Game.Localization;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Scoring;

/// <summary>The two pools of pop-ups, and the rule that thins them out as the board grows busy.</summary>
public sealed class PopUps
{
    const int GoldPoolSize = 70;
    const int PrestigePoolSize = 150;

    // Below this skip chance, and while most pegs are green, every pop-up shows.
    const float QuietSkipChance = 25;
    const float MostlyGreen = 43;

    readonly Pool<PopUp> gold;
    readonly Pool<PopUp> prestige;
    readonly BallUpgrades shop;
    readonly AllStats stats;
    readonly Dice dice;
    readonly PopUpTexts texts;
    readonly PopUpPlaces places;

    public PopUps(Node parent, BallUpgrades shop, AllStats stats, Dice dice, Numbers numbers, Scheduler clock)
    {
        (this.shop, this.stats, this.dice, texts, places) = (shop, stats, dice, new(numbers), new(clock));
        gold = new(parent, () => new(isPrestige: false, Return), GoldPoolSize);
        prestige = new(parent, () => new(isPrestige: true, Return), PrestigePoolSize);
    }

    public int InPlay => gold.InPlay + prestige.InPlay;

    /// <summary>The share of pop-ups that are skipped, as a threshold that a draw from 0 to 100 must pass.</summary>
    public float Threshold =>
        shop.TextSpawnChance < QuietSkipChance && stats.GreenPegChance > MostlyGreen ? 0 : shop.TextSpawnChance;

    /// <summary>One draw of the show rule: whether this pop-up may show.</summary>
    public bool MayShow() => dice.Range(0f, 100f) > Threshold;

    /// <summary>"+" and a peg's or a bucket's gold: one decimal between 1 and 100, else the short form.</summary>
    public string GoldText(double amount) => new(texts.Gold(amount));

    /// <summary>"+" and the gold from shooting: no decimals for a whole amount, the short form from 100.</summary>
    public string ShootingText(double amount) => new(texts.Shooting(amount));

    /// <summary>A peg's or a bucket's gold, with the text of <see cref="GoldText"/>.</summary>
    public PopUp Gold(double amount, Vector2 at, int layer) => Written(Gold("", at, layer), texts.Gold(amount));

    /// <summary>The gold of a shot, with the text of <see cref="ShootingText"/>.</summary>
    public PopUp ShootingGold(double amount, Vector2 at, int layer) =>
        Written(Gold("", at, layer), texts.Shooting(amount));

    /// <summary>Gives a prestige pop-up "+" and its number of points.</summary>
    public void WritePrestige(PopUp popUp, int points) => popUp.Write(texts.Whole(points));

    static PopUp Written(PopUp popUp, ReadOnlySpan<char> text)
    {
        popUp.Write(text);
        return popUp;
    }

    public PopUp Gold(string text, Vector2 at, int layer, float scale = 1) =>
        Write(gold.Take(), text, at, layer, scale);

    public PopUp Prestige(string text, Vector2 at, int layer, float scale) =>
        Write(prestige.Take(), text, at, layer, scale);

    /// <summary>A bonus point of a bucket: it keeps the layer it had, and swells in place.</summary>
    public PopUp PrestigeInBucket(string text, Vector2 at)
    {
        var popUp = prestige.Take();
        (popUp.Text, popUp.Position, popUp.Scale, popUp.PlaysPitText) = (
            text,
            places.Take(at, inPlace: true),
            1.2f,
            true
        );
        return popUp;
    }

    PopUp Write(PopUp popUp, string text, Vector2 at, int layer, float scale)
    {
        var inPlace = layer is CollisionLayers.ActiveBucketPopUp or CollisionLayers.BucketPopUp;
        (popUp.Text, popUp.Layer, popUp.Position, popUp.Scale) = (text, layer, places.Take(at, inPlace), scale);
        return popUp;
    }

    void Return(PopUp popUp) => (popUp.IsPrestige ? prestige : gold).Return(popUp);
}
