namespace Tidewick.Game;

/// <summary>Places the cloud account's manager and its popup, which opens from the settings.</summary>
public static class AccountLayout
{
    const float PapersSize = 96;

    public static void Place(Stage stage)
    {
        stage.Manage(new UserManager());

        var frame = Kit.Dialog("Frame", "account_title", Tone.Navigate, 820, 860,
            Kit.Showcase(Tone.Sea, 756, 300, Kit.Icon("icons/anchor", 220)).Docked(Anchor.Top),
            Kit.Row("Row", 756, 160,
                Kit.Text("Heading", "account_id", TextStyle.Name).Aligned(Anchor.Left).Sized(300, 70).Docked(Anchor.Left, Kit.Margin),
                Kit.TextField("Id", 380).Docked(Anchor.Right, -Kit.Gap).As(out var id)).Docked(Anchor.Top, 0, -330),
            Kit.Button("Claim", "Fishing_Exp01", Tone.Confirm).Docked(Anchor.Bottom).As(out var claim));
        id.Interactable = false;
        var popup = stage.Popup(frame, new UserSettingsPopup { claimButton = claim, claimButtonText = claim.Caption, userIdInputField = id });
        popup.OnOpen += popup.UpdateUI;

        // The papers lie in the corner of the settings' name plate, over the player's name.
        var plate = stage.Find<SetupManager>().gamePlayerName?.Node.Parent ?? throw new InvalidOperationException("The settings have no name plate");
        plate.AddChild(Kit.IconButton("Papers", "icons/anchor", Tone.Navigate, PapersSize, onClick: popup.Open).Docked(Anchor.TopRight, -18, -18).Node);
    }
}
