namespace Tidewick.Game;

/// <summary>content/settings.json: how the game meets the world outside. As shipped, nothing leaves the machine.</summary>
public sealed record GameSettings
{
    public const string File = "settings.json";

    public static GameSettings Current => Content.Shared(File, static () => Content.Data<GameSettings>(File));

    /// <summary>The device's clock is trusted, and no time endpoint is asked.</summary>
    public required bool UseLocalTime { get; init; }

    /// <summary>Asked in order for their "date" header.</summary>
    public required IReadOnlyList<string> TimeEndpoints { get; init; }

    /// <summary>A player of this name, in lower case, is on the device's clock.</summary>
    public required string HiddenTestName { get; init; }

    public required long AnalyticsMaxBytes { get; init; }

    /// <summary>A host name, reached over HTTPS, or a whole address. Empty for the database on this device.</summary>
    public string CloudHost { get; init; } = "";

    /// <summary>The sign-up key that is kept with the account.</summary>
    public string CloudApiKey { get; init; } = "";

    public double CloudTimeoutSeconds { get; init; } = 15;

    /// <summary>The length of a rewarded video, which is all that limits their rewards.</summary>
    public required float VideoSeconds { get; init; }

    /// <summary>From the end of one video until the next is ready.</summary>
    public required float VideoLoadSeconds { get; init; }

    /// <summary>What the game is known by to its source of videos.</summary>
    public required string VideoKey { get; init; }

    public required string VideoUnit { get; init; }

    /// <summary>A page that is fetched to learn whether there is a network; null for no such request.</summary>
    public required string? ConnectivityProbe { get; init; }
}
