/*
 * Builds a set of files for each case, lets the game start and play on them in memory, and judges
 * the outcome. Case picks one of two base pairs of save and preferences, damages, alters or leaves
 * out files, and hands Check a snapshot taken before the game can write over them. Check starts
 * the game, plays random events, quits, compares the files with that snapshot and starts once more
 * on what was written. One Random, seeded from the seed and the case number, feeds the choices,
 * the damage and the play, so a case can be repeated only while the order of its draws stays the
 * same.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pegvault.Game.State;
using Pegvault.Game.State.Saving;
using Pegvault.Platform.Storage;

namespace Pegvault.Tools.Faults;

/// <summary>
/// Starts the game on damaged or missing saves, damaged backups and preference files and plays each for a moment:
/// nothing may crash or hang, a save that cannot be read is kept beside the new one, a sound backup takes the place of a
/// save that is lost, and what the game writes reads back.
/// </summary>
static class DamagedSaves
{
    const string Save = FileDataHandler.FileName;
    const string Backup = FileDataHandler.BackupName;
    const string Damaged = Save + FileDataHandler.DamagedExtension;
    const string BackupDamaged = Backup + FileDataHandler.DamagedExtension;
    const string Preferences = Pegvault.Platform.Storage.Preferences.FileName;
    const int Events = 60;
    /// <summary>
    /// Drawn only when the gold is not huge, so it holds for 0.92 * 0.2 = 18.4% of the cases.
    /// </summary>
    const double SaveMissing = 0.2;

    // A sound save in which the last kind that drops by itself is worth nearly the largest number: nothing in play, in
    // the earnings of the time away or in a purchase may run past it into infinity or what is not a number. Or, as an
    // edited file may have it, nearly the most negative: that may take no gold away, and show no number hundreds of
    // digits long.
    const double NearlyLargestGold = 0.08;
    /// <summary>
    /// Needs 100 digits in a row. A double near its limit has 309 digits when written out in full.
    /// </summary>
    static readonly Regex HundredsOfDigits = new("[0-9]{100}", RegexOptions.CultureInvariant);
    const string Stamp = "OfflineProgression";
    static readonly string[] Stamps = ["2030-01-01T12:00:00+00:00", "2030-01-01T11:00:00+00:00"];
    static readonly string[] Cultures = ["en-US", "de-DE", "fr-FR", "ru-RU", "ja-JP"];

    // Past the first write, the verifying tick and the second write of the save.
    const double PlaySeconds = 26;

    // No tick takes a second even on a loaded machine, and no start of the game a minute.
    static readonly TimeSpan Hang = TimeSpan.FromSeconds(60);

    public static int Run(int cases, int seed, int? only)
    {
        // Forced before the runner starts, because building the bases plays games of its own that
        // no case's clock watches.
        var bases = Bases.Value;
        var census = new Census();
        var failures = CaseRunner.Run(
            "saves",
            cases,
            only,
            Hang,
            (number, clock) => Case(bases, seed, number, census, clock)
        );
        census.Print("saves");
        return failures;
    }

    /// <summary>
    /// Built once and shared by the cases, so a case must not write into these arrays. The first
    /// pair comes from a new game after its quit, the second joins the late save to preferences
    /// written by hand.
    /// </summary>
    static readonly Lazy<(byte[] Save, byte[] Preferences)[]> Bases = new(() =>
    {
        var first = TestGame.Start();
        first.Wait(6);
        first.Scene.Quit();
        var late =
            """
            {
              "OfflineProgression": "2029-12-31T09:30:00+00:00",
              "SaveFullScreen": 1,
              "ScreenHeight": 900,
              "ScreenWidth": 1600,
              "clear1": 1,
              "clear3": 1,
              "clear24": 1,
              "clear57": 1,
              "languageSelected": 4,
              "saveAudio": -12,
              "saveBucketSlider": 0.4,
              "saveIndex": 6,
              "saveMusic": -30,
              "savePegSlider": 0.7,
              "saveTextPopUp": 3
            }
            """u8.ToArray();
        return [(first.Files.Read(Save), first.Files.Read(Preferences)), (LateGame.Save, late)];
    });

    /// <summary>
    /// Returns null when the case passes, otherwise the fault followed by what was done to the
    /// files and the log of the game.
    /// </summary>
    static string? Case((byte[] Save, byte[] Preferences)[] bases, int seed, int number, Census census, CaseClock clock)
    {
        // Seed 1 and case 5 give 100,008. Neighbouring seeds share no case as long as the case
        // numbers stay below 100,003.
        var random = new Random(seed * 100_003 + number);
        var damage = new Damage(random);
        var (save, preferences) = bases[random.Next(bases.Length)];
        var files = new MemoryFileStore();
        var what = new List<string>();

        // A huge case damages neither its save nor its preferences, so that the number itself is
        // what gets tested. Half of these cases are negative.
        var huge = random.NextDouble() < NearlyLargestGold;
        var negative = huge && random.Next(2) == 0;
        if (huge)
        {
            (save, preferences) = (
                NearlyLargest(save, negative, random),
                Stamped(preferences, Stamps[random.Next(Stamps.Length)])
            );
            what.Add($"save: {HugeGold(negative)}");
        }

        // A save is damaged, sound, or gone with its backup left beside it.
        var saveMissing = !huge && random.NextDouble() < SaveMissing;
        // Of all cases 0.92 * 0.8 * 0.8, about 59%, get a damaged save and about 15% a sound one
        // of ordinary worth.
        var saveDamaged = !huge && !saveMissing && random.NextDouble() < 0.8;
        if (saveMissing)
            what.Add("save: missing");
        else
            Put(files, Save, save, saveDamaged, "save", damage, what);
        // A third each: a sound backup, a damaged one, or none for the value 2. The backup is made
        // from the same bytes as the save before its damage.
        switch (random.Next(3))
        {
            case 0:
                Put(files, Backup, save, false, "backup", damage, what);
                break;
            case 1:
                Put(files, Backup, save, true, "backup", damage, what);
                break;
        }
        // Preferences are left out in a tenth of the ordinary cases. When written, they are
        // damaged for certain unless the save is damaged too, and then half the time; so an
        // ordinary case has at least one file damaged or missing.
        if (huge || random.NextDouble() < 0.9)
            Put(
                files,
                Preferences,
                preferences,
                !huge && (!saveDamaged || random.NextDouble() < 0.5),
                "preferences",
                damage,
                what
            );

        // Taken before the start, since the game writes to this same store.
        var given = Snapshot(files);
        var log = new MemoryLog();
        return Check(files, given, random, log, census, clock, huge ? HugeGold(negative) : null) is { } fault
            ? $"{fault}\n{string.Join("\n", what)}\nlog:\n{string.Join("\n", log.Lines.Select(line => $"[{line.Level}] {line.Message}"))}"
            : null;
    }

    static void Put(
        MemoryFileStore files,
        string name,
        byte[] content,
        bool damaged,
        string role,
        Damage damage,
        List<string> what
    )
    {
        // Only damage is noted, so a file that the report does not mention was written sound or
        // left out.
        if (damaged)
        {
            (content, var how) = damage.Apply(content);
            what.Add($"{role}: {how}");
        }
        files.Write(name, content);
    }

    /// <summary>
    /// Returns the first fault found, or null. A non-null hugeGold also turns on the search of the
    /// visible texts.
    /// </summary>
    static string? Check(
        MemoryFileStore files,
        Dictionary<string, byte[]> given,
        Random random,
        MemoryLog log,
        Census census,
        CaseClock clock,
        string? hugeGold
    )
    {
        // True, false or null for a file that can be read, cannot be read or is missing. An
        // exception other than JsonException is a fault at once, before a game is started.
        var saveReadable = Readable(given, Save, out var readFault);
        if (readFault is not null)
            return readFault;
        var backupReadable = Readable(given, Backup, out readFault);
        if (readFault is not null)
            return readFault;

        census.Count(
            (saveReadable, backupReadable) switch
            {
                (false, false) => "an unreadable save and backup",
                (false, true) => "an unreadable save and a sound backup",
                (false, null) => "an unreadable save and no backup",
                (true, _) => "a save that can be read",
                (null, true) => "no save and a sound backup",
                (null, false) => "no save and an unreadable backup",
                (null, null) => "no save and no backup",
            }
        );
        // The draws run in the order written here. The culture changes how numbers look, such as
        // 0,5 in German for 0.5 in English, and the files must still read back.
        var game = TestGame.Start(host: host =>
            host with
            {
                Files = files,
                Log = log,
                Seed = random.Next(),
                Phone = random.Next(4) == 0,
                Culture = CultureInfo.GetCultureInfo(Cultures[random.Next(Cultures.Length)]),
            }
        );
        clock.Watch(() => game.Stage.Scheduler.Ticks);
        // Compared before the first random event, since a click could buy something and rightly
        // leave the backup behind. A missing save counts here like an unreadable one.
        if (saveReadable != true && backupReadable == true && !GoesOnFrom(game, given[Backup]))
            return "The game does not go on from its sound backup";
        if (hugeGold is not null)
            census.Count(hugeGold);
        var hands = new Hands(random);
        // Ends after 60 events or 26 seconds of game time, whichever comes first.
        for (var i = 0; i < Events && game.Stage.Scheduler.Now < PlaySeconds; i++)
        {
            // Looked at before the event, so the screen that the start brings up is checked as
            // well.
            if (hugeGold is not null && NotANumberShown(game) is { } shown)
                return $"A text shows what is not a number, or a number hundreds of digits long: {shown}";
            hands.Act(game);
        }
        // Events may use up little time; the rest is waited out so that the later writes of the
        // save take place.
        if (game.Stage.Scheduler.Now < PlaySeconds)
            game.Wait(PlaySeconds - game.Stage.Scheduler.Now);
        // Both tests are needed: NaN is not below zero, and a negative amount can be finite.
        if (game.State.Balls.Points is var gold && (!double.IsFinite(gold) || gold < 0))
            return $"The gold is {gold}";
        if (NotANumberPrice(game.State.Balls) is { } price)
            return $"A price is {price}";
        if (game.State.Screens.IsPrestiged)
        {
            // Out of a Vaultrising that the random clicks began, as a player would end it.
            var flow = game.Scene.Prestige.Flow;
            game.Wait(2);
            flow.ExitPrestigeScreenOnlyViewing();
            flow.ExitPrestigeScreenLevelSelect(exit: true);
            game.Wait(6);
        }
        // Asked again, since the way out may not have led back, and before the quit, as the answer
        // decides whether the file checks apply.
        var rising = game.State.Screens.IsPrestiged;
        game.Scene.Quit();
        // Nothing is saved during a Vaultrising, so the files stay as they were given.
        if (rising)
        {
            census.Count("a Vaultrising at the quit");
            return null;
        }

        // Only false asks for a kept copy; a missing save has nothing to keep.
        if (saveReadable == false && !Kept(files, Damaged, given[Save]))
            return "An unreadable save is not kept";
        // A bad backup must be kept only when the save could not be used. Beside a readable save
        // nothing is asked of it.
        if (saveReadable != true && backupReadable == false && !Kept(files, BackupDamaged, given[Backup]))
            return "An unreadable backup is not kept";
        if (!files.Exists(Save))
            return "No save was written";
        try
        {
            // Compared exactly, so the format must carry a double through text or bytes without
            // rounding.
            if (SaveFormat.Read(files.Read(Save)).Points != game.State.Balls.Points)
                return "The save does not hold the gold of the quit";
        }
        catch (JsonException failure)
        {
            return $"The game wrote a save that it cannot read: {failure.Message}";
        }
        // A missing file is a fault too: the game must leave preferences even where the case gave
        // none. The entries are ignored, as only the reading matters.
        try
        {
            FlatJson.Read(files.Read(Preferences), (_, _) => { });
        }
        catch (Exception failure) when (failure is JsonException or FileNotFoundException)
        {
            return $"The game left preferences that it cannot read: {failure.Message}";
        }

        // Starts on files that the game itself wrote, so any line above or below Information is a
        // fault here, while the first start may log its complaints about the damage.
        var again = game.Restart();
        return again.Log.Lines.FirstOrDefault(line => line.Level != LogLevel.Information) is { Message: { } message }
            ? $"The files that the game wrote do not load cleanly: {message.Split('\n')[0]}"
            : null;
    }

    static string HugeGold(bool negative) =>
        negative ? "a kind worth nearly the most negative number" : "a kind worth nearly the largest number";

    /// <summary>
    /// The factor runs from 0.9 up to 1, so the gold is at least about 1.6e308 in size and merely
    /// doubling it overflows to infinity.
    /// </summary>
    static byte[] NearlyLargest(byte[] save, bool negative, Random random)
    {
        var data = SaveFormat.Read(save);
        // Needs a save with at least one purchased kind, as Last throws on none.
        var kind = data.Balls.All.Last(ball => ball.Purchased);
        (kind.Gold, kind.IsAutoPurchased, kind.AutoDropTime) = (
            (negative ? -1 : 1) * double.MaxValue * (0.9 + random.NextDouble() / 10),
            true,
            0.2f
        );
        return SaveFormat.Write(data);
    }

    /// <summary>
    /// Adds the stamp or replaces the one there; the preferences must be a JSON object.
    /// </summary>
    static byte[] Stamped(byte[] preferences, string stamp)
    {
        var file = JsonNode.Parse(preferences)!.AsObject();
        file[Stamp] = stamp;
        return Encoding.UTF8.GetBytes(file.ToJsonString(new() { WriteIndented = true }));
    }

    /// <summary>
    /// Takes the symbols from the culture the game runs in, because their spelling can differ
    /// between cultures.
    /// </summary>
    static string? NotANumberShown(TestGame game)
    {
        var numbers = game.Host.Culture.NumberFormat;
        string[] symbols = [numbers.NaNSymbol, numbers.PositiveInfinitySymbol, numbers.NegativeInfinitySymbol];
        return game.VisibleTexts.FirstOrDefault(text =>
            symbols.Any(symbol => text.Contains(symbol, StringComparison.Ordinal)) || HundredsOfDigits.IsMatch(text)
        );
    }

    /// <summary>
    /// Prices become text before the first is taken, so that finding none gives null; a double
    /// would give 0, which looks like a price.
    /// </summary>
    static string? NotANumberPrice(BallUpgrades shop) =>
        shop
            .All.SelectMany(ball => new[] { ball.Price, ball.UpgradePrice, ball.AutoPrice, ball.Pluss1Price })
            .Append(shop.Bucket.Price)
            .Append(shop.GoldenPegs.Price)
            .Where(price => !double.IsFinite(price))
            .Select(price => price.ToString(CultureInfo.InvariantCulture))
            .FirstOrDefault();

    /// <summary>Whether the game can run on the file, or null when there is none.</summary>
    static bool? Readable(Dictionary<string, byte[]> files, string name, out string? fault)
    {
        fault = null;
        if (!files.TryGetValue(name, out var content))
            return null;
        try
        {
            SaveFormat.Read(content);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
        catch (Exception failure)
        {
            // The false below is not used, since Check returns on the fault first.
            fault = $"Reading the {name} throws {failure.GetType().Name}: {failure.Message}";
            return false;
        }
    }

    // What no start-up routine and no moment of play changes: the tree, the kinds unlocked and the level.
    static bool GoesOnFrom(TestGame game, byte[] backup)
    {
        // The comparison of kinds also fails when their number or order differs.
        var saved = SaveFormat.Read(backup);
        var state = game.State;
        return saved.Prestige.LevelSelected == state.Prestige.LevelSelected
            && NodeId.All.All(node => saved.Prestige.Has(node) == state.Prestige.Has(node))
            && saved
                .Balls.All.Select(ball => ball.Purchased)
                .SequenceEqual(state.Balls.All.Select(ball => ball.Purchased));
    }

    static bool Kept(MemoryFileStore files, string name, byte[] content) =>
        files.Exists(name) && files.Read(name).AsSpan().SequenceEqual(content);

    /// <summary>
    /// Missing files get no entry, which Readable turns into null.
    /// </summary>
    static Dictionary<string, byte[]> Snapshot(MemoryFileStore files) =>
        new[] { Save, Backup, Preferences }.Where(files.Exists).ToDictionary(name => name, files.Read);
}
