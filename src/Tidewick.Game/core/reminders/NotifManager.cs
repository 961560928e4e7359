/*
 * Keeps one manager alive across scene loads and schedules two kinds of reminder through the
 * platform's service. The comebacks, days ahead, are set anew each time the service reports that
 * it is initialized. The short one is set when the game pauses and cancelled when it resumes.
 */
namespace Tidewick.Game;

/// <summary>Schedules reminders to come back. Until <see cref="ScheduleLocalNotifs"/> has been called it does nothing.</summary>
public sealed class NotifManager : Component
{
    const int ShortReminderId = 0, ShortReminderMinutes = 30;

    static readonly (int Id, int Days, string Title, string Text)[] Comebacks =
    [
        (1, 1, "Your brain misses me!", "Refill your hearts and come play!"),
        (2, 3, "Improve you mental skills!", "Are you up for the Tidewick challenge?"),
        (3, 7, "Are you smart enough?", "I dare you to finish the hardest levels!"),
    ];

    IReminders? TheNotificationManager;

    public static NotifManager? instance => Run.Find<NotifManager>();

    /// <summary>The first local hour in which reminders are scheduled.</summary>
    public int notifEnabledStart { get; init; } = 8;

    /// <summary>The last such hour.</summary>
    public int notifEnabledEnd { get; init; } = 22;

    /// <summary>
    /// Both ends count by the whole hour: by default 8:00 and 22:59 pass, 7:59 and 23:00 do not.
    /// The start must not exceed the end, or no hour passes.
    /// </summary>
    bool IsWakingHour => Clock.Now.Hour >= notifEnabledStart && Clock.Now.Hour <= notifEnabledEnd;

    public void ScheduleLocalNotifs()
    {
        // Drops the handlers of an earlier call, so that calling again does not have one event
        // handled twice.
        Unsubscribe();
        TheNotificationManager = IReminders.Current;
        TheNotificationManager.Clicked += OnNotificationClicked;
        // Attached before Initialize, so that the event is heard even if it is raised during that
        // call.
        TheNotificationManager.Initialized += OnInitialized;
        TheNotificationManager.Initialize(handleReceived: false);
    }

    public void ScheduleNotificationWithMessage(int notifId, string title, string text, DateTime fireDate) =>
        TheNotificationManager?.Schedule(notifId, title, text, fireDate);

    public void ScheduleShortTimeLocalNotifs()
    {
        if (!IsWakingHour) return;
        ScheduleNotificationWithMessage(ShortReminderId, "It's time to...", "Connect Tidewick!", Clock.Now.AddMinutes(ShortReminderMinutes));
    }

    public void CancelShortTimeLocalNotifs() => TheNotificationManager?.Cancel(ShortReminderId);

    protected override void OnFirstFrame()
    {
        // The first manager publishes itself; a later one finds it and destroys its own node
        // instead.
        if (instance is null) Scene.KeepAcrossLoads(Run.Publish(this).Node);
        else Node.Destroy();
    }

    protected override void OnPause() => ScheduleShortTimeLocalNotifs();

    protected override void OnResume() => CancelShortTimeLocalNotifs();

    protected override void OnDestroy() => Unsubscribe();

    // Opening a reminder has already done all it is for: the game is open.
    static void OnNotificationClicked(int notifId) { }

    void OnInitialized()
    {
        if (TheNotificationManager is not { IsInitialized: true }) return;
        // Clears what earlier runs left, so the 1, 3 and 7 days count from now. This precedes the
        // hour check, so outside waking hours nothing stays scheduled.
        TheNotificationManager.CancelAll();
        if (!IsWakingHour) return;
        foreach (var (id, days, title, text) in Comebacks) ScheduleNotificationWithMessage(id, title, text, Clock.Now.AddDays(days));
    }

    void Unsubscribe()
    {
        TheNotificationManager?.Clicked -= OnNotificationClicked;
        TheNotificationManager?.Initialized -= OnInitialized;
    }
}
