/*
 * Runs the real game through BoardRig to check the moving pieces of a board and the gems among
 * them. The tests of single pieces show the fixed Spinner layout, while the last two change boards
 * through Levels as play does. Motion is checked by ticking the game and reading the positions
 * again after it.
 */
using Pegvault.Game.Board;
using Pegvault.Game.Board.Layouts;
using Pegvault.Game.Goals;
using Pegvault.Game.State;

namespace Pegvault.Tests.Game.Board;

public sealed class BoardPieceTests
{
    /// <summary>
    /// Standing pegs, the group's centre and the bar's centre are places on the board, but the
    /// group's two pegs are offsets from its centre. The bar starts at x -500 and slides 150 to
    /// either side.
    /// </summary>
    static readonly BoardLayout Spinner = new(
        "Spinner",
        [new(-600, 0), new(0, -300)],
        [new(new(-300, 0), [new(60, 0), new(-60, 0)])],
        [new(new(-500, -200), 120, 12, new(150, 0))]
    );

    [Fact]
    public void The_pegs_of_a_turning_group_turn_with_it()
    {
        var rig = new BoardRig();
        rig.Board.Pieces.Show(Spinner);
        var group = Assert.Single(rig.Board.Pieces.Groups);
        var carried = rig.Board.PegPools.Live.Where(peg => peg.Group == group).ToList();
        Assert.Equal(2, carried.Count);
        // In degrees a second, which is why one second of waiting must turn the group by 50 to 130
        // degrees below.
        Assert.InRange(group.RotationSpeed, 55, 129);

        rig.Game.Wait(1);
        // The two offsets are exact opposites, so one turned offset gives both places, as centre
        // plus and centre minus. Sorting by X removes any dependence on the order of the live
        // pegs, and the comparison allows no rounding difference.
        var turned = Vector2.Transform(new(60, 0), Matrix3x2.CreateRotation(float.DegreesToRadians(group.Angle)));
        var places = carried.Select(peg => peg.Collider.Position).OrderBy(place => place.X).ToList();
        Assert.Equal(new[] { group.Centre - turned, group.Centre + turned }.OrderBy(place => place.X), places);
        Assert.All(carried, peg => Assert.Equal(peg.Position, peg.Collider.Position));
        Assert.InRange(Math.Abs(group.Angle), 50, 130);
    }

    [Fact]
    public void A_bar_slides_within_its_travel()
    {
        var rig = new BoardRig();
        rig.Board.Pieces.Show(Spinner);
        var solid = Assert.Single(rig.Board.Pieces.Solids);
        var xs = new List<float>();
        for (var tick = 0; tick < 600; tick++)
        {
            rig.Game.Tick();
            xs.Add(solid.Position.X);
        }
        // The full travel is -500 - 150 = -650 to -500 + 150 = -350. Each end may be missed by up
        // to 10 or passed by 1.
        Assert.InRange(xs.Min(), -651, -640);
        Assert.InRange(xs.Max(), -360, -349);
    }

    [Fact]
    public void Gems_keep_off_the_bars_and_only_the_copies_of_floxie_and_glitchy_balls_collect_them()
    {
        var rig = new BoardRig(save => save.Prestige.PrestigePointsIncrease = 3);
        rig.Board.Pieces.Show(Spinner);
        // Taking forty gems makes a place on the bar likely to turn up if the bar were ignored.
        var gems = Enumerable.Range(0, 40).Select(_ => rig.Board.Gems.Take()).ToList();
        var bar = Assert.Single(rig.Board.Pieces.Solids);
        Assert.All(gems, gem => Assert.False(bar.Overlaps(gem.Position, gem.Collider.Radius)));

        var gem = gems[0];
        var body = rig.Board.Physics.World.CreateBody(10);
        // The same body touches the same gem under each layer, so only the layer can decide
        // whether the gem is collected.
        foreach (var layer in new[] { CollisionLayers.PlayerShot, CollisionLayers.AutoDropped, CollisionLayers.Volley })
        {
            body.Layer = layer;
            rig.Board.Gems.OnTouched(gem, body);
        }
        Assert.Equal(0, (int)rig.State.Challenges.PrestigeGemsHit);

        body.Layer = CollisionLayers.FloxieCopy;
        rig.Board.Gems.OnTouched(gem, body);
        // The second touch finds the gem already collected and must neither count nor pay again.
        rig.Board.Gems.OnTouched(gem, body);
        Assert.Equal(1, (int)rig.State.Challenges.PrestigeGemsHit);
        Assert.Equal(6, rig.State.Prestige.PrestigePoints);
        Assert.DoesNotContain(gem, rig.Board.Gems.Live);
    }

