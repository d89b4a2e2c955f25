/*
 * Runs each listed control through two tests, one that clicks it and one that drags a held press
 * onto it, and compares the count of balls shot. A Case carries the start settings and a function
 * that brings its control up in a running game. Start turns a case into a game, and After opens
 * something and waits before looking the control up. The last test gives the baseline: the same
 * kind of press does fire where nothing is in the way.
 */
using Pegvault.Game.Board;
using Pegvault.Game.State;
using Pegvault.Platform.Controls;

namespace Pegvault.Tests.Game.Board;

/// <summary>A press on anything that lies over the board is that thing's alone: no ball goes through it.</summary>
public sealed class ClickThroughTests
{
    /// <summary>
    /// Has to stay clear of every control that a case brings up, since the holding test starts its
    /// fire here.
    /// </summary>
    static readonly Vector2 OverTheBoard = new(-320, 0);

    /// <summary>A control over the board, and what a player does to bring it there.</summary>
    public sealed record Case(string Name, bool Phone, bool Tutorial, Func<TestGame, Control> Open)
    {
        /// <summary>
        /// A record's own text would list all its members, the delegate included; the name alone
        /// keeps the test's label readable.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Cases hold functions and not controls because each test starts its own game, and a control
    /// belongs to one game.
    /// </summary>
    public static TheoryData<Case> Controls =>
        [
            new("the tutorial's OK", false, true, game => game.Scene.Tutorial.OkButton),
            new("the tutorial's bubble", false, true, game => game.Scene.Tutorial.Bubble),
            new("the tutorial's OK on a phone", true, true, game => game.Scene.Tutorial.OkButton),
            new("the settings button", false, false, game => game.Scene.SettingsButton),
            new("the settings button on a phone", true, false, game => game.Scene.SettingsButton),
            new("a buff's badge", false, false, game => Badge(game)),
            new("the launcher's hub", false, false, game => game.Scene.Board.Launcher.Hub),
            new(
                "the max tab's Max",
                false,
                false,
                game => After(game, game.Scene.Shop.BuyMode.MaxFrameAnim, () => game.Scene.ShopColumn.MaxTab.Max)
            ),
            // Its close button takes it away in the very tick of the click.
            new(
                "a buff's tooltip on a phone",
                true,
                false,
                game => After(game, () => game.Click(Badge(game)), BuffTooltip(game))
            ),
            new(
                "the launcher's tooltip on a phone",
                true,
                false,
                game => After(game, () => game.Click(game.Scene.Board.Launcher.Hub), ChargeTooltip(game))
            ),
            new(
                "the Vaultrising's confirmation",
                false,
                false,
                game =>
                    After(game, game.Scene.Prestige.Flow.OpenVaultrisingChoose, () => game.Scene.Prestige.Confirm.No)
            ),
        ];

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_click_on_a_control_over_the_board_fires_no_ball(Case @case)
    {
        var game = Start(@case);
        var control = @case.Open(game);
        // A control beyond the side walls would pass for the wrong reason, as a press off the
        // board fires nothing anyway.
        Assert.InRange(control.CanvasPosition.X, BoardPhysics.LeftWall, BoardPhysics.RightWall);
        Assert.True(game.CanReach(control), $"{@case.Name} is covered.");
        game.MoveTo(control.CanvasPosition);
        game.Click(control);
        // Leaves time for a late shot to be counted. The zero below also covers the clicks that
        // some cases make while opening their control.
        game.Wait(0.5);
        Assert.Equal(0, Shots(game));
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void Holding_fire_onto_a_control_over_the_board_stops_as_leaving_the_board_does(Case @case)
    {
        var game = Start(@case);
        var control = @case.Open(game);
        game.MoveTo(OverTheBoard);
        game.Press(OverTheBoard);
        // The press itself fires, so the count is taken after it; from here on it must not grow.
        var fired = Shots(game);
        game.MoveTo(control.CanvasPosition);
        // Long enough to tell: over the open board a second of holding fires several more balls.
        game.Wait(1);
        Assert.Equal(fired, Shots(game));
    }

    [Fact]
    public void Where_nothing_lies_over_the_board_a_click_fires_and_holding_fires_again_and_again()
    {
        // Open is never called in this test, so its null result does no harm.
        var game = Start(new("the board", Phone: false, Tutorial: false, Open: _ => null!));
        game.MoveTo(OverTheBoard);
        game.Click(OverTheBoard);
        Assert.Equal(1, Shots(game));
        game.Press(OverTheBoard);
        game.Wait(1);
        // At one shot every eighth tick a second gives seven or so after the press, which leaves
        // room above the limit of five.
        Assert.True(Shots(game) > 5, $"{Shots(game)} shots in a second of holding");
    }

    static TestGame Start(Case @case) =>
        TestGame.Start(
            save =>
            {
                // Ten balls keep the stock from running dry, which would stop a held press by
                // itself and hide a shot going through a control.
                save.Balls[BallKind.Regular].TotalBalls = 10;
                // The flag is the reverse of the case's: a tutorial already played stays away and
                // cannot cover the control under test.
                save.Tutorial.PlayedTutorial = !@case.Tutorial;
            },
            host => host with { Phone = @case.Phone }
        );

    static int Shots(TestGame game) => (int)game.State.Stats.TotalBallsShot;

    /// <summary>
    /// The control is asked for only after the wait, because what it is read from may not be ready
    /// until the opening has run.
    /// </summary>
    static Control After(TestGame game, Action open, Func<Control> control)
    {
        open();
        game.Wait(0.5);
        return control();
    }

    /// <summary>
    /// Waits half a second of its own, so a caller that clicks the badge finds it already up.
    /// </summary>
    static Control Badge(TestGame game) =>
        After(game, game.Scene.Board.Buffs.StartGoldRush, () => game.Scene.Board.BuffIcons[Buff.GoldRush]);

    static Func<Control> BuffTooltip(TestGame game) => () => game.Scene.BoardTooltips.Buffs.CloseButton;

    static Func<Control> ChargeTooltip(TestGame game) => () => game.Scene.BoardTooltips.Charge.CloseButton;
}
