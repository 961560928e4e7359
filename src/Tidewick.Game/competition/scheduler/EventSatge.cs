namespace Tidewick.Game;

/// <summary>Where a weekly event stands: shut, announced (the first part of its window), or running.</summary>
public enum EventSatge
{
    Close = 0,
    Ready = 1,
    Open = 2,
}
