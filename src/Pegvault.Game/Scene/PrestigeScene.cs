using Pegvault.Game.Prestige;
using Pegvault.Game.Shop.Views;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Scene;

/// <summary>The prestige tree and the Vaultrising: their rules, and the screens that show them.</summary>
public sealed class PrestigeScene
{
    public PrestigeScene(Core core)
    {
        var state = core.State;
        Purchases = new(
            state.Prestige,
            state.Stats,
            state.Screens,
            core.Host.Content.Tree,
            core.Audio,
            core.Achievements
        );
        Redraw = new(state.Prestige, state.Screens, core.Audio, Calls);
        Flow = new(state.Screens, state.Prestige, state.Balls, state.Board, core.Audio, core.Scheduler, Redraw, Calls);
        PrestigeStartUp.Start(core.Scheduler, state.Prestige, state.Stats, Redraw, Calls);

        var layers = core.Layers;
        Page = new(layers.Column, new(635, -163), core.Strings, state.Prestige, Flow);
        Counter = layers.Counters.AddPrestigeCounter(
            new(800, ShopLook.CountersY),
            300,
            state.Prestige,
            core.Strings.Numbers
        );
        Tree = new(
            layers.Tree,
            layers.Tooltips,
            core.Host.Content.Tree,
            core.Strings,
            state.Prestige,
            state.Screens,
            Purchases,
            Flow,
            Redraw,
            core.Audio
        );
        Confirm = new(layers.Dialogs, core.Strings, Flow);
        Levels = new(layers.Dialogs, core.Strings, state.Prestige, Flow);
        Transition = layers.Transition.AddTransition(() => Flow.IsCurtainDown);
        // Play goes on under the tree while the player looks at it; only a Vaultrising clears the board away.
        layers.Play.ShowWhen(() => Flow.IsPlayShown);
        layers.Backdrop.ShowWhen(() => !Flow.IsTreeShown);
    }

    /// <summary>What a Vaultrising asks of the board, the shop and the ball pages.</summary>
    public VaultrisingCalls Calls { get; } = new();
    public PrestigePurchases Purchases { get; }
    public TreeRedraw Redraw { get; }
    public Vaultrising Flow { get; }

    public PrestigePage Page { get; }
    public Image Counter { get; }
    public TreeScreen Tree { get; }
    public ConfirmDialog Confirm { get; }
    public LevelChoice Levels { get; }
    public Control Transition { get; }
}
