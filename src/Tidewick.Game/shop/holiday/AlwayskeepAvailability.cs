namespace Tidewick.Game;

/// <summary>The current year, from New Year to the start of 31 December.</summary>
public sealed class AlwayskeepAvailability : HolidayAAAOfferV2Availability
{
    DateTime? availableDate, expireDate;

    public override DateTime GetAvailableDate() => availableDate ??= new DateTime(Year, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public override DateTime GetExpireDate() => expireDate ??= new DateTime(Year, 12, DateTime.DaysInMonth(Year, 12), 0, 0, 0, DateTimeKind.Local);
}
