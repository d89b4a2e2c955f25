using Pegvault.Platform.Audio.Synthesis;

namespace Pegvault.Platform.Audio;

/// <summary>A sound as it is written down. Only a real device ever turns it into samples.</summary>
/// <param name="Length">Seconds at normal pitch.</param>
/// <param name="Notes">In the order of their starts.</param>
/// <param name="Room">Seconds that the reverberation takes to die away.</param>
/// <param name="Peak">The height that the loudest sample is brought to; null for music, which is never whole in memory.</param>
public sealed record AudioClip(string Name, float Length, IReadOnlyList<Note> Notes, float Room, float? Peak)
{
    public bool IsStreamed => Peak is null;
}
