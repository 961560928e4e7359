namespace Tidewick.Game;

/// <summary>
/// A window of dates in which something seasonal exists. Both dates are local time, built for the year of the device's clock;
/// the window is judged on the trusted time, with the available date inside and the expire date outside.
/// </summary>
public abstract class HolidayAAAOfferV2Availability : Component
{
    public virtual bool IsAvailableAtThisTime
    {
        get
        {
            var now = TimeManager.Instance.RealNow;
            return Clock.ToUtc(GetAvailableDate()) <= now && now < Clock.ToUtc(GetExpireDate());
        }
    }

    public abstract DateTime GetAvailableDate();

    public abstract DateTime GetExpireDate();

    /// <summary>The year that the dates are built for.</summary>
    protected static int Year => Clock.Now.Year;
}
