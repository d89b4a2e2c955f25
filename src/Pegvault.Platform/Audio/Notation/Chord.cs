namespace Pegvault.Platform.Audio.Notation;

/// <summary>Pitches struck together, as in <c>C4+E4+Bb4</c>, with <c>!</c> after them for louder or <c>?</c> for softer.</summary>
sealed record Chord(float[] Frequencies, float Gain)
{
    const float Accented = 1.35f;
    const float Soft = 0.55f;
    const float ConcertPitch = 440;

    // A letter's place is its semitone in the octave.
    const string Letters = "C D EF G A B";

    public static Chord Read(ScriptLine line, string text) =>
        new(
            [.. text.TrimEnd('!', '?').Split('+').Select(pitch => Frequency(line, pitch))],
            text[^1] switch
            {
                '!' => Accented,
                '?' => Soft,
                _ => 1,
            }
        );

    static float Frequency(ScriptLine line, string pitch) =>
        pitch switch
        {
            // A drum has no pitch: the ratios of its partials are their frequencies.
            "x" => 1,
            [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'] => ConcertPitch
                * MathF.Pow(2, (Semitone(pitch) - Semitone("A4")) / 12f),
            _ => throw line.Mistake($"'{pitch}' is not a pitch"),
        };

    static int Semitone(string pitch) =>
        12 * (pitch[^1] - '0') + Letters.IndexOf(pitch[0]) + pitch.AsSpan().Count('#') - pitch.AsSpan().Count('b');
}
