namespace Tidewick.Game;

/// <summary>Fades a closed popup along its way out, so that it does not vanish in mid-screen, and deadens its controls meanwhile.</summary>
public sealed class PopupFade : Component
{
    /// <summary>Units above the resting place from which the popup is opaque.</summary>
    const float FadeDistance = 500;

    public required UpgradedDlgTween Popup { get; init; }
    public required CanvasGroup Group { get; init; }

    protected override void OnLateFrame()
    {
        // A notice's dialog that has gone back to its icon collapses there instead.
        var sliding = Popup.Node.Parent == PopupsInteractionHandler.Instance.Node;
        Group.Alpha = sliding ? MathEx.Clamp01((Popup.Node.AnchoredPosition.Y - UpgradedDlgTween.RestPosition.Y) / FadeDistance) : 1;
        Group.BlocksPointer = sliding;

        // The second half of a double click must neither claim again nor fall through to the popup beneath.
        Group.Interactable = !sliding || PopupsInteractionHandler.Instance.IsListed(Popup.Node);
    }
}
