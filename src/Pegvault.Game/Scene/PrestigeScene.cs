using Pegvault.Game.Prestige;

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
    }

    /// <summary>What a Vaultrising asks of the board, the shop and the ball pages.</summary>
    public VaultrisingCalls Calls { get; } = new();
    public PrestigePurchases Purchases { get; }
    public TreeRedraw Redraw { get; }
    public Vaultrising Flow { get; }
}
