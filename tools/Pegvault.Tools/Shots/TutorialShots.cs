namespace Pegvault.Tools.Shots;

/// <summary>Each message of the tutorial, from a first launch.</summary>
static class TutorialShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("tutorial-1", null, _ => { }),
        new("tutorial-4", null, game => Confirm(game, 1)),
        new("tutorial-5", null, game => Confirm(game, 2)),
        new("tutorial-6", null, game => Confirm(game, 3)),
        // The message that asks for a click on a ball, and the ball's upgrades that the click opens.
        new(
            "tutorial-6-panel",
            null,
            game =>
            {
                Confirm(game, 3);
                game.Click(game.Scene.ShopColumn.Tile(Pegvault.Game.State.BallKind.Regular));
            }
        ),
        new(
            "tutorial-2",
            null,
            game =>
            {
                Confirm(game, 4);
                game.State.Tutorial.FirstTimeClearBoard = true;
            }
        ),
        new(
            "tutorial-3",
            null,
            game =>
            {
                Confirm(game, 4);
                game.State.Balls.FirstTimePurchaseNewBall = true;
            }
        ),
    ];

    static void Confirm(TestGame game, int presses)
    {
        for (var i = 0; i < presses; i++)
        {
            game.Click(game.Scene.Tutorial.OkButton);
            game.Wait(0.4);
        }
    }
}
