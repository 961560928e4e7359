namespace Tidewick.Game;

/// <summary>The schedule of one weekly event: its current or next window, in Unix seconds, and the time left of its stage.</summary>
public sealed class EventDicSaveData
{
    public long EventStartDataTime { get; set; }

    /// <summary>The start plus the window's length.</summary>
    public long EventEndDateTime { get; set; }

    public EventSatge Stage { get; set; }

    /// <summary>Seconds left of the running part; 0 in the other stages.</summary>
    public long CurrentDuration { get; set; }

    /// <summary>Seconds left of the announced part; 0 in the other stages.</summary>
    public long CurrentAnnounce { get; set; }
}
