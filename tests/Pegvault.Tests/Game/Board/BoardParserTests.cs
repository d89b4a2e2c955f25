/*
 * Feeds short board texts to BoardParser and checks the layouts or the errors that come out. Draw
 * wraps a body into a single board, and Written turns points into sorted text, so that the
 * expected pegs can be written as plain offsets from the playfield's centre.
 */
using Pegvault.Game.Board.Layouts;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Game.Board;

public class BoardParserTests
{
    /// <summary>
    /// The header and one leading space are added here, so further lines of a body need one space
    /// to stand beside its first line, and more to go under it.
    /// </summary>
    static BoardLayout Draw(string body) => Assert.Single(BoardParser.Parse("test.txt", $"board Test\n {body}"));

    /// <summary>
    /// Sorting is by text, not by number, so 100,0 comes before 50,0 in an expected string.
    /// </summary>
    static string Written(IEnumerable<Vector2> points) =>
        string.Join(
            ' ',
            points
                .Select(point => $"{(int)MathF.Round(point.X)},{(int)MathF.Round(point.Y)}")
                .Order(StringComparer.Ordinal)
        );

    /// <summary>
    /// Pegs stand 30 apart unless a spacing is given. The peg that the line would put at 30,0 is
    /// left out because 35,5 already stands about 7 away. Erasing a radius of 30 about 45,0 takes
    /// 30,0 and 60,0 but leaves 0,0 and 90,0, which are 45 away.
    /// </summary>
    [Theory]
    [InlineData("line 0,0 60,0 60,30", "0,0 30,0 60,0 60,30")]
    [InlineData("curve 0,0 60,0! 60,30", "0,0 30,0 60,0 60,30")]
    [InlineData("spacing 78: circle 0,0 50", "-50,0 0,-50 0,50 50,0")]
    [InlineData("spacing 50\n scale 2: line 0,0 50,0", "0,0 100,0 50,0")]
    [InlineData("mirror: at 100,0: rotate 90: pegs 40,0", "-100,40 100,40")]
    [InlineData("row 2 0,50\n  pegs 0,0\n  pegs 40,0\n pegs 90,0", "0,0 0,50 40,0 40,50 90,0")]
    [InlineData("pegs 35,5\n line 0,0 60,0", "0,0 35,5 60,0")]
    [InlineData("line 0,0 90,0\n erase: circle 45,0 30", "0,0 90,0")]
    [InlineData("spacing 40: fill: box -40,-20 40,20", "-40,-20 -40,20 0,-20 0,20 40,-20 40,20")]
    [InlineData("crop: line 530,0 620,0 # runs off the edge", "530,0 560,0")]
    public void Figures_put_their_pegs_about_the_centre_of_the_playfield(string body, string pegs) =>
        Assert.Equal(pegs, Written(Draw(body).Pegs.Select(peg => peg - Playfield.Centre)));

    [Fact]
    public void Standing_pegs_give_way_to_turning_groups_and_bars()
    {
        // The group's pegs circle 100,0 at a radius of 80, so 100,80 is dropped while the peg at
        // the centre stays. The bar, mirrored to -200,0, slides 70 to either side and sweeps over
        // -290,0.
        var board = Draw(
            "pegs 100,0 100,80 -290,0 -200,90\n at 100,0: spin: around 2: pegs 80,0\n scale -1,1: bar 200,0 60 20 70,0"
        );

        Assert.Equal("-200,90 100,0", Written(board.Pegs.Select(peg => peg - Playfield.Centre)));
        var group = Assert.Single(board.Groups);
        Assert.Equal(Playfield.Centre + new Vector2(100, 0), group.Centre);
        Assert.Equal("-80,0 80,0", Written(group.Pegs));
        var bar = Assert.Single(board.Bars);
        Assert.Equal(Playfield.Centre + new Vector2(-200, 0), bar.Centre);
        // Mirroring turns the tilt of 20 into -20.
        Assert.Equal(-20, bar.Angle, tolerance: 0.01);
    }

    /// <summary>
    /// Blank lines, notes and Windows line ends count as the file has them. A peg outside is
    /// reported at its final place, 500 + 70 = 570, and a shape that uses itself at the line inside
    /// the shape, not where the board uses it.
    /// </summary>
    [Theory]
    [InlineData("pegs 0,0", "1: 'pegs' must be indented")]
    [InlineData("board A\n\n  # a note\n  squiggle 0,0", "4: unknown command 'squiggle'")]
    [InlineData("board A\r\n  circle 0,0\r\n", "2: 'circle' takes 2")]
    [InlineData("board A\n  circle 0,0 NaN", "2: 'NaN' is not a number")]
    [InlineData("board A\n  line 0,0 40", "2: '40' is not a point")]
    [InlineData("board A\n  around 0: pegs 0,0", "2: '0' is not a count")]
    [InlineData("board A\n  mirror\n  pegs 0,0", "2: 'mirror' has nothing under it")]
    [InlineData("board A\n  pegs 0,0\n    pegs 50,0", "3: nothing can go under 'pegs'")]
    [InlineData("board A\n  spacing 0", "2: the spacing must be")]
    [InlineData("board A\n  at 500,0\n    pegs 70,0", "3: a peg at 570,0 is outside")]
    [InlineData("board A\n  use fir", "2: no shape 'fir'")]
    [InlineData("shape fir\n  use fir\nboard A\n  use fir", "2: the shape 'fir' uses itself")]
    [InlineData("board A\n  spin: spin: pegs 0,0", "2: one 'spin' cannot")]
    public void A_mistake_is_reported_with_its_file_and_line(string text, string report) =>
        Assert.StartsWith(
            $"test.txt:{report}",
            Assert.Throws<ContentException>(() => BoardParser.Parse("test.txt", text)).Message
        );
}
