namespace Tidewick.Game;

/// <summary>The clock that offers and events are judged by. It reads the trusted time once, and counts on from there.</summary>
public sealed class TimeManager : Component
{
    static readonly TimeSpan GreatestClockError = TimeSpan.FromHours(13);

    DateTime initialRealNow = Clock.UtcNow;
    double readAt = Time.RealSinceStart;

    public static TimeManager Instance => Run.Get<TimeManager>();

    /// <summary>Raised once, while this is being created. Whoever comes later tests <see cref="IsInitializedWithInternetTime"/>.</summary>
    public event Action<bool, DateTime>? OnInitializedWithInternetTime;

    /// <summary>Any device clock counts as close enough.</summary>
    public bool allowCheat { get; init; }

    public bool useLocalTime { get; private set; } = GameSettings.Current.UseLocalTime;

    /// <summary>True even if no endpoint had answered; see <see cref="KnowsRealTime"/>.</summary>
    public bool IsInitializedWithInternetTime { get; private set; }

    /// <summary>The trusted time, in UTC.</summary>
    public DateTime RealNow => useLocalTime ? Clock.UtcNow : initialRealNow.AddSeconds(Time.RealSinceStart - readAt);

    /// <summary>False for a run that began without network time, in which <see cref="RealNow"/> counts from 1970.</summary>
    public bool KnowsRealTime => RealNow.Year > DateTime.UnixEpoch.Year;

    public void UpdateRealNow(Action<DateTime>? onUpdatedRealNow = null) => QMWHelper.GetTime(fromInternet: true, (success, trusted) =>
    {
        (initialRealNow, readAt) = (Clock.ToUtc(trusted), Time.RealSinceStart);
        var time = useLocalTime ? Clock.Now : trusted;
        if (!IsInitializedWithInternetTime)
        {
            IsInitializedWithInternetTime = success;
            OnInitializedWithInternetTime?.Invoke(success, time);
        }
        if (success) onUpdatedRealNow?.Invoke(time);
    });

    public bool IsLocalTimeWithinReasonableDiffFromRealTime()
    {
        var ahead = Clock.UtcNow - RealNow;
        return allowCheat || (ahead > -GreatestClockError && ahead <= GreatestClockError);
    }

    /// <summary>Both ends lie outside the window, and every window is shut while the device's clock is far off.</summary>
    public bool IsWithinPeriod(HolidayAAAOfferV2Availability availability) =>
        IsLocalTimeWithinReasonableDiffFromRealTime()
        && RealNow > Clock.ToUtc(availability.GetAvailableDate())
        && RealNow < Clock.ToUtc(availability.GetExpireDate());

    /// <summary>By the device's clock alone.</summary>
    public bool IsWithinPeriodLocal(HolidayAAAOfferV2Availability availability) =>
        Clock.Now > availability.GetAvailableDate() && Clock.Now < availability.GetExpireDate();

    /// <summary>Trusts the device's clock for the rest of the run.</summary>
    public void OverrideUseLocalTime() => useLocalTime = true;

    protected override void OnCreate()
    {
        Run.Publish(this);
        UpdateRealNow();
    }
}
