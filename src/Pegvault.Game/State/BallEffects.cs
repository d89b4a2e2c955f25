namespace Pegvault.Game.State;

/// <summary>How strong each kind's effect is. Not saved: claimed challenges raise these at every start.</summary>
public sealed class BallEffects
{
    public BallEffects() => OriginalBallBuffs();

    /// <summary>The share of its parent's gold that a tiny ball or a tiny glitchy ball is worth.</summary>
    public float TinyBallPercent { get; set; }

    /// <summary>The same share as the bomb ball's description shows it.</summary>
    public float TinyBallPercentTotal { get; set; }
    public int StickyBallDoubleGoldChance { get; set; }
    public int CookieDoubleChance { get; set; }
    public float BasketBallBonus { get; set; }
    public int GoldBallDoubleChance { get; set; }
    public int GoldBallTrippleChance { get; set; }
    public int GoldBall5XGold { get; set; }
    public float FootBallBucketIncrease { get; set; }

    /// <summary>The chance of a tiny sharpnel ball at a peg.</summary>
    public int SharpnelChance1 { get; set; }

    /// <summary>The chance of a tiny sharpnel ball at a wall.</summary>
    public int SharpnelChance2 { get; set; }
    public float SmallSharpnelGold { get; set; }
    public int RingBallSpawnChance { get; set; }
    public float SpawnedRingGold { get; set; }
    public float GhostBallGoldIncrease { get; set; }
    public int StarBallPegsHitNeeded { get; set; }
    public float RainbowBallGoldIncrease { get; set; }

    public void OriginalBallBuffs()
    {
        TinyBallPercent = TinyBallPercentTotal = 0.3f;
        StickyBallDoubleGoldChance = 20;
        CookieDoubleChance = 50;
        BasketBallBonus = 0.03f;
        GoldBallDoubleChance = 5;
        GoldBallTrippleChance = 3;
        GoldBall5XGold = 1;
        FootBallBucketIncrease = 1.15f;
        SharpnelChance1 = 18;
        SharpnelChance2 = 7;
        SmallSharpnelGold = 0.35f;
        RingBallSpawnChance = 45;
        SpawnedRingGold = 0.15f;
        GhostBallGoldIncrease = 0.05f;
        StarBallPegsHitNeeded = 10;
        RainbowBallGoldIncrease = 0.02f;
    }
}
