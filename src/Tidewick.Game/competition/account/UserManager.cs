namespace Tidewick.Game;

/// <summary>Owns the cloud account: makes or loads it whenever the settings announce the player's name, and announces it in turn.</summary>
public sealed class UserManager : Component, ISaved
{
    public const string KEY_SAVED_CLOUD_USER = "KEY_SAVED_CLOUD_USER";

    string? lastWritten;

    public static UserManager Instance => Run.Get<UserManager>();
    public static string HOST => GameSettings.Current.CloudHost;
    public static string API_KEY => GameSettings.Current.CloudApiKey;

    /// <summary>Null until the first announcement, and a new object after each.</summary>
    public User? LocalUser { get; private set; }

    public event Action<User>? OnUserInitialized;

    public void SaveUser()
    {
        if (LocalUser is null) return;

        // Writing waits for the disk, which the timed save must not do for nothing.
        var record = Stored.ToJson(LocalUser);
        if (record == lastWritten || !ICredentialStore.Current.TryWrite(KEY_SAVED_CLOUD_USER, record)) return;
        lastWritten = record;
        EEEncryptedV2PlayerPrefs.DeleteKey(KEY_SAVED_CLOUD_USER);
    }

    void ISaved.Save() => SaveUser();

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        var settings = SetupManager.Instance;
        settings.OnNameInitialized += Announce;
        this.WhenDestroyed(() => settings.OnNameInitialized -= Announce);
    }

    protected override void OnPause() => SaveUser();

    protected override void OnQuit() => SaveUser();

    // An account in the preferences moves to the protected storage at the next save.
    static User? Load() => Stored.FromJson<User>(
        ICredentialStore.Current.Read(KEY_SAVED_CLOUD_USER) ?? EEEncryptedV2PlayerPrefs.GetString(KEY_SAVED_CLOUD_USER));

    void Announce(string name)
    {
        if (Load() is { } stored) stored.Init((user, _) => Adopt(user, name, isNew: false));
        else User.CreateAnonymousUser(HOST, API_KEY, (user, _) => Adopt(user, name, isNew: true));
    }

    void Adopt(User user, string name, bool isNew)
    {
        LocalUser = user;
        user.Username = name;
        if (isNew)
        {
            lastWritten = null;
            SaveUser();
        }
        OnUserInitialized?.Invoke(user);
    }
}
