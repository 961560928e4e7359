namespace Tidewick.Game;

/// <summary>
/// Shows a hint only while the dialog that it speaks of is open, so that a hint which outlives its dialog neither hangs
/// over the sea nor stands in the way of a click.
/// </summary>
public sealed class ShownWhileOpen : Component
{
    CanvasGroup group = null!;

    /// <summary>Null or hidden: the hint is hidden too.</summary>
    public Node? Dialog { get; set; }

    protected override void OnCreate() => group = Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected override void OnLateFrame()
    {
        var open = Dialog is { ActiveInHierarchy: true } dialog && dialog.Get<UpgradedDlgTween>() is not { IsOpen: false };
        (group.Alpha, group.BlocksPointer, group.Interactable) = (open ? 1 : 0, open, open);
    }
}
