using System.Runtime.InteropServices;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Audio.Mixing;
using Pegvault.Platform.Audio.Synthesis;

namespace Pegvault.Desktop.Audio;

/// <summary>
/// The machine's sound output, fed by a thread of its own. MonoGame's streams take back played buffers only between
/// frames, so one slow frame would break the sound up; that is why this talks to OpenAL itself.
/// </summary>
sealed class Speakers : IDisposable
{
    // Together 64 ms: enough to ride out a garbage collection, and little enough that a hit is heard as it is seen.
    const int BufferCount = 6;
    const int BufferFrames = 2 * SoftwareMixer.BlockFrames;

    static readonly TimeSpan BufferTime = TimeSpan.FromSeconds(Sampling.Seconds(BufferFrames));

    readonly SoftwareMixer mixer = new();
    readonly Vector2[] frames = new Vector2[BufferFrames];
    readonly uint[] buffers = new uint[BufferCount];
    readonly nint device;
    readonly nint context;
    readonly uint source;
    readonly Thread feeder;
    volatile bool closing;

    Speakers(nint device, nint context)
    {
        (this.device, this.context) = (device, context);
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenSources(1, out source);
        OpenAl.SetSource(source, OpenAl.DirectChannels, 1);
        OpenAl.GenBuffers(buffers.Length, buffers);
        feeder = new(Feed)
        {
            Name = "Audio",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        feeder.Start();
    }

    public IAudioDevice Device => mixer;

    /// <summary>Opens the default output, or returns null on a machine that has none, or no sound library.</summary>
    public static Speakers? TryOpen()
    {
        nint device;
        try
        {
            device = OpenAl.OpenDevice(name: 0);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        if (device == 0)
            return null;
        var context = OpenAl.CreateContext(device, [OpenAl.Frequency, Sampling.Rate, 0]);
        if (context != 0)
            return new(device, context);
        OpenAl.CloseDevice(device);
        return null;
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(buffers.Length, buffers);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    void Feed()
    {
        Array.ForEach(buffers, Queue);
        while (!closing)
        {
            // The state is read first: once a source has run dry, starting it replays every buffer not yet refilled.
            OpenAl.GetSource(source, OpenAl.SourceState, out var state);
            RefillPlayedBuffers();
            if (state != OpenAl.Playing)
            {
                OpenAl.SourcePlay(source);
                // An unplugged device runs dry at once, every time, and must not set the mixer racing.
                Thread.Sleep(BufferTime);
            }
            Thread.Sleep(BufferTime);
        }
    }

    void RefillPlayedBuffers()
    {
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var played);
        for (; played > 0; played--)
        {
            OpenAl.UnqueueBuffers(source, 1, out var buffer);
            Queue(buffer);
        }
    }

    void Queue(uint buffer)
    {
        mixer.Mix(frames);
        var bytes = MemoryMarshal.AsBytes(frames.AsSpan());
        OpenAl.BufferData(buffer, OpenAl.StereoFloat32, bytes[0], bytes.Length, Sampling.Rate);
        OpenAl.QueueBuffers(source, 1, buffer);
    }
}
