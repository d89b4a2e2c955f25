using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;

namespace Pegvault.Tools.Faults;

/// <summary>
/// A player who clicks, drags, scrolls and types at random, in both layouts, from a new game and from a late one.
/// After every event the gold must be a sound amount; every so often the player must find the way back to the main
/// screen, and a quit and a new start must bring back the game as it was left.
/// </summary>
public static class RandomHands
{
    const int EventsPerSitting = 5_000;
    const int EventsBetweenWayBack = 500;
    const int EventsBetweenRestarts = 1_250;
    static readonly TimeSpan Hang = TimeSpan.FromMinutes(3);

    /// <param name="trace">Prints each step of the ways back, to follow a fault.</param>
    public static int Run(int events, int seed, int? only, bool trace)
    {
        var census = new Census();
        // Made before the cases start, since its own game is not one that a case's clock follows.
        _ = LateGame.Save;
        var failures = CaseRunner.Run(
            "input",
            (events + EventsPerSitting - 1) / EventsPerSitting,
            only,
            Hang,
            (sitting, clock) => Sitting(seed, sitting, Math.Min(EventsPerSitting, events), census, trace, clock)
        );
        census.Print("input");
        return failures;
    }

    /// <summary>Sittings take turns: desktop and phone, each from a new and from a late save.</summary>
    /// <param name="clock">Follows the ticks of the sitting's game, which starts anew at each restart.</param>
    public static string? Sitting(
        int seed,
        int number,
        int events,
        Census census,
        bool trace = false,
        CaseClock? clock = null
    )
    {
        var (phone, late) = (number % 2 == 1, number / 2 % 2 == 1);
        var hands = new Hands(new(seed * 100_003 + number));
        var game = Start(phone, late);
        clock?.Watch(() => game.Stage.Scheduler.Ticks);
        for (var done = 1; done <= events; done++)
        {
            hands.Act(game);
            if (game.Window.WasKilled)
                game = game.RestartAfterCrash();
            else if (game.Window.WasAskedToQuit)
                game = game.Restart();
            var fault =
                GoldFault(game)
                ?? (done % EventsBetweenWayBack == 0 ? WayBackFault(game, hands, census, trace) : null)
                ?? (done % EventsBetweenRestarts == 0 ? RestartFault(ref game, census) : null);
            if (fault is not null)
                return $"{fault} ({(phone ? "phone" : "desktop")}, {(late ? "late" : "new")} save, event {done})\n"
                    + hands.Recent;
        }
        return null;
    }

    public static TestGame Start(bool phone, bool late)
    {
        var files = new MemoryFileStore();
        if (late)
            files.Write(FileDataHandler.FileName, LateGame.Save);
        return TestGame.Start(host: host => host with { Files = files, Phone = phone });
    }

    /// <summary>Quits and starts again, wherever play stands: the game comes back as it was left.</summary>
    static string? RestartFault(ref TestGame game, Census census)
    {
        if (game.State.Screens.IsPrestiged)
        {
            // Nothing is saved during a Vaultrising: the game comes back as at the last save before it.
            census.Count("restart during a Vaultrising");
            game = game.Restart();
            return null;
        }
        census.Count("restart");
        var balls = game.State.Balls;
        var left = (
            balls.Points,
            balls.BallNumberEquipped,
            Kinds: balls.All.Count(ball => ball.Purchased),
            game.State.Prestige.LevelSelected,
            Nodes: NodeId.All.Count(game.State.Prestige.Has)
        );
        game = game.Restart();
        var saved = SaveFormat.Read(game.Files.Read(FileDataHandler.FileName));
        if (saved.Points != left.Points)
            return $"The quit saved {saved.Points} gold of {left.Points}";
        balls = game.State.Balls;
        var back = (
            balls.Points,
            balls.BallNumberEquipped,
            Kinds: balls.All.Count(ball => ball.Purchased),
            game.State.Prestige.LevelSelected,
            Nodes: NodeId.All.Count(game.State.Prestige.Has)
        );
        // Gold can only have grown in the moment of the start.
        return back with { Points = left.Points } == left && back.Points >= left.Points
            ? null
            : $"Left {left}, and came back to {back}";
    }

    static string? GoldFault(TestGame game) =>
        game.State.Balls.Points is var gold && (!double.IsFinite(gold) || gold < 0) ? $"The gold is {gold}" : null;

