namespace Tidewick.Game;

/// <summary>A whole month of the year, all but its final second.</summary>
public sealed class MonthAvailability : HolidayAAAOfferV2Availability
{
    DateTime? availableDate, expireDate;

    /// <summary>1 to 12.</summary>
    public int monthOfYear { get; init; } = 1;

    public override DateTime GetAvailableDate() => availableDate ??= new DateTime(Year, monthOfYear, 1, 0, 0, 0, DateTimeKind.Local);

    public override DateTime GetExpireDate()
    {
        if (expireDate is { } known) return known;
        var year = Year;
        return (expireDate = new DateTime(year, monthOfYear, DateTime.DaysInMonth(year, monthOfYear), 23, 59, 59, DateTimeKind.Local)).Value;
    }
}
