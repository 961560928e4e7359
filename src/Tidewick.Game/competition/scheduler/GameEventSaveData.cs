namespace Tidewick.Game;

/// <summary>The weekly event that is announced or running now, which the octopus hunt and its dialog read. "" when none is.</summary>
public sealed class GameEventSaveData
{
    public string EventId { get; set; } = "";
    public EventSatge Stage { get; set; }
    public long CurrentDuration { get; set; }
    public long CurrentAnnounce { get; set; }
}
