namespace Tidewick.Game;

/// <summary>A developer's button that wipes the save. It removes itself when created, so no player ever meets it.</summary>
public sealed class UIHiddenClearPlayerPrefs : Component
{
    public required Label label { get; init; }

    public void ClearPlayerPrefs()
    {
        EEEncryptedV2PlayerPrefs.DeleteAll();
        label.Text = "Cleared!";
    }

    protected override void OnCreate() => Node.Destroy();
}
