/*
 * Runs one command of the developer tools and turns its outcome into an exit code. Main matches
 * the first word exactly against the command names and hands the remaining words, wrapped in
 * Arguments, to that command's Run method. Commands report trouble by throwing: both exception
 * types caught here end in exit code 1, but only a UsageException prints the usage text as well.
 * Other exceptions pass through uncaught.
 */
using Pegvault.Tools.Bench;
using Pegvault.Tools.Faults;
using Pegvault.Tools.Playtest;
using Pegvault.Tools.Shots;
using Pegvault.Tools.Sounds;

namespace Pegvault.Tools;

static class Program
{
    /// <summary>
    /// Nothing ties this text to the switch in Main or to the options that the commands read, so a
    /// change to either needs the same change here.
    /// </summary>
    const string Usage = """
        shots [NAME-PREFIX...] [--size 1280x720] [--language German] [--phone] [--sheet NAME] [--out FOLDER]
            Draws screens to PNG files through the real renderer, or all onto one contact sheet. Needs a display.
        boards [--level 2,3] [--boards 1,4] [--height 720] [--each] [--out FOLDER]
            Draws each board of a level through the real renderer onto one contact sheet per level. Needs a display.
        bench [NAME-PREFIX...] [--hours 8] [--save-to FILE]
            Prints times and allocation; scene and tree need a display. With --hours, plays the heaviest scene for that
            many hours of game time instead, and prints its heap and tick times for each hour. With --save-to, writes
            that scene's save for the published game to start from.
        faults saves [--cases 3000] [--seed 1] [--case N]
            Plays the game from damaged saves and preference files.
        faults input [--events 1000000] [--seed 1] [--case N] [--trace]
            Plays the game with random clicks, drags and keys, in both layouts, from new and late saves.
        playtest [--seeds 6] [--hours 60] [--wall MINUTES] [--report FILE]
            Plays the real game from a new save with several seeds side by side, and reports its pacing as Markdown.
        places [--size 1280x720] [--phone]
            Prints where the controls that move with the fonts stand in the real window, in canvas coordinates.
        sounds [NAME-PREFIX...] [--storm [--seconds 20]] [--measure FILE.wav [--every 0.5]] [--out FOLDER]
            Renders clips, or a storm of hits over the music, to WAV files with spectrograms and levels; or measures a
            recording.
        """;

    static int Main(string[] words)
    {
        try
        {
            // With no words at all, FirstOrDefault gives null, which falls to the last arm and
            // throws before words[1..] could fail on an empty array.
            Action<Arguments> command = words.FirstOrDefault() switch
            {
                "shots" => ShotsCommand.Run,
                "boards" => BoardSheetCommand.Run,
                "bench" => BenchCommand.Run,
                "faults" => FaultsCommand.Run,
                "playtest" => PlaytestCommand.Run,
                "places" => PlacesCommand.Run,
                "sounds" => SoundsCommand.Run,
                _ => throw new UsageException("Name a command."),
            };
            command(new(words[1..]));
            return 0;
        }
        catch (FaultsFound found)
        {
            // Found faults are a result of the run and not a mistake in the words typed, so their
            // message stands without the usage text.
            Console.Error.WriteLine(found.Message);
            return 1;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\n{Usage}");
            return 1;
        }
    }
}