    /// <summary>Escape, and buttons of what covers the main screen, until it is uncovered.</summary>
    static string? WayBackFault(TestGame game, Hands hands, Census census, bool trace)
    {
        const int Tries = 1500;
        var tried = new HashSet<(string, Control)>();
        census.Count($"way back from {Covering(game)?.Split(" (")[0] ?? "the main screen"}");
        for (var i = 0; i < Tries; i++)
        {
            if (Covering(game) is null)
                return null;
            if (trace)
                Console.WriteLine(
                    $"way back {i}: {Covering(game)}; {string.Join(" | ", game.VisibleTexts.Where(text => text.Length > 0))}"
                );
            if (i % 10 == 0)
                hands.Tap(game, Key.Escape);
            else
                hands.ClickCovering(game, tried);
            game.Wait(0.7);
            if (trace)
                Console.WriteLine($"  {hands.Recent.Split('\n')[^1]}");
            if (game.Window.WasAskedToQuit || game.Window.WasKilled)
                return null;
        }
        return Covering(game) is { } cover
            ? $"No way back to the main screen from {cover}; its controls, topmost first:\n{Controls(game)}\nwhat the player can read:\n{string.Join(" | ", game.VisibleTexts.Where(text => text.Length > 0).Distinct())}"
            : null;
    }

    // Where the board and the column should take the pointer.
    static readonly Vector2[] Probes = [new(-330, 0), new(-330, 300), new(635, 420)];

    /// <summary>What lies over the main screen, or null when the board and the column can be reached.</summary>
    public static string? Covering(TestGame game)
    {
        var layers = game.Scene.Core.Layers;
        Node[] open = [layers.Board, layers.Column, layers.SettingsButton, layers.Backdrop];
        foreach (var probe in Probes)
        {
            var target = game.Stage.Input.Pointer.ControlAt(probe);
            if (target is not null && !open.Any(target.IsWithin))
                return Describe(game, target);
        }
        return layers.Play.IsVisible ? null : "a screen that hides the main one";
    }

    static string Controls(TestGame game)
    {
        var layers = game.Scene.Core.Layers;
        Node[] open = [layers.Board, layers.Column, layers.SettingsButton, layers.Backdrop];
        return string.Join(
            "\n",
            game.Stage.Root.VisibleNodes()
                .OfType<Control>()
                .Where(control => control.TakesPointer && !open.Any(control.IsWithin))
                .Reverse()
                .Select(control =>
                    $"  {Describe(game, control)}{(game.CanReach(control) ? "" : ", out of reach")}: {string.Join(" ", control.VisibleNodes().OfType<Label>().Select(label => label.Text))}"
                )
                .Take(40)
        );
    }

    static string Describe(TestGame game, Control control)
    {
        var layers = game.Scene.Core.Layers;
        (Node Layer, string Name)[] named =
        [
            (layers.Panels, "a panel"),
            (layers.Tutorial, "a tutorial message"),
            (layers.Tree, "the tree"),
            (layers.Settings, "the settings"),
            (layers.Dialogs, "a dialog"),
            (layers.Tooltips, "a tooltip"),
            (layers.Transition, "a transition"),
            (layers.Offline, "the offline panel"),
        ];
        var layer = named.FirstOrDefault(entry => control.IsWithin(entry.Layer)).Name ?? "the scene";
        return $"{layer} ({control.GetType().Name} at {control.CanvasPosition})";
    }
}

/// <summary>Random events, each of which is written down so that a fault can be followed back.</summary>
public sealed class Hands(Random random)
{
    const int Remembered = 25;
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Queue<string> recent = new();

    /// <summary>The last events, oldest first.</summary>
    public string Recent => string.Join("\n", recent);

    public void Act(TestGame game)
    {
        var choice = random.NextDouble();
        if (choice < 0.34)
            ClickControl(game, Reachable(game));
        else if (choice < 0.50)
            Click(game, Point(game), random.NextDouble() < 0.85 ? PointerButton.Left : PointerButton.Right);
        else if (choice < 0.58)
            Drag(game);
        else if (choice < 0.63)
            Scroll(game);
        else if (choice < 0.73)
            Tap(game, Keys[random.Next(Keys.Length)]);
        else if (choice < 0.76)
            HoldOrRelease(game);
        else if (choice < 0.84)
            Move(game);
        else if (choice < 0.98)
            Wait(game, random.Next(1, random.NextDouble() < 0.9 ? 40 : 600));
        else
            Window(game);
    }

    public void Tap(TestGame game, Key key)
    {
        Note($"tap {key}");
        game.Tap(key);
    }

