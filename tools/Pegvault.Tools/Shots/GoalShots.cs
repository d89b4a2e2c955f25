/*
 * Holds the steps that several settings and offline shots share: a save with some progress in it,
 * and the moves that open a settings page or an achievement's tooltip. UnderWay changes the save
 * before the game starts, while Open and ShowTooltip act on the running game. ShowTooltip opens no
 * screen itself, so its caller goes to the achievements page through Open first.
 */
using Pegvault.Game.Shell.Settings;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;

namespace Pegvault.Tools.Shots;

/// <summary>The ways to the settings screen's pages and the offline panel.</summary>
static class GoalShots
{
    /// <summary>A game some hours in: a few challenges claimed, two waiting, achievements earned, the tree begun.</summary>
    public static void UnderWay(GameData save)
    {
        // The amounts agree with the statistics below, so the pages don't contradict each other:
        // 12,900,000 from pegs and 5,500,000 from the pit make 18,400,000 in total, and less the
        // 15,950,000 spent that leaves 2,450,000.
        save.Points = 2_450_000;
        save.Levels.BoardClears(1) = new(15);
        save.Levels.BoardClears(2) = new(9);
        save.Challenges.ChallCompleted[1] = true;
        save.Challenges.ChallCompleted[24] = true;
        // Repeats the number of flags set above; change them together.
        save.Challenges.ChallengesCompleted = 2;
        save.Challenges.RedBallBounceCount = 20;
        save.Challenges.BasketBallPegHitCount = new(3_500);
        save.Challenges.TinyBallsCount = new(6_120);
        save.Stats.TotalGold = 18_400_000;
        save.Stats.TotalPegGold = 12_900_000;
        save.Stats.TotalPitGold = 5_500_000;
        save.Stats.TotalGoldSpent = 15_950_000;
        save.Stats.TotalPegsHit = new(41_230);
        save.Stats.PegsHit(PegKind.Green) = new(33_015);
        save.Stats.PegsHit(PegKind.Golden) = new(7_410);
        save.Stats.PegsHit(PegKind.Prestige) = new(805);
        save.Stats.PegsHit(PegKind.Red) = new(12);
        save.Stats.TotalBallsShot = new(5_210);
        save.Stats.TotalBallsDropped = new(14_880);
        save.Stats.TotalBoardsCleared = new(64);
        save.Stats.TotalBallsPit = new(9_140);
        save.Stats.TimesFullyCharge = new(3);
        save.Stats.TotalPRestigePoints = new(1_420);
        save.Stats.TotalPrestigePointSpent = new(1_180);
        save.Stats.GoldFromClear = 310_000;
        save.Stats.PrestigeUpgradesPurchased = 14;
        save.Stats.LevelsUnlocked = 2;
        save.Stats.TotalPegsUnlocked = 4;
        // What is left of the prestige points in the statistics: 1,420 earned less 1,180 spent.
        save.Prestige.PrestigePoints = 240;
        save.Prestige.PrestigeGoldIncrease = 0.45f;
        save.Prestige.IsRedPegUnlocked = true;
        save.Prestige.RedPegChance = 1.5f;
        save.Prestige.GoldenPegChance = 9.5f;
        foreach (var node in new[] { NodeId.Root, NodeId.Level(2), NodeId.G(12), NodeId.NP(1), NodeId.G(6) })
            save.Prestige.SetBought(node);
        var red = save.Balls[BallKind.Red];
        (red.Purchased, red.IsAutoPurchased, red.AutoDropTime, red.Gold) = (true, true, 1.4f, 38);
        save.Balls.OfflineProgressTextChance = 2.3f;
    }

    public static void Open(TestGame game, SettingsTab tab)
    {
        // The screen is opened before its page is chosen, and the tick lets the game take up both
        // before a caller clicks or hovers on anything there.
        var settings = game.Scene.Core.Settings;
        settings.OpenSettings();
        settings.Tabs((int)tab);
        game.Tick();
    }

    /// <summary>With a pointer by hovering, on a phone by a tap.</summary>
    public static void ShowTooltip(TestGame game, int number)
    {
        var medal = game.Scene.Achievements.MedalOf(number);
        if (game.Host.Phone)
            game.Click(medal);
        else
            game.Hover(medal);
    }
}
