/*
 * Converts amplitude factors to decibels and back: 0.1 is -20 dB.
 */
namespace Pegvault.Platform.Audio;

public static class Decibels
{
    /// <summary>
    /// A gain of 0 gives negative infinity.
    /// </summary>
    public static float FromGain(float gain) => 20f * MathF.Log10(gain);

    public static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);
}
