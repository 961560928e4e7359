using System.Globalization;

namespace Tidewick.Engine;

/// <summary>Everything a run is given from outside. The window gives the real things; a test gives its own.</summary>
public sealed record RunHost
{
    public required TimeProvider Time { get; init; }
    public required Random Random { get; init; }

    /// <summary>May be called from any thread.</summary>
    public required Action<LogLevel, string> Log { get; init; }

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public IFiles Files { get; init; } = new MemoryFiles();

    public ContentFolder Content { get => field ?? ContentFolder.Locate(); init; }

    /// <summary>The way to the network; null where there is none. The host owns it, so clients must not dispose it.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Shows a web page in the player's browser; null where there is none.</summary>
    public Action<Uri>? OpenPage { get; init; }

    /// <summary>Null where nobody listens: the run is silent, and nothing is synthesised.</summary>
    public Mixer? Mixer { get; init; }
}
