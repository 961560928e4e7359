using System.Globalization;

namespace Tidewick.Game;

/// <summary>Notes when the player leaves, and on their return works out how long they were away, by the device's clock.</summary>
public abstract class BasisOfflineManager : Component, ISaved
{
    /// <summary>Begins the line of the log that tells, at the launch, how long the player was away.</summary>
    public const string LaunchNote = "Away since the last save:";

    /// <summary>Ends that line in place of the seconds when nothing was saved before.</summary>
    public const string NewGameNote = "none, this is a new game";

    /// <summary>Where the leave time is kept, as ticks of the device's local time.</summary>
    public const string LeaveKey = "wentOffline";

    DateTime wentOffline = Clock.Now;
    bool hasHadTheChanceToCallStart;

    /// <summary>Whether this is the launch, the time now, and the seconds away.</summary>
    public event Action<bool, DateTime, float>? OnUserReturnCallback;

    /// <summary>The time now, and whether the game is quitting.</summary>
    public event Action<DateTime, bool>? OnUserLeaveCallback;

    /// <summary>Negative if the clock was set back. The very first launch ends an absence of two thousand years.</summary>
    public float lastAFKTimeInSeconds { get; private set; }

    /// <summary>Should the game die without a word, the absence counts from the last save, and not again from the last leave.</summary>
    public virtual void Save() => Write(Clock.Now);

    /// <summary>
    /// As <see cref="Save"/> while the pay for an absence of so many seconds is still due: the leave time is written that
    /// far before now, so that after a crash the absence is measured again, but the play since the return is not.
    /// </summary>
    protected static void SaveAbsenceDue(float seconds) =>
        Write(new(Math.Max(0, Clock.Now.Ticks - (long)(Math.Clamp(seconds, 0, DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond) * TimeSpan.TicksPerSecond))));

    /// <summary>A developer's tool: moves the leave time, so a negative time lengthens the absence, and returns again.</summary>
    public void AddAFKTime(float seconds)
    {
        Write(wentOffline = new((long)Math.Clamp(wentOffline.Ticks + (double)seconds * TimeSpan.TicksPerSecond, 0, Clock.Now.AddYears(1).Ticks)));
        Return(fromAppRestart: false);
    }

    protected virtual void OnUserReturn(bool fromAppRestart, DateTime time, float afkTimeInSeconds) =>
        OnUserReturnCallback?.Invoke(fromAppRestart, time, afkTimeInSeconds);

    protected virtual void OnUserLeave(DateTime time, bool fromApplicationQuit)
    {
        if (hasHadTheChanceToCallStart) OnUserLeaveCallback?.Invoke(time, fromApplicationQuit);
    }

    protected override void OnFirstFrame()
    {
        wentOffline = Stored.Date(EEEncryptedV2PlayerPrefs.GetString(LeaveKey, "0"));
        Return(fromAppRestart: true);
        // A game that has never saved is away since the year 1, which is how its absence is measured, but no news to a reader.
        Log.Info(wentOffline.Ticks == 0
            ? $"{LaunchNote} {NewGameNote}"
            : string.Create(CultureInfo.InvariantCulture, $"{LaunchNote} {lastAFKTimeInSeconds:0.###} s"));
        hasHadTheChanceToCallStart = true;
    }

    protected override void OnPause() => Leave(fromApplicationQuit: false);

    protected override void OnResume() => Return(fromAppRestart: false);

    protected override void OnQuit() => Leave(fromApplicationQuit: true);

    static void Write(DateTime leaveTime) => EEEncryptedV2PlayerPrefs.SetString(LeaveKey, Stored.Text(leaveTime));

    void Leave(bool fromApplicationQuit)
    {
        Write(wentOffline = Clock.Now);
        OnUserLeave(wentOffline, fromApplicationQuit);
    }

    void Return(bool fromAppRestart)
    {
        var now = Clock.Now;
        lastAFKTimeInSeconds = (float)(now - wentOffline).TotalSeconds;
        OnUserReturn(fromAppRestart, now, lastAFKTimeInSeconds);
    }
}
