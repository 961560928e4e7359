namespace Tidewick.Game;

/// <summary>Restores the player's choice of vibration at the start.</summary>
public sealed class VibratorManager : Component
{
    public const string PreferenceKey = "KEY_HAPTICS_SETTINGS";

    /// <summary>A stored number that names no level fails like a value that fails its check: the current level stands.</summary>
    public static void Restore()
    {
        var stored = (HapticsState)Preferences.GetInt(PreferenceKey, (int)DidudeVibration.CurrentHapticsState);
        if (Enum.IsDefined(stored))
        {
            DidudeVibration.SetHapticsState(stored);
            return;
        }
        Log.Warning($"The saved vibration {Preferences.GetValue(PreferenceKey)} is none that the game knows, so it stays at {DidudeVibration.CurrentHapticsState}");
    }

    protected override void OnCreate() => Restore();
}
