using Pegvault.Game.Board.Buckets;
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Text;

namespace Pegvault.Tools.Shots;

/// <summary>
/// A level's boards laid out on the real screen, one at a time, for a designer to look at: the level's backdrop, the
/// walls, the launcher and the buckets' band, every peg with its sprite, and the moving pieces marked.
/// </summary>
sealed class BoardSheet
{
    /// <summary>The part of the canvas that a sheet shows: the walls and everything between them.</summary>
    public static readonly Rect Frame = Rect.Between(new(-960, -540), new(320, 540));

    const float WallLeft = -930;
    const float WallRight = 290;
    const float WallWidth = 40;
    const float WallTile = 128;
    const float WallTop = 720;
    const float BucketHeight = -480;
    const float BarEndAlpha = 0.3f;

    // Drawn at its real size, a peg's sprite holds a body of radius 28 in 64 px.
    const float PegSprite = Playfield.PegRadius * 64 / 28f;

    static readonly Vector2 LauncherAt = new(-320, 470);
    static readonly Rgba Orbit = new(0.7f, 0.95f, 1f, 0.45f);
    static readonly Rgba Travel = new(1f, 0.85f, 0.4f, 0.5f);

    // Shares of the peg kinds, near those of a game well on: most pegs are green, so the rest show how they stand out.
    static readonly (string Sprite, int Share)[] Kinds =
    [
        ("pegs/gold", 9),
        ("pegs/prestige", 3),
        ("pegs/red", 3),
        ("pegs/rainbow", 2),
        ("pegs/bomb", 2),
        ("pegs/purple", 3),
    ];

    readonly TestGame game;
    Node? shown;

    public BoardSheet(int level, IFonts fonts)
    {
        // A save past the tutorial, so that nothing but the board lies over the playfield.
        game = TestGame.Start(_ => { }, host => host with { Fonts = fonts });
        var backdrop = game.Scene.Core.Layers.Backdrop.Children.OfType<Backdrop>().First();
        backdrop.Sprite = Backdrop.OfLevel(level);
        // The running game has laid out its own first board and its level's buckets here: the sheet draws its own.
        Layer = game.Scene.Core.Layers.Board;
        foreach (var played in Layer.Children.ToList())
            played.Hide();
        AddFurniture(Layer, LevelTable.Row(level));
    }

    public Stage Stage => game.Stage;

    /// <summary>The layer that holds the sheet's furniture and the board shown.</summary>
    public Node Layer { get; }

    /// <summary>Puts a board on the screen in place of the last.</summary>
    public void Show(BoardLayout board)
    {
        shown?.Hide();
        shown = Layer.AddGroup();
        var index = 0;
        foreach (var bar in board.Bars)
            AddBar(shown, bar);
        foreach (var peg in board.Pegs)
            AddPeg(shown, peg, index++);
        foreach (var group in board.Groups)
        {
            AddOrbit(shown, group);
            foreach (var offset in group.Pegs)
                AddPeg(shown, group.Centre + offset, index++);
            shown.AddIcon("board/hub", group.Centre, 28);
        }
        game.Wait(0.05);
    }

    static void AddFurniture(Node parent, LevelRow level)
    {
        foreach (var x in new[] { WallLeft, WallRight })
            for (var y = Frame.Min.Y + WallTile / 2; y - WallTile / 2 < WallTop; y += WallTile)
                parent.AddImage("board/wall", new(x, y), new(WallWidth, WallTile));

        parent.AddImage("board/launcher-mount", LauncherAt + new Vector2(0, 30), new(300, 110));
        parent.AddImage("board/launcher-1", LauncherAt, new(240)).Rotation = -90;
        parent.AddIcon("board/launcher-hub", LauncherAt, 150);

        // The buckets glide along the band; spread evenly, they show how much of it they take.
        var buckets = level.Buckets;
        var span = WallRight - WallLeft - WallWidth;
        foreach (var (i, bucket) in buckets.Index())
        {
            var width = bucket switch
            {
                BucketId.Small1 or BucketId.Small2 => 120,
                BucketId.Mid1 or BucketId.Mid2 => 180,
                _ => 250,
            };
            var x = WallLeft + WallWidth / 2 + span * (i + 0.5f) / buckets.Count;
            parent.AddImage(Bucket.SpriteOf(bucket), new(x, BucketHeight), new(width, 90));
        }
    }

    static void AddPeg(Node parent, Vector2 at, int index) => parent.AddIcon(KindOf(index), at, PegSprite);

    /// <summary>A kind for each peg that looks scattered but is the same on every run.</summary>
    static string KindOf(int index)
    {
        var roll = (int)((uint)(index * 2654435761u) % 100);
        foreach (var (sprite, share) in Kinds)
        {
            if (roll < share)
                return sprite;
            roll -= share;
        }
        return "pegs/green";
    }

    /// <summary>Dots along the widest circle that the group sweeps.</summary>
    static void AddOrbit(Node parent, TurningGroup group)
    {
        const float DotSpacing = 14;
        var radius = group.Pegs.Max(offset => offset.Length()) + Playfield.PegRadius + 4;
        var dots = (int)(MathF.Tau * radius / DotSpacing);
        for (var i = 0; i < dots; i++)
            parent.AddIcon(
                "ui/circle",
                group.Centre + radius * new Vector2(MathF.Cos(MathF.Tau * i / dots), MathF.Sin(MathF.Tau * i / dots)),
                5,
                Orbit
            );
    }

    /// <summary>The bar where it stands, and faintly at both ends of its slide, joined by a line of dots.</summary>
    static void AddBar(Node parent, BarLayout bar)
    {
        var size = new Vector2(bar.Length + BarLayout.Thickness, BarLayout.Thickness);
        foreach (var end in new[] { -1, 1 })
        {
            var ghost = parent.AddImage("board/bar", bar.Centre + bar.Travel * end, size);
            (ghost.Rotation, ghost.Alpha) = (bar.Angle, BarEndAlpha);
        }
        var steps = (int)(2 * bar.Travel.Length() / 16);
        for (var i = 0; i <= steps; i++)
            parent.AddIcon("ui/circle", bar.Centre + bar.Travel * (2f * i / Math.Max(steps, 1) - 1), 5, Travel);
        parent.AddImage("board/bar", bar.Centre, size).Rotation = bar.Angle;
    }
}
