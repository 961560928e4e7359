/*
 * Cycles the vibration level held by DidudeVibration and shows it in a label, keeping no copy of
 * the level here. Creation calls Restore before the first text is set, so the label starts from
 * the restored level. A toggle changes the level, redraws the label and announces the new state;
 * Save only writes the current level to the preferences.
 */
namespace Tidewick.Game;

/// <summary>Steps through the three levels of vibration. The choice is stored when the player leaves, and by the timed save.</summary>
public sealed class UIHapticsToggleButton : Component, ISaved
{
    public const string KEY_HAPTICS_SETTINGS = VibratorManager.PreferenceKey;

    public required Label label { get; init; }
    public required Label labelheadline { get; init; }
    public TextKey languageKey { get; init; } = "Set05";

    public void Toggle()
    {
        var state = DidudeVibration.ToggleHaptics();
        UpdateUI();
        SetupManager.Instance.NotifySettingsChanged(SetupType.Haptics, state.ToString());
    }

    /// <summary>An unknown state leaves the label as it is.</summary>
    public void UpdateUI()
    {
        switch (DidudeVibration.CurrentHapticsState)
        {
            case HapticsState.Off: label.Showing("Special_Text_10"); break;
            case HapticsState.OnForBossAndNewFishes: label.Showing("Special_Text_11"); break;
            case HapticsState.OnForAllFishes: label.Showing("Special_Text_12"); break;
        }
    }

    public void SetText()
    {
        labelheadline.Showing(languageKey);
        UpdateUI();
    }

    public void Instance_OnUserLeaveCallback(DateTime time, bool fromApplicationQuit) => Save();

    public void Save() => Preferences.SetInt(KEY_HAPTICS_SETTINGS, (int)DidudeVibration.CurrentHapticsState);

    protected override void OnCreate()
    {
        VibratorManager.Restore();
        SetText();
        // The instance is held in a local so that the handler is removed from the very object it
        // was added to, even if Instance has changed by then.
        var absence = OfflineTime_Manager.Instance;
        absence.OnUserLeaveCallback += Instance_OnUserLeaveCallback;
        this.WhenDestroyed(() => absence.OnUserLeaveCallback -= Instance_OnUserLeaveCallback);
    }
}
