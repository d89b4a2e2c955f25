using System.Globalization;
using Pegvault.Platform.Audio;
using Pegvault.Platform.Hosting;
using Pegvault.Platform.Storage;
using Pegvault.Platform.Text;

namespace Pegvault.Game.Scene;

/// <summary>Everything that the game gets from the world outside it.</summary>
public sealed record GameHost
{
    public required GameContent Content { get; init; }
    public required IWindow Window { get; init; }
    public required IFileStore Files { get; init; }
    public required ILog Log { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IFonts Fonts { get; init; }

    /// <summary>The date and time, for the earnings of the time away. Play itself counts ticks.</summary>
    public required TimeProvider Clock { get; init; }
    public required CultureInfo Culture { get; init; }
    public required int Seed { get; init; }

    /// <summary>The phone layout, in which the pointer stands in for a finger.</summary>
    public bool Phone { get; init; }

    /// <summary>Adds the developers' panel.</summary>
    public bool Dev { get; init; }
}
