using System.Globalization;

namespace Tidewick.Game;

/// <summary>One weekly event as the game defines it: its first start and the lengths of its parts, in seconds.</summary>
public sealed class GameEvent
{
    /// <summary>Also the notice manager's number for the event.</summary>
    public required string EventId { get; init; }

    public EventType type { get; init; }

    /// <summary>Year, month, day, hour, minute and second of the first start, joined by "_", in the device's time zone.</summary>
    public required string AppearTime { get; init; }

    /// <summary>The announced part at the head of each window.</summary>
    public long AnnounceDuration { get; init; }

    /// <summary>The whole window, announced part included.</summary>
    public long Duration { get; init; }

    /// <summary>The shut time between two windows.</summary>
    public long CooldownDuration { get; init; }

    public bool IsLoop { get; init; }

    public int Index => int.Parse(EventId, CultureInfo.InvariantCulture);

    /// <summary>The first start as local wall-clock time.</summary>
    public DateTime FirstStart
    {
        get
        {
            var parts = AppearTime.Split('_').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
            return new(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], DateTimeKind.Unspecified);
        }
    }
}
