namespace Tidewick.Game;

/// <summary>The player's settings: name, music, volume and quality. It loads and applies them on its first frame.</summary>
public sealed class SetupManager : Component, ISaved
{
    /// <summary>The text key that stands for the name until the player gives one.</summary>
    public const string NoName = "Set_player_name";

    const string VolumeKey = "KEY_MASTER_VOLUME", MusicKey = "KEY_PLAY_MUSIC", QualityKey = "KEY_QUALITY", NameKey = "KEY_PLAYER_NAME";
    const string TreasureHuntOpenedKey = "OPEN_TREASUREHUNT";

    public static SetupManager Instance => Run.Get<SetupManager>();

    /// <summary>From 0 to 1.</summary>
    public static float masterVolume { get => Run.Slot<Volume>().Master; set => Run.Slot<Volume>().Master = value; }

    public required AudioSource musicAudioSource { get; init; }

    /// <summary>The effect that only high quality shows.</summary>
    public Component shader { get; set; } = null!;

    public required Slider volumeSlider { get; init; }
    public required UISettingDlg settingsDialog { get; init; }
    public required UIQualityButton uIQualityHighLowButton { get; init; }
    public Label? gamePlayerName { get; init; }

    public bool WasMusicOn { get; set; } = true;
    public bool IsHighQuality { get; set; } = true;

    /// <summary>The name, or the key <see cref="NoName"/>.</summary>
    public string PlayerName { get; private set; } = NoName;

    public bool hasHadTheChanceToCallStart { get; private set; }

    /// <summary>The name was loaded or set. The first time is inside this manager's first frame.</summary>
    public event Action<string>? OnNameInitialized;

    /// <summary>The player changed something in the dialog.</summary>
    public event Action<SetupType, string>? OnSettingsChanged;

    /// <summary>The game has decided on a setting by itself.</summary>
    public event Action<SetupType, bool>? changSetting;

    /// <summary>A name as the player reads it: no name at all is the placeholder, in the current language.</summary>
    public static string Shown(string? name) => IsUnnamed(name) ? CCharConverTool.ToTraditional(NoName) : name!;

    public void SetPlayerName(string playerName, bool notifyChange, bool changedFromSettingsMenu)
    {
        playerName = PlayerNames.Drawable(playerName);
        PlayerName = playerName;
        if (notifyChange) OnNameInitialized?.Invoke(playerName);
        if (changedFromSettingsMenu) NotifySettingsChanged(SetupType.Username, playerName);
        if (playerName.ToLowerInvariant() == GameSettings.Current.HiddenTestName) TimeManager.Instance.OverrideUseLocalTime();
    }

    /// <summary>Only writes the name label.</summary>
    public void SetPlayerName(string playerName) => gamePlayerName?.Text = Shown(PlayerNames.Drawable(playerName));

    public void NotifySettingsChanged(SetupType type, string changeValue) => OnSettingsChanged?.Invoke(type, changeValue);

    public void NotifySettingsChanged(SetupType type, bool changeValue)
    {
        if (changSetting is null) Log.Error(" Null");
        else changSetting(type, changeValue);
    }

    public void SetMasterVolume() => Sounds.MasterVolume = masterVolume = volumeSlider.Value;

    public void OpenSettingsDialog()
    {
        if (!settingsDialog.IsOpen) settingsDialog.Open();
    }

    public void CloseSettingsDialog() => settingsDialog.Close(destroyOnFinish: false);

    public void OnPlayNotName() => OnNameInitialized?.Invoke(PlayerName == "" ? CCharConverTool.ToTraditional(NoName) : PlayerName);

    public void OpenTreasureHunt()
    {
        if (Preferences.GetInt(TreasureHuntOpenedKey) != 1) InnGameNoticeManager.Instance.CreatOne(new INoticeV2TreasureHunt());
    }

    public void Save()
    {
        // Until they are loaded, the members hold defaults that would replace the player's choices.
        if (!hasHadTheChanceToCallStart) return;
        EEEncryptedV2PlayerPrefs.SetFloat(VolumeKey, masterVolume);
        EEEncryptedV2PlayerPrefs.SetInt(MusicKey, WasMusicOn ? 1 : 0);
        EEEncryptedV2PlayerPrefs.SetInt(QualityKey, IsHighQuality ? 1 : 0);
        EEEncryptedV2PlayerPrefs.SetString(NameKey, PlayerName);
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        WasMusicOn = EEEncryptedV2PlayerPrefs.GetInt(MusicKey, 1) == 1;
        IsHighQuality = EEEncryptedV2PlayerPrefs.GetInt(QualityKey, 1) == 1;
        masterVolume = EEEncryptedV2PlayerPrefs.GetFloat(VolumeKey, 1);
        LoadName();

        if (!WasMusicOn) musicAudioSource.Pause();
        shader.Enabled = IsHighQuality;
        volumeSlider.Value = masterVolume;
        hasHadTheChanceToCallStart = true;
        changSetting += uIQualityHighLowButton.Toggle;
    }

    protected override void OnPause() => Save();

    protected override void OnResume() => Save();

    protected override void OnQuit() => Save();

    public static bool IsUnnamed(string? name) => name is null or "" or NoName;

    void LoadName()
    {
        // A name saved before the game kept to what it can draw, or written by hand, loses the rest here.
        var saved = PlayerNames.Drawable(EEEncryptedV2PlayerPrefs.GetString(NameKey));
        if (!IsUnnamed(saved))
        {
            Announce(saved);
            return;
        }

        // The name in memory is what counts: one given in the tutorial is not saved at once.
        this.WhenLanguageChanges(() =>
        {
            if (IsUnnamed(PlayerName)) Announce(NoName);
        });
        Announce(NoName);
    }

    void Announce(string name)
    {
        SetPlayerName(name);
        SetPlayerName(name, notifyChange: true, changedFromSettingsMenu: false);
    }

    sealed class Volume
    {
        public float Master = 1;
    }
}
