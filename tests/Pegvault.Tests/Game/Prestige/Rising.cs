using Pegvault.Game.Scene;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Audio;

namespace Pegvault.Tests.Game.Prestige;

/// <summary>A game with its tree open for buying, as a Vaultrising leaves it.</summary>
static class Rising
{
    public static TestGame Start(Action<GameData>? save = null, bool phone = false)
    {
        var game = TestGame.Start(
            save ?? (_ => { }),
            host => host with { Audio = new RecordingAudioDevice(), Phone = phone }
        );
        game.Rise();
        return game;
    }

    public static PrestigeScene Tree(this TestGame game) => game.Scene.Prestige;

    public static PrestigeState Prestige(this TestGame game) => game.State.Prestige;

    public static RecordingAudioDevice Heard(this TestGame game) => (RecordingAudioDevice)game.Host.Audio;

    public static void Rise(this TestGame game)
    {
        game.Tree().Flow.OpenVaultrisingChoose();
        game.Tree().Flow.ActuallyPrestige();
        game.Wait(1.2);
    }

    /// <summary>Buys the node and all that it needs, parents first, with points given for the purpose.</summary>
    public static void BuyWithParents(this TestGame game, NodeId node)
    {
        foreach (var parent in node.Row().Parents.Where(parent => !game.Prestige().Has(parent)).Take(1))
            game.BuyWithParents(parent);
        game.Prestige().PrestigePoints += game.Tree().Purchases.Price(node);
        Assert.Equal(Pegvault.Game.Prestige.PurchaseOutcome.Bought, game.Tree().Purchases.Buy(node));
    }
}
