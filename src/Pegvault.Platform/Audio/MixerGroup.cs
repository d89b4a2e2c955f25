namespace Pegvault.Platform.Audio;

/// <summary>A fader that several sources share.</summary>
public sealed class MixerGroup
{
    // The fader's bottom is -80 dB, give or take the rounding of a logarithm.
    const float SilentBelow = -79.9f;

    /// <summary>In decibels, from -80 to 0.</summary>
    public float Level { get; set; }

    /// <summary>The level as a factor. Exactly 0 at the bottom, so that a muted game need not be mixed at all.</summary>
    public float Gain => Level > SilentBelow ? Decibels.ToGain(Level) : 0;
}
