namespace Tidewick.Game;

/// <summary>The Christmas calendar's table, as written in content/data/christmas_calendar.json: a row for each day.</summary>
public sealed record ChristmasCalendarData(IReadOnlyList<Daily_Gift2ContentPossibilities> Rows)
{
    public const string File = "data/christmas_calendar.json";

    public static ChristmasCalendarData Current => Content.Shared(File, static () => Content.Data<ChristmasCalendarData>(File));
}
