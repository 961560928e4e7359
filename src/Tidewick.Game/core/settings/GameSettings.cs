using System.Globalization;
using System.Text.Json;

namespace Tidewick.Game;

/// <summary>content/settings.json: how the game meets the world outside. As shipped, nothing leaves the machine.</summary>
public sealed record GameSettings
{
    public const string File = "settings.json";

    public static GameSettings Current => Content.Shared(File, static () => Content.Data<GameSettings>(File).Checked());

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

    // A number outside these bounds is a slip of the pen, and would fail later and far from here, or not be noticed at all.
    GameSettings Checked()
    {
        Within(nameof(AnalyticsMaxBytes), AnalyticsMaxBytes, 256, 1 << 30, "bytes");
        Within(nameof(CloudTimeoutSeconds), CloudTimeoutSeconds, 1, 300, "seconds");
        Within(nameof(VideoSeconds), VideoSeconds, 1, 120, "seconds");
        Within(nameof(VideoLoadSeconds), VideoLoadSeconds, 0, 300, "seconds");
        return this;
    }

    static void Within(string member, double value, double least, double most, string unit)
    {
        if (value >= least && value <= most) return;
        throw new ContentException(File, JsonNamingPolicy.CamelCase.ConvertName(member),
            string.Create(CultureInfo.InvariantCulture, $"must be from {least} to {most} {unit}, not {value}"));
    }
}
