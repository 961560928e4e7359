namespace Tidewick.Game;

/// <summary>The field in which the player changes their name.</summary>
public sealed class UIUserNameBtn : Component
{
    public required TextField inputFName { get; init; }

    public void SetName() => SetLabel(SetupManager.Instance.PlayerName);

    public void SetLabel(string name) => inputFName.Text = SetupManager.Shown(name);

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
        if (text != SetupManager.Shown(SetupManager.Instance.PlayerName)) OnTextSubmitted(text);
    }
}
