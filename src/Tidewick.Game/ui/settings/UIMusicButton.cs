/*
 * Switches one audio source between paused and playing. SetLabel keeps the caption and the
 * remembered WasMusicOn flag in step, and the first frame calls it with that flag.
 */
namespace Tidewick.Game;

/// <summary>Pauses the music, and lets it go on.</summary>
public sealed class UIMusicButton : Component
{
    public required AudioSource musicAudioSource { get; init; }
    public required Label label { get; init; }

    public void SetLabel(bool isOn)
    {
        label.Showing(isOn ? "Set03" : "Set07");
        SetupManager.Instance.WasMusicOn = isOn;
    }

    public void Toggle()
    {
        // Read before the source changes: music that was playing is paused and gives
        // SetLabel(false).
        var wasPlaying = musicAudioSource.IsPlaying;
        if (wasPlaying) musicAudioSource.Pause();
        else musicAudioSource.UnPause();
        SetLabel(!wasPlaying);
        SetupManager.Instance.NotifySettingsChanged(SetupType.Music, musicAudioSource.IsPlaying.ToString());
    }

    protected override void OnFirstFrame() => SetLabel(SetupManager.Instance.WasMusicOn);
}
