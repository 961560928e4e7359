namespace Tidewick.Game;

/// <summary>The field in which the player changes their name.</summary>
public sealed class UIUserNameBtn : Component
{
    public required TextField inputFName { get; init; }

    // What the field was last given.
    string shown = "";

    public void SetName() => SetLabel(SetupManager.Instance.PlayerName);

    /// <summary>A player without a name sees what they are called meanwhile as a hint, which a typed name replaces.</summary>
    public void SetLabel(string name)
    {
        inputFName.Placeholder?.Text = SetupManager.Shown(name);
        inputFName.Text = shown = SetupManager.IsUnnamed(name) && inputFName.Placeholder is not null ? "" : SetupManager.Shown(name);
    }

    public void OnTextSubmitted(string text)
    {
        if (text is "" or " ") return;
        SetLabel(text);
        SetupManager.Instance.SetPlayerName(text, notifyChange: true, changedFromSettingsMenu: true);
        SetupManager.Instance.SetPlayerName(text);
        SetupManager.Instance.Save();
    }

    protected override void OnFirstFrame()
    {
        inputFName.OnEndEdit += SubmitIfChanged;
        this.WhenLanguageChanges(SetName);
        SetName();
    }

    protected override void OnDestroy() => inputFName.OnEndEdit -= SubmitIfChanged;

    // Clicking into the field and out again must not make the placeholder the name.
    void SubmitIfChanged(string text)
    {
        if (text != shown) OnTextSubmitted(text);
    }
}
