/*
 * Builds the launcher's nodes once in the constructor, then lets per-tick callbacks update them
 * from the MainShooter it is given; nothing here changes the aim or the shot count. One callback
 * turns the barrels and picks the model for the current shot count, PlaceTrails lays the dots, and
 * a third moves the aim guide to the pointer. The charge ring watches the meter and the level
 * state, and the shooter's Fired event plays the recoil and puts smoke at each muzzle.
 */
using Pegvault.Game.Board.Levels;
using Pegvault.Game.Board.Shooter;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Animation;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Board.Views;

/// <summary>
/// The launcher as the player sees it: its mount, the barrels of the current shot count turned to the aim, the
/// charge ring round its hub, and a dotted trail from each muzzle along the arc that a shot will follow.
/// </summary>
public sealed class LauncherView
{
    public const int NumberOfPoints = 16;
    /// <summary>
    /// The step of the value passed to Launcher.PointsPosition, which runs from 0 to 15 * 0.04 =
    /// 0.6 over the 16 dots of a trail.
    /// </summary>
    public const float SpaceBetweenPoints = 0.04f;
    const float Recoil = 13;
    const float DotSize = 17;
    const float HubSize = 150 * Launcher.ArtScale;
    const float AimGuideSize = 44;

    readonly MainShooter shooter;
    readonly Node[] trails;
    readonly Image[] models;

    public LauncherView(
        Node parent,
        MainShooter shooter,
        ChargeMeter meter,
        LevelsState levels,
        BoardEffects effects,
        LocalizationStrings strings,
        Pointer pointer
    )
    {
        this.shooter = shooter;
        var root = parent.AddGroup(Launcher.Position);
        // One trail for each shot that the tree can grant, built up front so that a higher shot
        // count only shows more of them. They hang from the parent, not from the root, because
        // PlaceTrails writes positions that do not start at the launcher.
        trails = [.. Enumerable.Range(1, TreeConstants.MaxBallShots).Select(_ => parent.AddGroup())];
        foreach (var trail in trails)
            for (var i = 0; i < NumberOfPoints; i++)
            {
                // Dots shrink and fade along the trail: the first is 17 wide and opaque, the last
                // 17 * (1 - 0.375) = 10.6 wide with an alpha of about 0.44.
                var dot = trail.AddIcon("board/aim-dot", default, DotSize * (1 - 0.4f * i / NumberOfPoints));
                dot.Alpha = 1 - 0.6f * i / NumberOfPoints;
            }
        root.AddImage("board/launcher-mount", new(0, 22), new Vector2(300, 110) * Launcher.ArtScale);
        var barrel = root.AddGroup();
        // The model for n shots stands at index n - 1, and the tick below shows it alone.
        models =
        [
            .. Enumerable
                .Range(1, TreeConstants.MaxBallShots)
                .Select(shots => barrel.AddImage($"board/launcher-{shots}", default, new(240 * Launcher.ArtScale))),
        ];
        var hub = root.Add(
            new Control
            {
                Sprite = "board/launcher-hub",
                Size = new(HubSize),
                ShowsHand = false,
            }
        );
        var ring = hub.AddImage("board/charge-ring", default, new(HubSize), Rgba.Hex(0x7CF05A));
        ring.FillMode = FillMode.Radial;
        ring.Watch(() => meter.Fill, fill => ring.FillAmount = fill);
        ring.Watch(() => levels.IsFullFillShooting, firing => ring.Tint = firing ? Theme.Gold : Rgba.Hex(0x7CF05A));

        // Back over 0.08 s, a moment's pause, and forward again over 0.08 s.
        var knock = new Clip(
            0.17f,
            t =>
                new(
                    Offset: -shooter.Facing
                        * Recoil
                        * (
                            t < 0.47f ? t / 0.47f
                            : t < 0.53f ? 1
                            : (1 - t) / 0.47f
                        )
                )
        );
        barrel.EveryTick(() =>
        {
            // Atan2 gives radians and Rotation takes degrees, so a facing of (0, -1) becomes -90.
            barrel.Rotation = float.RadiansToDegrees(MathF.Atan2(shooter.Facing.Y, shooter.Facing.X));
            for (var shots = 1; shots <= models.Length; shots++)
                models[shots - 1].Shown = shots == shooter.Barrels;
        });
        parent.EveryTick(PlaceTrails);
        var guide = parent.AddIcon("board/aim-guide", default, AimGuideSize);
        guide.Additive = true;
        guide.Play(Motions.Pulse);
        parent.EveryTick(() =>
        {
            guide.Shown = shooter.IsHoveringBoard && shooter.TrailsShown;
            guide.Position = pointer.Position;
        });
        shooter.Fired += () =>
        {
            // Only the barrel group recoils; the mount and the hub are its siblings and stay
            // still.
            barrel.Play(knock);
            for (var k = 1; k <= shooter.Barrels; k++)
            {
                var at = Launcher.ShotPoint(shooter.Barrels, k, shooter.Facing);
                effects.Smoke(at, float.RadiansToDegrees(MathF.Atan2(shooter.Facing.Y, shooter.Facing.X)));
            }
        };

        Hub = hub;
    }

    /// <summary>The hub with its charge ring, over which the charge and the volley's size are told.</summary>
    public Control Hub { get; }

    void PlaceTrails()
    {
        var barrels = shooter.Barrels;
        for (var k = 1; k <= trails.Length; k++)
        {
            var trail = trails[k - 1];
            // Trails beyond the current barrel count are hidden and skip the placing below.
            trail.Shown = shooter.TrailsShown && k <= barrels;
            if (!trail.Shown)
                continue;
            // The muzzle follows from Facing, but the arc from Direction, so both are needed here.
            var from = Launcher.ShotPoint(barrels, k, shooter.Facing);
            for (var i = 0; i < NumberOfPoints; i++)
                trail.Children[i].Position = Launcher.PointsPosition(i * SpaceBetweenPoints, from, shooter.Direction);
        }
    }
}
