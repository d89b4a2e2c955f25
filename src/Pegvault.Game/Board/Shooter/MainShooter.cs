using Pegvault.Game.Audio;
using Pegvault.Game.Board.Balls;
using Pegvault.Game.Board.Levels;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Input;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Shooter;

/// <summary>
/// The player's launcher: turns towards the pointer over the board, fires the equipped kind on a press and again and
/// again while the button is held, one ball per shot point for one ball of the stock.
/// </summary>
public sealed class MainShooter
{
    const float StartDelay = 0.1f;
    const float HoldStep = 2.5f;
    const float HoldFires = 20;
    const float HoldWait = 0.015f;
    const float KnockbackSeconds = 0.17f;

    readonly GameState state;
    readonly BallPools pools;
    readonly PopUps popUps;
    readonly OverlappingSounds hitSounds;
    readonly AudioManager audio;
    readonly Achievements achievements;
    readonly Scheduler clock;
    readonly Dice dice;
    Routine? holding;
    float startCount;
    bool pressedOnBoard;

    public MainShooter(
        GameState state,
        BallPools pools,
        PopUps popUps,
        OverlappingSounds hitSounds,
        AudioManager audio,
        Achievements achievements,
        Scheduler clock,
        Dice dice
    )
    {
        (this.state, this.pools, this.popUps, this.hitSounds, this.audio) = (state, pools, popUps, hitSounds, audio);
        (this.achievements, this.clock, this.dice) = (achievements, clock, dice);
    }

    /// <summary>A shot or a volley has fired, for the smoke and the recoil.</summary>
    public event Action? Fired;

    /// <summary>Where the launcher points, a unit vector; it starts straight down.</summary>
    public Vector2 Facing { get; private set; } = -Vector2.UnitY;

    /// <summary>The pointer's place minus the launcher's, kept while the pointer is off the board.</summary>
    public Vector2 Direction { get; private set; } = -Vector2.UnitY;
    public bool IsHoveringBoard { get; set; }
    public bool IsKnockback { get; private set; }

    /// <summary>Set by the start routine: the stocks are filled and the trails follow the launcher.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The launcher model that shows, and the aim trails with it: 1 to 5 barrels.</summary>
    public int Barrels { get; private set; } = 1;

    /// <summary>Whether the aim trails show: not while the volley fires.</summary>
    public bool TrailsShown => IsLoaded && !state.Levels.IsFullFillShooting && !state.Screens.IsPrestiged;

    public void Start(IRoutineOwner routines) =>
        routines.After(
            StartDelay,
            () =>
            {
                SetBallPoints();
                state.Stocks.Fill(state.Balls);
                IsLoaded = true;
            }
        );

    /// <summary>Shows the launcher of the current number of shots, as the start and the end of a Vaultrising do.</summary>
    public void SetBallPoints() => Barrels = Math.Clamp(state.Prestige.TotalBallShots, 1, TreeConstants.MaxBallShots);

    /// <summary>Back to the single launcher, as the complete reset does.</summary>
    public void ResetMoreShots() => Barrels = 1;

    /// <summary>
    /// The left button went down on the board itself, with no control over it. A press that went down on a control
    /// is that control's alone, even when its click takes the control away within the same tick.
    /// </summary>
    public void PressOnBoard() => pressedOnBoard = true;

    /// <summary>One tick of the pointer: aim, then fire on a press and while the button is held.</summary>
    public void Update(Pointer pointer)
    {
        if (IsHoveringBoard && !state.Levels.IsFullFillShooting)
            Aim(pointer.Position - Launcher.Position);
        if (!pointer.IsHeld && holding is not null)
            StopHolding();
        if (pressedOnBoard)
        {
            pressedOnBoard = false;
            ShootBall();
            holding ??= clock.Start(HoldToFire());
        }
        if (pointer.WentUp || state.Screens.AltTabbed)
        {
            state.Screens.AltTabbed = false;
            StopHolding();
        }
    }

    public void Aim(Vector2 direction)
    {
        Direction = direction;
        if (direction.Length() > 1e-5f)
            Facing = Vector2.Normalize(direction);
    }

    /// <summary>One press's worth of firing, refused off the board, in the tree and with an empty stock.</summary>
    public void ShootBall()
    {
        if (!IsHoveringBoard || state.Screens.IsInPrestigeScreen || state.Balls.Equipped is not { } kind)
            return;
        if (state.Stocks[kind] <= 0)
            return;
        state.Stocks[kind]--;
        hitSounds.HitMainShooter();
        for (var n = 1; n <= state.Prestige.TotalBallShots; n++)
        {
            var ball = pools.Take(kind);
            ball.Layer = CollisionLayers.PlayerShot;
            ShootABallTesting(ball, n);
        }
    }

    /// <summary>Launches a ball that its caller has given its layer, from shot point <paramref name="count"/>.</summary>
    public void ShootABallTesting(Ball ball, int count)
    {
        if (state.Prestige.Has(Perks.GoldFromShooting))
            GoldFromShooting();
        var shots = state.Prestige.TotalBallShots;
        if (shots == 1 || (shots is >= 2 and <= TreeConstants.MaxBallShots && count >= 1 && count <= shots))
        {
            ball.Place(Launcher.ShotPoint(shots, shots == 1 ? 1 : count, Facing));
            ball.Launch(Facing * Launcher.LaunchForce);
        }
        if (!IsKnockback)
            SmokeAnKnockback();
        state.Stats.TotalBallsShot++;
        achievements.CheckBallsShotACH();
    }

    /// <summary>One volley of the full charge: a random way down and a random owned kind.</summary>
    public void ShootFullFill()
    {
        state.Stats.TotalBallsShot++;
        audio.Play(SoundNames.Ball1);
        var angle = dice.Range(-180f, 0f);
        Facing = new(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));
        if (!IsKnockback)
            SmokeAnKnockback();
        var owned = 1 + state.Balls.All.Count(ball => ball.Kind != BallKind.Regular && ball.Purchased);
        var kind = (BallKind)(dice.Range(0, owned) + 1);
        for (var i = 1; i <= state.Prestige.TotalBallShots; i++)
        {
            var ball = pools.Take(kind);
            ball.Layer = CollisionLayers.Volley;
            ShootABallTesting(ball, i);
        }
    }

    void SmokeAnKnockback()
    {
        IsKnockback = true;
        Fired?.Invoke();
        clock.After(KnockbackSeconds, () => IsKnockback = false);
    }

    void GoldFromShooting()
    {
        var g = HighestBall.Gold(state.Balls, state.Prestige) * state.Prestige.GoldFromShooting;
        var at = Launcher.ShotPoint(1, 1, Facing);
        popUps.ShootingGold(g, at, CollisionLayers.ActivePegPopUp);
        state.Balls.Points += g;
        state.Stats.TotalGold += g;
        state.Stats.GoldFromShooting += g;
        if (state.Prestige.Has(Perks.PrestigeFromShooting) && dice.Chance(TreeConstants.PrestigePointFromShotChance))
        {
            state.Prestige.AddPrestigePoints(1);
            popUps.Prestige("+1", at, CollisionLayers.ActivePegPopUp, scale: 1.1f);
        }
        achievements.CheckGoldGainACH();
    }

    IEnumerable<Wait> HoldToFire()
    {
        while (true)
        {
            startCount += HoldStep;
            if (startCount >= HoldFires)
            {
                startCount = 0;
                ShootBall();
            }
            yield return Wait.Seconds(HoldWait);
        }
    }

    void StopHolding()
    {
        holding?.Stop();
        holding = null;
        startCount = 0;
    }
}