    [Fact]
    public void A_gem_in_a_sliding_bars_path_moves_away_as_the_bar_comes()
    {
        var rig = new BoardRig();
        rig.Board.Pieces.Show(Spinner);
        var bar = Assert.Single(rig.Board.Pieces.Solids);
        var gem = rig.Board.Gems.Take();
        // On the bar's line, 100 px from where it stands: it slides 150 px either way, so it comes here in a period.
        var inThePath = new Vector2(-400, -200);
        gem.Place(inThePath);
        // The gem starts clear of the bar, so an overlap in the loop can only come from the
        // movement that follows.
        Assert.False(bar.Overlaps(gem.Position, gem.Collider.Radius));

        for (var tick = 0; tick < 6 * 60; tick++)
        {
            rig.Game.Tick();
            Assert.False(bar.Overlaps(gem.Position, gem.Collider.Radius), $"the gem is on the bar at tick {tick}");
        }
        // Without this check the test would also pass if the bar never reached the gem.
        Assert.NotEqual(inThePath, gem.Position);
    }

    [Fact]
    public void No_gem_is_seen_on_a_bar_as_boards_change_and_bars_slide()
    {
        // The ball, level and challenge are set in the save before the game starts, so the first
        // board is already made under them.
        var rig = new BoardRig(save =>
        {
            save.Balls[BallKind.Floxie].Purchased = true;
            save.Prestige.LevelSelected = 10;
            save.Challenges.ChallCompleted[ChallengeGroup.PrestigeGems.First] = true;
        });
        var (boards, gemsSeen) = (0, 0);
        for (var clear = 0; clear < 40; clear++)
        {
            // Four seconds of ticks follow each change, so the gems are checked during the change
            // as well as on the board that follows.
            rig.Board.Levels.SetRandomBoard(firstTime: false);
            for (var tick = 0; tick < 4 * 60; tick++)
            {
                rig.Game.Tick();
                foreach (var gem in rig.Board.Gems.Live)
                foreach (var bar in rig.Board.Pieces.Solids)
                    Assert.False(
                        bar.Overlaps(gem.Position, gem.Collider.Radius),
                        $"{rig.Board.Pieces.Shown?.Name}: a gem at {gem.Position} on a bar at {bar.Position}"
                    );
            }
            // These totals prove that the overlap check had something to look at: at least 5 of
            // the 40 rounds must end with bars, and 80 to 240 gems mean two to six a round on
            // average.
            boards += rig.Board.Pieces.Solids.Count > 0 ? 1 : 0;
            gemsSeen += rig.Board.Gems.Live.Count;
        }
        Assert.InRange(boards, 5, 40);
        Assert.InRange(gemsSeen, 80, 240);
    }

    [Fact]
    public void With_the_floxie_ball_each_board_brings_one_to_three_gems()
    {
        var rig = new BoardRig(save => save.Balls[BallKind.Floxie].Purchased = true);
        var counts = new HashSet<int>();
        for (var clear = 0; clear < 25; clear++)
        {
            // Counting comes before the change, so the first count belongs to the starting board
            // and the board after the last change is not counted.
            counts.Add(rig.Board.Gems.Live.Count);
            rig.Board.Levels.SetRandomBoard(firstTime: false);
            rig.Game.Wait(1.2);
        }
        // The set must hold exactly these numbers: each has to turn up at least once in 25 boards,
        // and no other may.
        Assert.Equal([1, 2, 3], counts.Order());
    }
}
