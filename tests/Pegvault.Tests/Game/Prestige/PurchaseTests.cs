/*
 * Checks what can be bought in the prestige tree, what it is charged to and what it leaves in the
 * state, the statistics and the sounds heard. Most tests begin with Rising.Start, which goes
 * through a Vaultrising because the tree sells nothing when it is merely looked at. They then call
 * Buy directly and compare its outcome with the state.
 */
using Pegvault.Game.Audio;
using Pegvault.Game.Prestige;
using Pegvault.Game.State;
using static Pegvault.Game.State.NodeId;

namespace Pegvault.Tests.Game.Prestige;

public class PurchaseTests
{
    [Fact]
    public void A_node_costs_its_own_price_and_a_balance_just_equal_to_it_is_enough()
    {
        var game = Rising.Start();
        var purchases = game.Tree().Purchases;
        var price = purchases.Price(Root);
        game.Prestige().PrestigePoints = price - 1;
        Assert.Equal(PurchaseOutcome.CantAfford, purchases.Buy(Root));
        Assert.Equal(SoundNames.CantAfford, game.Heard().Names[^1]);
        Assert.False(game.Prestige().Has(Root));

        game.Prestige().PrestigePoints = price;
        Assert.Equal(PurchaseOutcome.Bought, purchases.Buy(Root));
        Assert.Equal(0, game.Prestige().PrestigePoints);
        Assert.Equal(10, game.Prestige().GoldenPegChance);
        Assert.Equal(1, game.State.Stats.PrestigeUpgradesPurchased);
        Assert.Equal(price, game.State.Stats.TotalPrestigePointSpent);
        // Only the start of the name is compared, so the sound may be any whose name begins this
        // way.
        Assert.StartsWith("PrestigeUpgrade", game.Heard().Names[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Only_an_available_node_that_is_not_bought_yet_can_be_bought()
    {
        // With this many points, a refusal below can't come from the balance.
        var game = Rising.Start(save => save.Prestige.PrestigePoints = 1_000_000);
        var purchases = game.Tree().Purchases;
        Assert.Equal(PurchaseOutcome.NotForSale, purchases.Buy(G(1)));
        Assert.Equal(PurchaseOutcome.NotForSale, purchases.Buy(NP(35)));
        Assert.Equal(PurchaseOutcome.Bought, purchases.Buy(Root));
        Assert.Equal(PurchaseOutcome.NotForSale, purchases.Buy(Root));
        Assert.Equal(PurchaseOutcome.Bought, purchases.Buy(G(1)));
        // G(1) alone does not open G(4), just as G(1) was closed until Root was bought.
        Assert.Equal(PurchaseOutcome.NotForSale, purchases.Buy(G(4)));

        Assert.Equal(1_000_000 - purchases.Price(Root) - purchases.Price(G(1)), game.Prestige().PrestigePoints);
        Assert.Equal(2, game.State.Stats.PrestigeUpgradesPurchased);
        // Counting over all nodes shows that the refused purchases marked nothing as bought.
        Assert.Equal(2, NodeId.All.Count(game.Prestige().Has));
    }

    [Fact]
    public void Nothing_is_bought_while_the_tree_is_open_only_to_look_at_it()
    {
        // Rising.Start would open the tree for buying, so the game is started directly. It still
        // needs the recording device, because Heard casts the host's audio to it.
        var game = TestGame.Start(
            save => save.Prestige.PrestigePoints = 1_000,
            host => host with { Audio = new Pegvault.Platform.Audio.RecordingAudioDevice() }
        );
        game.Tree().Flow.OpenPrestigeScreen();
        // Drops what was heard on opening, so that the refusal's sound must be the only one.
        game.Heard().Clear();
        Assert.Equal(PurchaseOutcome.NotForSale, game.Tree().Purchases.Buy(Root));
        Assert.Equal([SoundNames.CantAfford], game.Heard().Names);
        Assert.Equal(1_000, game.Prestige().PrestigePoints);
    }

    [Fact]
    public void In_overflow_mode_the_test_reads_the_balance_and_the_price_comes_off_the_overflow_total()
    {
        var game = Rising.Start(save =>
        {
            save.Prestige.PrestigePoints = PrestigeState.OverflowThreshold + 1;
            save.Prestige.SetBought(Root);
            save.Prestige.SetBought(Level(2));
        });
        Assert.True(game.Prestige().PpOverflow);
        var purchases = game.Tree().Purchases;
        purchases.Buy(G(1));
        Assert.Equal(PrestigeState.OverflowThreshold + 1, game.Prestige().PrestigePoints);
        // The overflow total starts at 0 here, so it goes below zero by the price while the
        // balance stays as it was.
        Assert.Equal(-purchases.Price(G(1)), game.Prestige().PrestigePointsOverFlow);

        // A level always comes off the balance, and that ends overflow mode from the next tick.
        purchases.Buy(Level(3));
        Assert.Equal(PrestigeState.OverflowThreshold + 1 - purchases.Price(Level(3)), game.Prestige().PrestigePoints);
        game.Tick();
        Assert.False(game.Prestige().PpOverflow);
    }

    [Fact]
    public void The_threshold_itself_is_not_overflow()
    {
        // Overflow begins at one point above the threshold, as the test before this one has it.
        var game = TestGame.Start(save => save.Prestige.PrestigePoints = PrestigeState.OverflowThreshold);
        Assert.False(game.Prestige().PpOverflow);
        Assert.Equal(PrestigeState.OverflowThreshold, game.Prestige().ShownPoints);
    }
}
