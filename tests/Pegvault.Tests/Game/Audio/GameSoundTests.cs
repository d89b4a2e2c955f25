using Pegvault.Game.State;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Storage;

namespace Pegvault.Tests.Game.Audio;

/// <summary>The sound of the whole game at play.</summary>
public class GameSoundTests
{
    [Fact]
    public void A_minute_of_every_dropper_sounds_the_board_and_asks_only_for_sounds_that_there_are()
    {
        var heard = new RecordingAudioDevice();
        var game = TestGame.Start(
            save =>
            {
                foreach (var kind in BallKinds.All)
                    (save.Balls[kind].Purchased, save.Balls[kind].IsAutoPurchased, save.Balls[kind].AutoDropTime) = (
                        true,
                        true,
                        0.2f
                    );
            },
            host => host with { Audio = heard }
        );
        var kinds = new HashSet<string>();
        for (var second = 0; second < 60; second++)
        {
            game.Wait(1);
            kinds.UnionWith(heard.Names);
            heard.Clear();
        }

        Assert.DoesNotContain(game.Log.Lines, line => line.Level == LogLevel.Warning);
        string[] families = ["greenPegHit", "goldPeg", "bucket", "Bomb", "BoardCleared", "Ball1", "Music"];
        Assert.All(
            families,
            family => Assert.Contains(kinds, name => name.StartsWith(family, StringComparison.Ordinal))
        );
    }
}
