/*
 * Checks the save file's JSON against the game's state in both directions. Read and Json go
 * between text and a GameData record, while Loaded and Saved go on through LoadData and SaveData
 * to a live GameState. Most tests start from EveryFieldChanged, a file unlike a new game's in each
 * field, and name the keys that Differences still finds after a load, a reset or a new run. The
 * others feed hand-written JSON to pin defaults, limits and the input that is refused.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;

namespace Pegvault.Tests.Game.State;

public class SaveFormatTests
{
    static GameData Read(string json) => SaveFormat.Read(Encoding.UTF8.GetBytes(json));

    static JsonObject Json(GameData data) => JsonNode.Parse(SaveFormat.Write(data))!.AsObject();

    static JsonObject Saved(GameState game)
    {
        var record = new GameData();
        game.SaveData(record);
        return Json(record);
    }

    /// <summary>
    /// Compares the JSON text of each member of a with the member of the same key in b, and returns
    /// the differing keys in a's order. Keys found only in b go unnoticed, and b must hold each key
    /// of a.
    /// </summary>
    static string[] Differences(JsonObject a, JsonObject b) =>
        [
            .. a.Where(member => member.Value!.ToJsonString() != b[member.Key]!.ToJsonString())
                .Select(member => member.Key),
        ];

    /// <summary>A file in which no value is a new game's, and numbers differ from one another where they may.</summary>
    static JsonObject EveryFieldChanged()
    {
        var json = new JsonObject();
        // The field's position i seeds its value, so a mix-up of two numeric fields is likely to
        // show. A float at position 7 becomes 1, and a double at position 0 becomes 33.3.
        foreach (var (i, field) in SaveLayout.Fields(new()).Index())
        {
            // The type argument object keeps each arm's own type. An int that the field refuses at
            // i falls back to 2 to 5, so position 9 gives 3; arrays repeat true, false, true.
            json[field.Key] = JsonSerializer.SerializeToNode<object>(
                field.Value switch
                {
                    bool flag => !flag,
                    int => field.Accepts(i) ? i : 2 + i % 4,
                    float => i / 7f,
                    double => Math.Pow(1.1, i) * 100 / 3,
                    _ => ((bool[])field.Value).Select((_, n) => n % 3 != 1).ToArray(),
                }
            );
        }
        return json;
    }

    /// <summary>
    /// Goes through text and the reader, so the limits of both SaveFormat and LoadData apply to
    /// what the game ends up with.
    /// </summary>
    static GameState Loaded(JsonObject json)
    {
        var game = new GameState();
        game.LoadData(Read(json.ToJsonString()));
        return game;
    }

    [Fact]
    public void The_file_holds_exactly_the_keys_that_players_files_have_in_their_order()
    {
        var keys = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Game", "State", "save-keys.txt"))
            .Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // The count guards the key list itself; the next comparison then covers both names and
        // order.
        Assert.Equal(518, keys.Length);
        Assert.Equal(keys, Json(new()).Select(member => member.Key));
    }

    [Fact]
    public void A_save_with_every_field_changed_comes_back_the_same_under_a_decimal_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            var changed = EveryFieldChanged();
            // Proves first that no field kept its new-game value. A field lost in the round trip
            // would otherwise come back as its default and pass unseen.
            Assert.Equal(518, Differences(changed, Json(new())).Length);
            Assert.Empty(Differences(changed, Saved(Loaded(changed))));
        }
        finally
        {
            // The culture belongs to the thread, which later tests may run on.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Irregular_keys_reach_the_right_values_and_missing_ones_keep_a_new_games()
    {
        // The leading byte order mark and the unknown key with a nested value must both be skipped
        // without an error.
        var data = Read(
            "\uFEFF"
                + """
                {
                  "basicBallAutoDropTime": 0.2, "bouncyBallPurchased": true, "goldFromShootingStat": 7, "purplePegHit": 9,
                  "NP_Upgrade17Purchased": true, "board10Clears": 4, "fromTheFuture": [{}],
                  "challCompleted": [false, true], "newAchCompleted": [true, false, false, false, true, true],
                  "prestigePoints": -500, "ballNumberEquipped": 23, "levelSelected": 0, "bucketPrice": 0
                }
                """
        );
        Assert.True(data.Balls[BallKind.Regular].IsMaxAuto);
        Assert.True(data.Balls[BallKind.Red].Purchased);
        // Two similar keys feed two separate values: the one ending in Stat fills Stats and leaves
        // Prestige at 0.
        Assert.Equal((7, 0), (data.Stats.GoldFromShooting, data.Prestige.GoldFromShooting));
        Assert.Equal(9, data.Stats.PegsHit(PegKind.Purple));
        Assert.True(data.Prestige.Has(Perks.BombPegs));
        Assert.Equal(4, data.Levels.BoardClears(10));
        Assert.True(data.Challenges.ChallCompleted[2]);
        // The second entry of challCompleted is challenge 2, and the three true entries of
        // newAchCompleted count as only two.
        Assert.Equal((1, 2), (data.Challenges.ChallCompleted.CountSet, data.Achievements.NewAchCompleted.CountSet));
        Assert.Equal(-500, data.Prestige.PrestigePoints);
        // Ball number 23 and level 0 select nothing, yet the file still loads; negative prestige
        // points are kept as they are.
        Assert.Null(data.Balls.Equipped);
        Assert.Null(data.Prestige.SelectedLevel);
        Assert.Equal((1, 1, 90), (data.Stats.LevelsUnlocked, data.Prestige.TotalBallShots, data.Stats.GreenPegChance));
    }

    /// <summary>
    /// Covers broken or non-object JSON, wrong types, numbers too large for their type (2147483648
    /// is one above the int range) and values outside a field's own limits. ThrowsAny also accepts
    /// types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"points": 1""")]
    [InlineData("""{"\ud800": 1}""")]
    [InlineData("""{"points": "1"}""")]
    [InlineData("""{"points": null}""")]
    [InlineData("""{"playedTutorial": 1}""")]
    [InlineData("""{"achCompleted": [true, 0]}""")]
    [InlineData("""{"totalPegsHit": 1.5}""")]
    [InlineData("""{"totalPegsHit": 2147483648}""")]
    [InlineData("""{"points": 1e999}""")]
    [InlineData("""{"goldenPegChance": 1e39}""")]
    [InlineData("""{"totalBallShots": 2000000000}""")]
    [InlineData("""{"totalBallShots": 0}""")]
    [InlineData("""{"totalStarBalls": 11}""")]
    [InlineData("""{"fullFillShots": 2000000000}""")]
    [InlineData("""{"middleFillIncrement": 0}""")]
    [InlineData("""{"rockBallAutoDropTime": 0}""")]
    [InlineData("""{"rockBallLevel": 2000000000}""")]
    [InlineData("""{"limeBallUpgradePrice": 3}""")]
    public void What_play_cannot_run_on_is_unreadable(string json) => Assert.ThrowsAny<JsonException>(() => Read(json));

    /// <summary>
    /// Out-of-range gold is clamped to 0 or 1e200 rather than refused, unlike the fields in the
    /// test above.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2.5)]
    [InlineData(1.7e308, 1e200)]
    [InlineData(-1.7e308, 0)]
    [InlineData(-1, 0)]
    public void A_kinds_gold_is_held_between_nothing_and_what_play_can_multiply(double saved, double read)
    {
        var json = new JsonObject { ["glitchyBallGold"] = saved };
        Assert.Equal(read, Loaded(json).Balls[BallKind.Glitchy].Gold);
    }

    [Fact]
    public void A_value_that_could_not_be_read_back_stays_as_it_was_last_saved()
    {
        // Infinity and NaN have no JSON number, so SaveData leaves those two fields of the record
        // alone: Points stays 1e300 and TotalGold 0. The finite count beside them is still updated
        // to 5.
        var record = new GameData { Points = 1e300 };
        var game = new GameState();
        game.Balls.Points = double.PositiveInfinity;
        game.Stats.TotalGold = double.NaN;
        game.Stats.TotalPegsHit += 5;
        game.SaveData(record);

        var loaded = SaveFormat.Read(SaveFormat.Write(record));
        Assert.Equal((1e300, 0, 5), (loaded.Points, loaded.Stats.TotalGold, loaded.Stats.TotalPegsHit.Value));
    }

    [Fact]
    public void The_complete_reset_leaves_a_new_game_but_for_the_tutorial()
    {
        var game = Loaded(EveryFieldChanged());
        game.Reset();
        Assert.Equal(
            ["firstTimePurchaseNewBall", "playedTutorial", "firstTimeClearBoard", "clickedOkFirstClear"],
            Differences(Saved(game), Json(new()))
        );
    }

    [Fact]
    public void A_new_run_resets_the_ball_economy_and_three_counters_and_nothing_else()
    {
        var before = EveryFieldChanged();
        var game = Loaded(before);
        game.ResetRun();

        // Relies on the file's key order: the ball economy is whatever precedes
        // isBall1AutoTurnedOff. A key added before that one is expected to reset with each run.
        var economy = before.Select(member => member.Key).TakeWhile(key => key != "isBall1AutoTurnedOff");
        string[] reset =
        [
            .. economy.Except(["firstTimePurchaseNewBall"]),
            "middleFillIncrement",
            "ballsReachedMaxAuto",
            "ballUpgradeLevel",
        ];
        Assert.Equal(reset, Differences(before, Saved(game)));
        // The comparison above shows only that these keys changed; this one shows that they
        // changed to a new game's values.
        Assert.Empty(reset.Intersect(Differences(Saved(game), Json(new()))));
    }
}
