using Pegvault.Platform.Scenes;

namespace Pegvault.Game.Audio;

public static class SoundOnEnable
{
    /// <summary>Makes a node play the shared swish whenever it appears or disappears.</summary>
    public static T WithSoundOnEnable<T>(this T node, AudioManager audio)
        where T : Node
    {
        node.Appeared += audio.OnEnableSound.Play;
        node.Disappeared += audio.OnEnableSound.Play;
        return node;
    }
}
