/*
 * Writes and reads RIFF sound files, with samples as floats around -1 to 1 in memory. Write puts
 * down a fixed 44-byte header and then the quantised frames. Read steps from chunk to chunk,
 * remembers the layout from the format chunk and returns at the first data chunk, so the format
 * has to come before the data. Frames and Sample then turn the raw bytes into stereo.
 */
using System.Buffers.Binary;

namespace Pegvault.Tools.Sounds;

/// <summary>Stereo sound files: written as 16-bit, read as 16-bit or 32-bit float, plain or extensible.</summary>
static class Wave
{
    const int PcmFormat = 1;
    const int FloatFormat = 3;
    const int ExtensibleFormat = 0xFFFE;

    public static void Write(string path, ReadOnlySpan<Vector2> frames, int rate)
    {
        using var file = new BinaryWriter(File.Create(path));
        var bytes = frames.Length * 4;
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the file: 4 for WAVE, 24 for the format chunk
        // and 8 for the data header make 36.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)PcmFormat);
        file.Write((short)2);
        file.Write(rate);
        file.Write(rate * 4);
        file.Write((short)4);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var frame in frames)
        {
            file.Write(Quantise(frame.X));
            file.Write(Quantise(frame.Y));
        }
    }

    /// <summary>The frames, and their rate. A mono file is heard on both sides.</summary>
    public static (Vector2[] Frames, int Rate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var (format, channels, rate, bits) = (0, 0, 0, 0);
        // Chunks begin after the 12 bytes of RIFF, size and WAVE.
        for (var at = 12; at + 8 <= bytes.Length; )
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            var rest = bytes.Length - at - 8;
            var body = bytes.AsSpan(at + 8, size > 0 ? Math.Min(size, rest) : rest);
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible form keeps the real format in the first two bytes of its
                // sub-format, 24 bytes into the chunk.
                if (format == ExtensibleFormat)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            // A recording cut off before its end was written gives a wrong size, or none: take what is there.
            else if (id == "data")
                return (Frames(body, format, channels, bits), rate);
            // Chunks are padded to an even length: a body of 3 bytes moves on by 8 + 3 + 1 = 12.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path} holds no sound.");
    }

    static Vector2[] Frames(ReadOnlySpan<byte> data, int format, int channels, int bits)
    {
        var width = bits / 8;
        // The division drops a last frame that is cut short.
        var frames = new Vector2[data.Length / (width * channels)];
        for (var i = 0; i < frames.Length; i++)
        {
            var left = Sample(data[(i * channels * width)..], format, bits);
            // Channels past the second are skipped over.
            var right = channels > 1 ? Sample(data[((i * channels + 1) * width)..], format, bits) : left;
            frames[i] = new(left, right);
        }
        return frames;
    }

    /// <summary>
    /// Integers are divided by half their range, so 16-bit -32768 becomes -1. Samples of 8 bits are
    /// unsigned with silence at 128, hence the subtraction.
    /// </summary>
    static float Sample(ReadOnlySpan<byte> at, int format, int bits) =>
        (format, bits) switch
        {
            (FloatFormat, 32) => BinaryPrimitives.ReadSingleLittleEndian(at),
            (PcmFormat, 16) => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
            (PcmFormat, 8) => (at[0] - 128) / 128f,
            _ => throw new InvalidDataException($"Samples of format {format}, {bits} bits, are not read here."),
        };

    /// <summary>
    /// Clamped before the cast, so a sample of 1.5 becomes 32767 and doesn't wrap round to a
    /// negative value.
    /// </summary>
    static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample * 32767), -32768, 32767);
}
