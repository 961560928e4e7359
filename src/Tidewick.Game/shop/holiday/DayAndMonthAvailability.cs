namespace Tidewick.Game;

/// <summary>A number of seconds from the start of a day of the year. A window that runs into the new year may open in December.</summary>
public sealed class DayAndMonthAvailability : HolidayAAAOfferV2Availability
{
    DateTime? availableDate;

    public required int dayOfMonth { get; init; }
    public required int monthOfYear { get; init; }
    public required float durationInSeconds { get; init; }

    public override DateTime GetAvailableDate()
    {
        if (availableDate is { } known) return known;
        var year = Year;
        var start = Start(year);
        // Last year's window, while it still runs; otherwise this year's, which is open from its own first day.
        if (start.AddSeconds(durationInSeconds).Year > year && Clock.Now < Start(year - 1).AddSeconds(durationInSeconds)) start = Start(year - 1);
        return (availableDate = start).Value;
    }

    public override DateTime GetExpireDate() => GetAvailableDate().AddSeconds(durationInSeconds);

    DateTime Start(int year) => new(year, monthOfYear, dayOfMonth, 0, 0, 0, DateTimeKind.Local);
}
