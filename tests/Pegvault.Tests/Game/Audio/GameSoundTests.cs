/*
 * Plays the whole game through TestGame with a recording device in place of the speakers, to check
 * that events on the board and in the panels reach the sound system. One test leaves every dropper
 * running for a minute and gathers the names heard; the other opens and closes panels by key and
 * click and counts their swishes.
 */
using Pegvault.Game.Look;
using Pegvault.Game.State;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Input;
using Pegvault.Platform.Scenes;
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
                // Every kind is bought and drops by itself each 0.2 s, so the minute needs no
                // clicks from the test.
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
            // The names are gathered in a set second by second and the recording is emptied each
            // time, so it stays short over the minute.
            game.Wait(1);
            kinds.UnionWith(heard.Names);
            heard.Clear();
        }

        Assert.DoesNotContain(game.Log.Lines, line => line.Level == LogLevel.Warning);
        // These are beginnings of names, since a family can have several numbered clips: "Music"
        // is met by Music1, Music2 or Music3.
        string[] families = ["greenPegHit", "goldPeg", "bucket", "Bomb", "BoardCleared", "Ball1", "Music"];
        Assert.All(
            families,
            family => Assert.Contains(kinds, name => name.StartsWith(family, StringComparison.Ordinal))
        );
    }

    [Fact]
    public void The_panels_that_pop_up_swish_as_they_come_and_go_and_their_rim_of_light_fades_as_they_open()
    {
        var heard = new RecordingAudioDevice();
        var game = TestGame.Start(save => { }, host => host with { Audio = heard });
        var swishes = () => heard.Names.Count(name => name == "OnEnableSound");
        // Drops what was played during the start. From here on the count only grows, so each
        // number below includes the swishes before it.
        heard.Clear();
        game.Tap(Key.Escape);
        Assert.Equal(1, swishes());
        var glow = Glow(game.Scene.Settings.Screen);
        Assert.True(glow.IsPlaying && glow.Clip == Motions.ChildPopUpFade);
        // A second outlasts the fade, which has to play once and stop, not loop.
        game.Wait(1);
        Assert.False(glow.IsPlaying);
        game.Tap(Key.Escape);
        Assert.Equal(2, swishes());

        game.Click(game.Scene.ShopColumn.Tile(BallKind.Regular));
        Assert.Equal(3, swishes());
        Assert.True(Glow(game.Scene.ShopColumn.Panel.Frame).IsPlaying);
        // The two clicks together add two swishes, from 3 to 5.
        game.Click(game.Scene.ShopColumn.Tabs.PrestigeTab);
        game.Click(game.Scene.Prestige.Page.Vaultrise);
        Assert.Equal(5, swishes());
        Assert.True(Glow(game.Scene.Prestige.Confirm.Screen).IsPlaying);
    }

    /// <summary>
    /// Takes the first visible highlight image under the pop-up. First throws if there is none, so
    /// a missing rim of light fails the test as well.
    /// </summary>
    static Image Glow(Node popUp) =>
        popUp.VisibleNodes().OfType<Image>().First(image => image.Sprite == "ui/highlight");
}
