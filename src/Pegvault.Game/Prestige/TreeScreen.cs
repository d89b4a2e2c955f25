using Pegvault.Game.Audio;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Prestige;

/// <summary>The tree screen: the tree to drag and zoom, the prestige points, and the way out.</summary>
public sealed class TreeScreen
{
    /// <summary>Where the tree opens: far enough out to see every branch's first nodes around the root.</summary>
    public const float OpeningZoom = 0.75f;

    // The bar across the top, with the title, the points and the way out, and the banner at the bottom.
    const float BarY = 480;
    const float BarHeight = 84;
    static readonly Vector2 BannerAt = new(0, -480);
    static readonly Vector2 BannerSize = new(1100, 72);

    readonly Dictionary<NodeId, Button> nodes = [];

    public TreeScreen(
        Node layer,
        Node tooltips,
        TreeLayout layout,
        LocalizationStrings strings,
        PrestigeState tree,
        ScreenFlags screens,
        PrestigePurchases shop,
        Vaultrising flow,
        TreeRedraw redraw,
        AudioManager audio
    )
    {
        Screen = layer.Add(new Modal(darkness: 1));
        Screen.ShowWhen(() => flow.IsTreeShown);
        var scene = Screen.Content;
        scene.Add(new Backdrop { Sprite = "backdrops/tree" });
        View = scene.Add(new PanView(layout.Bounds) { Size = new(20_000) });
        Zoom = new(View, screens);
        View.Scrolled = notches => Zoom.Scroll(notches, Screen.Stage!.Input.Pointer.Position);
        var halo = View.Content.AddIcon("fx/rays", default, 520, NodeArt.Colour(Branch.Root).Faded(0.22f));
        halo.Additive = true;
        halo.Play(Motions.RotationAnimation(8));
        View.Content.AddLines(layout, tree, redraw);
        // Between the bars, so that a panel beside a node near the top never covers the points.
        var betweenBars = new Rect(float.MinValue, BannerAt.Y + BannerSize.Y / 2, float.MaxValue, BarY - BarHeight / 2);
        Panel = new(tooltips, strings, tree, shop, screens, audio, betweenBars);
        foreach (var row in PrestigeTree.Nodes)
        {
            var node = View.Content.AddNode(row, layout[row.Id].At, tree, shop);
            nodes[row.Id] = node;
            if (screens.IsMobile)
            {
                node.EnableWhen(() => tree.LookOf(row) != NodeLook.Locked);
                node.Clicked += () =>
                {
                    audio.ClickSound();
                    Panel.OpenOverBackdrop(row.Id);
                };
            }
            else
            {
                node.EnableWhen(() => shop.IsForSale(row.Id));
                node.Clicked += () => shop.Buy(row.Id);
                Panel.OpenOnHover(node, row.Id);
            }
        }
        AddPurchaseBursts(View.Content, layout, shop);
        Screen.IgnoresOpeningClick(View);
        // A Vaultrising opens the tree on the root; looking at it finds it as it was left.
        Place();
        flow.TreePlaced += Place;
        Screen.Disappeared += Panel.Hide;

        AddBar(scene, strings, tree, flow);
        var zoomIn = scene.AddIconButton(Skin.Dark, "tree/zoom-in", new(890, -380), 76);
        zoomIn.Clicked += () => Zoom.Step(1);
        var zoomOut = scene.AddIconButton(Skin.Dark, "tree/zoom-out", new(890, -470), 76);
        zoomOut.Clicked += () => Zoom.Step(-1);
    }

    public Modal Screen { get; }
    public PanView View { get; }
    public ZoomPrestige Zoom { get; }
    public NodePanel Panel { get; }

    /// <summary>Leaves the tree when looking at it.</summary>
    public Button Back { get; private set; } = null!;

    /// <summary>Goes on from the tree to the level choice during a Vaultrising.</summary>
    public Button Leave { get; private set; } = null!;

    public Button Node(NodeId node) => nodes[node];

    /// <summary>Back to the root, at the opening zoom.</summary>
    public void Place()
    {
        View.Content.Scale = OpeningZoom;
        View.Focus = Vector2.Zero;
    }

    /// <summary>A bought node throws sparks of its branch's colour, and a ring of light spreads from it.</summary>
    static void AddPurchaseBursts(Node content, TreeLayout layout, PrestigePurchases shop)
    {
        var sparks = content.Add(
            new Particles(
                new("fx/spark", Count: 22, Seconds: 0.8f, Speed: 320, Size: 30)
                {
                    Additive = true,
                    Gravity = 240,
                    Spin = 360,
                }
            )
        );
        var rings = content.Add(
            new Particles(
                new("fx/ring", Count: 1, Seconds: 0.5f, Speed: 0, Size: 130) { Additive = true, Growth = 2.4f }
            )
        );
        shop.Bought += node =>
        {
            var colour = NodeArt.Colour(node.Branch);
            sparks.Burst(layout[node].At, colour);
            rings.Burst(layout[node].At, colour);
        };
    }

    void AddBar(Node scene, LocalizationStrings strings, PrestigeState tree, Vaultrising flow)
    {
        scene
            .AddImage("ui/ribbon", new(-620, BarY), new(560, BarHeight))
            .AddLabel(new(0, 3), 460, 38)
            .Says(() => strings.Vaultrising.TreeTitle);
        scene.AddPrestigeCounter(new(0, BarY), 380, tree, strings.Numbers);
        Back = scene.AddButton(
            Skin.Dark,
            new(720, BarY),
            new(380, BarHeight),
            () => strings.Vaultrising.Back,
            "icons/arrow-left"
        );
        Back.ShowWhen(() => flow.IsOnlyViewingBarShown);
        Back.Clicked += flow.ExitPrestigeScreenOnlyViewing;
        Leave = scene.AddButton(
            Skin.Orange,
            new(720, BarY),
            new(380, BarHeight),
            () => strings.Vaultrising.ChooseLevel,
            "icons/arrow-right"
        );
        Leave.ShowWhen(() => !flow.IsOnlyViewingBarShown);
        Leave.Clicked += flow.ExitPrestigeScreenOnlyViewing;
        var banner = scene.AddImage("ui/pill", BannerAt, BannerSize);
        banner
            .AddLabel(new(0, 2), 1040, 32)
            .Says(() => flow.IsOnlyViewingBarShown ? strings.Vaultrising.OnlyViewing : strings.Vaultrising.BuyingHint);
    }
}
