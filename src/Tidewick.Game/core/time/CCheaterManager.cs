namespace Tidewick.Game;

/// <summary>Notices that the device's clock was turned back while the player was away. It counts and warns, and takes nothing.</summary>
public sealed class CCheaterManager : Component, ISaved
{
    const string FirstStartKey = "KEY_TIME_AT_FIRST_STARTUP", LastTimeKey = "KEY_LAST_REGISTERED_TIME", CountKey = "KEY_CHEAT_COUNT";

    // Both are the device's local time.
    DateTime timeAtFirstStartup, lastRegisteredTime;

    public static CCheaterManager Instance => Run.Get<CCheaterManager>();

    public required CCheaterProtectionDialog cheatProtectionDialog { get; init; }

    public int cheatCount { get; private set; }

    /// <summary>With the number of times so far.</summary>
    public event Action<int>? OnCheatDetected;

    public void CheckForCheat()
    {
        if (Clock.Now >= lastRegisteredTime) return;
        lastRegisteredTime = Clock.Now;
        if (++cheatCount is 1 or 5 or 10 or 30) Log.Warning($"Cheat: User has cheated {cheatCount} times.");

        // Opened twice, it would stand on the popup stack twice and leave the shade behind.
        if (!cheatProtectionDialog.IsOpen) cheatProtectionDialog.Open();
        OnCheatDetected?.Invoke(cheatCount);
    }

    public void Load()
    {
        timeAtFirstStartup = Stored.Date(EEEncryptedV2PlayerPrefs.GetString(FirstStartKey), Clock.Now);
        lastRegisteredTime = Stored.Date(EEEncryptedV2PlayerPrefs.GetString(LastTimeKey, "0"));
        cheatCount = EEEncryptedV2PlayerPrefs.GetInt(CountKey);
    }

    public void Save()
    {
        EEEncryptedV2PlayerPrefs.SetString(FirstStartKey, Stored.Text(timeAtFirstStartup));
        EEEncryptedV2PlayerPrefs.SetString(LastTimeKey, Stored.Text(lastRegisteredTime));
        EEEncryptedV2PlayerPrefs.SetInt(CountKey, cheatCount);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        Load();
    }

    protected override void OnFirstFrame() => CheckForCheat();

    protected override void OnResume() => CheckForCheat();

    protected override void OnPause()
    {
        lastRegisteredTime = Clock.Now;
        Save();
    }
}
