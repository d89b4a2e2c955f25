/*
 * Turns a sound into a picture with time across and pitch upwards. For each column Draw cuts a
 * window of frames around a moment, fades its edges and passes it to Fft. Each row then looks up
 * the bin nearest its pitch, and Colour turns that bin's level into a pixel. The window and
 * spectrum buffers are reused from column to column, which works because each column overwrites
 * the whole spectrum before transforming it.
 */
using SkiaSharp;

namespace Pegvault.Tools.Sounds;

/// <summary>Draws where in time and pitch the energy of a sound lies, on a scale of octaves.</summary>
static class Spectrogram
{
    const int WindowFrames = 4096;
    const int Height = 480;
    const float LowestHertz = 30;
    const float HighestHertz = 20_000;
    const float QuietestDecibels = -110;

    public static void Draw(string path, ReadOnlySpan<Vector2> frames, int rate, int width)
    {
        // At least 64 frames go to a column, so 6,400 frames give 100 columns however large the
        // width. Even an empty sound gets one, since a bitmap needs a size.
        var columns = Math.Max(1, Math.Min(width, frames.Length / 64));
        using var bitmap = new SKBitmap(columns, Height);
        var window = new float[WindowFrames];
        // A Hann window: fading to zero at the edges keeps the cut from smearing energy over other
        // pitches.
        for (var i = 0; i < WindowFrames; i++)
            window[i] = 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / WindowFrames);
        var spectrum = new Complex[WindowFrames];
        for (var column = 0; column < columns; column++)
        {
            var centre = (long)column * frames.Length / columns;
            for (var i = 0; i < WindowFrames; i++)
            {
                // Near the start and end the window reaches beyond the sound, and those places
                // count as silence.
                var at = centre - WindowFrames / 2 + i;
                var sample = at >= 0 && at < frames.Length ? (frames[(int)at].X + frames[(int)at].Y) / 2 : 0;
                spectrum[i] = sample * window[i];
            }
            // A sine of amplitude 1 peaks at a quarter of the window's length: the fade halves it,
            // and the mirrored bin holds the other half. The factor 4 / WindowFrames below undoes
            // this.
            Fft(spectrum);
            for (var row = 0; row < Height; row++)
            {
                // Equal steps in rows are equal ratios in pitch, with the highest at the top; the
                // middle rows lie near 775 Hz.
                var hertz = LowestHertz * MathF.Pow(HighestHertz / LowestHertz, 1 - (row + 0.5f) / Height);
                // Leaves out bin 0, the constant offset, and stays below half the sampling rate.
                var bin = Math.Clamp((int)MathF.Round(hertz * WindowFrames / rate), 1, WindowFrames / 2 - 1);
                // A full-scale sine comes out at 0 dB.
                var level = 20 * MathF.Log10((float)spectrum[bin].Magnitude * 4 / WindowFrames + 1e-9f);
                // Maps -110 dB to 0 and 0 dB to 1, so -55 dB lands at 0.5.
                bitmap.SetPixel(column, row, Colour((level - QuietestDecibels) / -QuietestDecibels));
            }
        }
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    // Black, through blue, red and yellow, to white.
    static SKColor Colour(float x)
    {
        x = Math.Clamp(x, 0, 1);
        float Part(float from, float to) => Math.Clamp((x - from) / (to - from), 0, 1);
        static byte Byte(float share) => (byte)(255 * Math.Clamp(share, 0, 1));
        // Blue rises first, gives way as red fills in, and returns at the top to make white: at
        // 0.7 red is full, green a third and blue gone.
        return new(
            Byte(Part(0.35f, 0.7f)),
            Byte(Part(0.6f, 0.9f)),
            Byte(Part(0.05f, 0.4f) - Part(0.5f, 0.7f) + Part(0.85f, 1))
        );
    }

    /// <summary>
    /// Transforms in place, and needs a length that is a power of two.
    /// </summary>
    static void Fft(Complex[] data)
    {
        var n = data.Length;
        // Puts the items in bit-reversed order, where j is i with its bits mirrored: of 8 items, 1
        // changes places with 4. Swapping only when i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        // Joins neighbouring transforms into ones of twice the length until one spans the array.
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (data[start + k], data[start + k + length / 2] * w);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
