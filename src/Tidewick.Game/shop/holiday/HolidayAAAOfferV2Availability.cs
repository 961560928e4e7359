namespace Tidewick.Game;

// STAND-IN: the two dates that the clock asks for.
/// <summary>A window of dates in which something seasonal exists. Both dates are local time.</summary>
public abstract class HolidayAAAOfferV2Availability : Component
{
    public abstract DateTime GetAvailableDate();

    public abstract DateTime GetExpireDate();
}
