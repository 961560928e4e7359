namespace Tidewick.Game;

/// <summary>Shows the cloud account's id. A button on the settings' name plate opens it.</summary>
public sealed class UserSettingsPopup : UpgradedDlgTween
{
    public required Label claimButtonText { get; init; }
    public required Button claimButton { get; init; }
    public required TextField userIdInputField { get; init; }

    public void UpdateUI()
    {
        if (!IsOpen) return;
        claimButton.Interactable = false;
        claimButtonText.Showing("Fishing_Exp01");
    }

    public void Rm_OnRestoreStateChanged() => UpdateUI();

    protected override void OnFirstFrame() => userIdInputField.Text = UserManager.Instance.LocalUser?.LocalId ?? "";
}
