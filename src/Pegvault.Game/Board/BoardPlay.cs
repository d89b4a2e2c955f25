using Pegvault.Game.Audio;
using Pegvault.Game.Board.Balls;
using Pegvault.Game.Board.Buckets;
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.Board.Levels;
using Pegvault.Game.Board.Pegs;
using Pegvault.Game.Board.Pieces;
using Pegvault.Game.Board.Scoring;
using Pegvault.Game.Board.Shooter;
using Pegvault.Game.Board.Views;
using Pegvault.Game.Goals;
using Pegvault.Game.Localization;
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Controls;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board;

/// <summary>What board play is given by the scene that holds it.</summary>
public sealed record BoardServices(
    GameState State,
    BoardLibrary Boards,
    Scheduler Clock,
    Pointer Pointer,
    Dice Dice,
    Preferences Preferences,
    LocalizationStrings Strings,
    AudioManager Audio,
    OverlappingSounds HitSounds,
    Challenges Challenges,
    Achievements Achievements
);

/// <summary>
/// The board and everything on it: builds the rules, lays out their pieces on the board's layer and runs one tick of
/// play after the input. The scene connects it to the shop, the tree and the resets through its operations.
/// </summary>
public sealed class BoardPlay
{
    readonly BoardServices services;
    readonly GameState state;

    public BoardPlay(Node layer, BoardServices services)
    {
        this.services = services;
        state = services.State;
        var (clock, dice) = (services.Clock, services.Dice);

        Physics = new();
        var world = Physics.World;
        HoverArea = layer.Add(
            new Control
            {
                Position = new((BoardPhysics.LeftWall + BoardPhysics.RightWall) / 2, 0),
                Size = new(BoardPhysics.RightWall - BoardPhysics.LeftWall, Stage.CanvasSize.Y),
            }
        );
        var walls = layer.AddGroup();
        var markers = layer.AddGroup();
        var hubs = layer.AddGroup();
        var bars = layer.AddGroup();
        var pegNodes = layer.AddGroup();
        var gemNodes = layer.AddGroup();
        var bucketNodes = layer.AddGroup();
        var ballNodes = layer.AddGroup();
        var effectNodes = layer.AddGroup();
        var launcherNodes = layer.AddGroup();
        var popUpNodes = layer.AddGroup();
        Hud = layer.AddGroup();

        Walls.Build(walls);
        Effects = new(effectNodes);
        Density = new(services.Preferences, state.Balls);
        PopUps = new(popUpNodes, state.Balls, state.Stats, dice, services.Strings.Numbers, clock);
        Scoring = new(state, PopUps, dice, services.Challenges, services.Achievements);
        Balls = new(ballNodes, world);
        SetUp = new(state.Balls, state.Board, state.Challenges, services.Challenges, Density, dice, clock);
        Kinds = new(
            state,
            Balls,
            SetUp,
            Scoring,
            services.HitSounds,
            services.Audio,
            Effects,
            services.Challenges,
            dice
        );
        End = new(state, Balls, Kinds, Scoring, PopUps, services.Challenges);
        Watch = new(Balls, End, clock, dice);
        Balls.EnteredPlay += SetUp.EnterPlay;
        Balls.Hit += Kinds.OnContact;
        Balls.Entered += End.OnTrigger;

        Buffs = new(state.Buffs, state.Stats, clock, services.Audio, services.HitSounds, services.Achievements);
        PegPools = new(pegNodes, markers, world);
        Pegs = new(state, PegPools, Buffs, Effects, dice, services.Challenges, services.Achievements);
        PegPools.Touched += Pegs.OnContact;
        Pieces = new(bars, hubs, world, Pegs, PegPools, dice);
        Gems = new(
            gemNodes,
            world,
            () => Pieces.Solids,
            state.Prestige,
            state.Challenges,
            services.Challenges,
            Scoring,
            dice
        );
        Buckets = new(bucketNodes, world, state, PopUps, services.HitSounds, services.Challenges, dice);

        Meter = new(state.Levels, state.Stats, clock, services.Achievements);
        Timer = new(state.Prestige, clock);
        Marks = new(services.Preferences);
        Reward = new(
            state,
            Marks,
            Meter,
            Timer,
            clock,
            services.Audio,
            services.Challenges,
            services.Achievements,
            services.Strings.Numbers
        );
        Levels = new(state, services.Boards, Pieces, Reward, Timer, Gems, Marks, services.Challenges, clock, dice);
        Pegs.BoardCleared += () => Levels.SetRandomBoard(firstTime: false);

        Shooter = new(state, Balls, PopUps, services.HitSounds, services.Audio, services.Achievements, clock, dice);
        Drops = new(state.Balls, state.Stats, Balls, clock, dice, services.Achievements);
        Meter.ShootFullFill += Shooter.ShootFullFill;
        Kinds.SpawnStarBall += () => Drops.DropExtra(BallKind.Star);
        HoverArea.Entered += () => Shooter.IsHoveringBoard = true;
        HoverArea.Left += () => Shooter.IsHoveringBoard = false;
        HoverArea.Pressed += Shooter.PressOnBoard;

        Launcher = new(launcherNodes, Shooter, Meter, state.Levels, Effects, services.Strings, services.Pointer);
        BuffIcons = BoardHud.Build(Hud, state.Buffs, state.Prestige, Buffs, Reward, Effects, services.Strings);

        clock.EveryTick(Tick);
        Shooter.Start(clock);
        Levels.Start(clock);
        clock.After(0.1f, Meter.SetNewText);
        clock.After(0.1f, Buckets.SetBuckets);
        clock.After(0.15f, Density.CheckWhichBallsToSpawnText);
    }