    /// <summary>
    /// A click on a control of whatever lies over the main screen that has not been tried on this screen, or now and
    /// then beside it. A way out is most often a button that stands alone, seldom one of a family of many like the
    /// tree's nodes, so those are likelier picks.
    /// </summary>
    public void ClickCovering(TestGame game, HashSet<(string, Control)> tried)
    {
        var layers = game.Scene.Core.Layers;
        Node[] open = [layers.Board, layers.Column, layers.SettingsButton, layers.Backdrop];
        // A screen is told apart by what it says too: each node's panel is a screen of its own.
        var screen = $"{RandomHands.Covering(game)}: {string.Join("|", game.VisibleTexts)}";
        var covering = Reachable(game).Where(control => !open.Any(control.IsWithin)).ToList();
        // Once all of a screen has been tried, it is tried afresh.
        if (covering.All(control => tried.Contains((screen, control))))
            tried.RemoveWhere(entry => entry.Item1 == screen);
        var untried = covering.Where(control => !tried.Contains((screen, control))).ToList();
        if (untried.Count == 0 || random.NextDouble() < 0.1)
        {
            Click(game, Point(game), PointerButton.Left);
            return;
        }
        var weights = untried.Select(Weight).ToArray();
        var drawn = random.NextDouble() * weights.Sum();
        var chosen = 0;
        for (; chosen < untried.Count - 1 && drawn >= weights[chosen]; chosen++)
            drawn -= weights[chosen];
        tried.Add((screen, untried[chosen]));
        ClickControl(game, [untried[chosen]], PointerButton.Left);

        static double Weight(Control control) =>
            (control is Button ? 4.0 : 1.0)
            / Math.Max(1, control.Parent?.Children.Count(child => child is Control) ?? 1);
    }

    void ClickControl(TestGame game, List<Control> controls, PointerButton? button = null)
    {
        if (controls.Count == 0)
        {
            Click(game, Point(game), PointerButton.Left);
            return;
        }
        var control = controls[random.Next(controls.Count)];
        button ??= random.NextDouble() < 0.92 ? PointerButton.Left : PointerButton.Right;
        Note($"click {control.GetType().Name} at {control.CanvasPosition} ({button})");
        game.Click(control.CanvasPosition, button.Value);
    }

    void Click(TestGame game, Vector2 point, PointerButton button)
    {
        Note($"click {point} ({button})");
        game.Click(point, button);
    }

    void Drag(TestGame game)
    {
        var (from, to) = (Point(game), Point(game));
        var steps = random.Next(1, 8);
        Note($"drag {from} to {to} in {steps} steps");
        game.Press(from);
        for (var step = 1; step <= steps; step++)
            game.MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        game.Release();
    }

    void Scroll(TestGame game)
    {
        var (point, notches) = (Point(game), random.Next(-6, 7) * (random.NextDouble() < 0.2 ? 0.25f : 1));
        Note($"scroll {notches} at {point}");
        game.MoveTo(point);
        game.Scroll(notches);
    }

    void HoldOrRelease(TestGame game)
    {
        var key = random.NextDouble() < 0.7 ? Key.Tab : Keys[random.Next(Keys.Length)];
        var down = random.NextDouble() < 0.5;
        Note($"{(down ? "hold" : "release")} {key}");
        if (down)
            game.Hold(key);
        else
            game.Release(key);
    }

    void Move(TestGame game)
    {
        var point = Point(game);
        Note($"move to {point}");
        game.MoveTo(point);
    }

    void Wait(TestGame game, int ticks)
    {
        Note($"wait {ticks} ticks");
        game.Tick(ticks);
    }

    void Window(TestGame game)
    {
        var choice = random.Next(3);
        Note(
            choice switch
            {
                0 => "focus lost",
                1 => "focus gained",
                _ => "pointer left the window",
            }
        );
        game.Send(
            new InputEvent(
                choice switch
                {
                    0 => InputKind.FocusLost,
                    1 => InputKind.FocusGained,
                    _ => InputKind.PointerLeftWindow,
                }
            )
        );
    }

    /// <summary>A point of the view, now and then a little outside it.</summary>
    Vector2 Point(TestGame game)
    {
        var view = game.Stage.View.Grown(random.NextDouble() < 0.05 ? 60 : 0);
        return new(
            view.Left + (float)random.NextDouble() * view.Width,
            view.Bottom + (float)random.NextDouble() * view.Height
        );
    }

    static List<Control> Reachable(TestGame game) =>
        [
            .. game
                .Stage.Root.VisibleNodes()
                .OfType<Control>()
                .Where(control => control.TakesPointer && game.CanReach(control)),
        ];

    void Note(string what)
    {
        recent.Enqueue(what);
        if (recent.Count > Remembered)
            recent.Dequeue();
    }
}
