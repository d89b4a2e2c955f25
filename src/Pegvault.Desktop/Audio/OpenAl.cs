/*
 * Binds the OpenAL calls for one device, context, source and set of buffers, with the constants
 * they take. Speakers opens a device, makes a context on it current, then generates the source and
 * buffers, and keeps filling, queueing and unqueueing buffers as they play. The source and buffer
 * calls act on the current context, so MakeContextCurrent has to come before them.
 */
using System.Runtime.InteropServices;

namespace Pegvault.Desktop.Audio;

/// <summary>The little of OpenAL that one stream needs. The library itself ships with MonoGame.</summary>
static class OpenAl
{
    public const int Frequency = 0x1007;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int DirectChannels = 0x1033;
    /// <summary>
    /// Two 32-bit floats a frame, eight bytes, which is how a Vector2 of left and right lies in
    /// memory.
    /// </summary>
    public const int StereoFloat32 = 0x10011;

    const string Library = "openal";

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern void CloseDevice(nint device);

    /// <summary>
    /// The attributes are pairs of key and value, ended by a single 0, as in Frequency, rate, 0.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, int[] attributes);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern void MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out uint source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, in uint source);

    [DllImport(Library, EntryPoint = "alSourcei")]
    public static extern void SetSource(uint source, int parameter, int value);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(uint source, int parameter, out int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void SourcePlay(uint source);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void QueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// The out parameter has room for one name, so count must be 1.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void UnqueueBuffers(uint source, int count, out uint buffer);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, [Out] uint[] buffers);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, uint[] buffers);

    /// <summary>
    /// Takes the address of the first byte, so data must start a contiguous block of the given
    /// length. OpenAL copies it before returning, which lets the caller reuse the block.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void BufferData(uint buffer, int format, in byte data, int bytes, int rate);
}
