namespace Tidewick.Game;

/// <summary>
/// Takes a lesson out of sight and out of the pointer's way while a popup is open, and brings it back when the last one has
/// closed. The tutorial's canvas lies over the popups, so a lesson about the sea, the map or the shop would otherwise cover
/// the popup's rows and buttons and take their clicks.
/// </summary>
public sealed class GuideStepsAside : Component
{
    const float FadeSeconds = 0.15f;

    CanvasGroup group = null!;
    bool aside;

    protected override void OnCreate() => group = Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected override void OnLateFrame()
    {
        var open = Run.Find<PopupsInteractionHandler>()?.HasDialogActive() == true;
        if (open == aside) return;
        aside = open;
        (group.BlocksPointer, group.Interactable) = (!open, !open);
        group.TweenFade(open ? 0 : 1, FadeSeconds);
    }
}