    public BoardPhysics Physics { get; }
    public Control HoverArea { get; }
    public Node Hud { get; }
    public BoardEffects Effects { get; }
    public PopUpDensity Density { get; }
    public PopUps PopUps { get; }
    public PointsMechanics Scoring { get; }
    public BallPools Balls { get; }
    public BallSetUp SetUp { get; }
    public KindEffects Kinds { get; }
    public EndOfFlight End { get; }
    public FlightWatch Watch { get; }
    public BuffRoutines Buffs { get; }
    public PegPools PegPools { get; }
    public PegRules Pegs { get; }
    public BoardPieces Pieces { get; }
    public GemPool Gems { get; }
    public BucketSet Buckets { get; }
    public ChargeMeter Meter { get; }
    public ClearTimer Timer { get; }
    public ClearedMarks Marks { get; }
    public ClearReward Reward { get; }
    public Levels.Levels Levels { get; }
    public MainShooter Shooter { get; }
    public AutoDrops Drops { get; }
    public LauncherView Launcher { get; }
    public IReadOnlyDictionary<Buff, Control> BuffIcons { get; }

    /// <summary>Stops the pending board change and every buff, as a Vaultrising and the complete reset do.</summary>
    public void CancelBoardAnim()
    {
        Levels.CancelBoardAnim();
        Buffs.Cancel();
    }

    /// <summary>Shows the launcher of the current number of shots, at the end of a Vaultrising.</summary>
    public void SetBallPoints() => Shooter.SetBallPoints();

    /// <summary>Back to the single launcher, as the complete reset does.</summary>
    public void ResetMoreShots() => Shooter.ResetMoreShots();

    /// <summary>Takes the selected level's board away, with its peg counts.</summary>
    public void CheckLevelSetInactive() => Levels.CheckLevelSetInactive();

    /// <summary>Shows the buckets of the selected level.</summary>
    public void SetBuckets() => Buckets.SetBuckets();

    /// <summary>Shows the selected level with a first board, and its buckets.</summary>
    public void SetLevel()
    {
        Buckets.SetBuckets();
        Levels.SetLevel();
    }

    /// <summary>
    /// The board's part of the sweep of a Vaultrising and of the complete reset: the droppers and the volley stop, and
    /// every ball, peg, gem and coin in play goes back to its pool.
    /// </summary>
    public void BackToPool()
    {
        Drops.ResetAutoDrops();
        Meter.ResetFullFill();
        Timer.Stop();
        Balls.ReturnAll();
        Gems.ReturnAll();
        PegPools.ReturnAll();
    }

    void Tick()
    {
        Shooter.Update(services.Pointer);
        Pieces.Tick();
        Gems.MoveOffSolids();
        Buckets.Tick();
        Physics.World.Advance();
        Watch.Tick();
    }
}
