namespace Tidewick.Game;

/// <summary>Restores the player's choice of vibration at the start.</summary>
public sealed class VibratorManager : Component
{
    public const string PreferenceKey = "KEY_HAPTICS_SETTINGS";

    public static void Restore() =>
        DidudeVibration.SetHapticsState((HapticsState)Preferences.GetInt(PreferenceKey, (int)DidudeVibration.CurrentHapticsState));

    protected override void OnCreate() => Restore();
}
