namespace Tidewick.Game;

/// <summary>
/// Lifts a step's shade while a popup is open. The tutorial's canvas lies over the popups, so a shade left in place would
/// cover a dialog that opened by itself (the money earned while away, a new crew member) and leave the player no way on.
/// </summary>
public sealed class GuideShadeYield : Component
{
    protected override void OnLateFrame()
    {
        var shade = Node.Require<Spotlight>();
        var open = Run.Find<PopupsInteractionHandler>()?.HasDialogActive() == true;
        if (shade.Enabled == open) shade.Enabled = !open;
    }
}
