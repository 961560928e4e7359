namespace Tidewick.Game;

/// <summary>Switches between high and low quality, by a click or once by the game's own decision.</summary>
public sealed class UIQualityButton : Component
{
    public Component shader { get; set; } = null!;
    public required Label label { get; init; }

    public void SetLabel(bool isOn) => label.Showing(isOn ? "Set04" : "Set08");

    public void Toggle() => Apply(!SetupManager.Instance.IsHighQuality);

    /// <summary>The automatic decision. It is heard only once in a run.</summary>
    public void Toggle(SetupType settings, bool hight)
    {
        if (settings != SetupType.Quality) return;
        Log.Error($" Toggle {hight}");
        Apply(hight);
        SetupManager.Instance.changSetting -= Toggle;
    }

    protected override void OnFirstFrame() => SetLabel(SetupManager.Instance.IsHighQuality);

    void Apply(bool high)
    {
        SetupManager.Instance.IsHighQuality = high;
        shader.Enabled = high;
        SetLabel(high);
        SetupManager.Instance.NotifySettingsChanged(SetupType.Quality, high.ToString());
    }
}
