namespace Tidewick.Game;

/// <summary>
/// Keeps a hint that may stay up for a long time out of the way: it fades while a conversation plays, while another step
/// shows its shade, or while the map or the shop covers the sea that it speaks of, and comes back after.
/// </summary>
public sealed class GuideHintYield : Component
{
    const float FadeSeconds = 0.25f;

    bool shown = true;

    protected override void OnLateFrame()
    {
        var quiet = CConversationHandler.Instance is { isInConversation: true } || Run.Find<MonitorManager>() is { CoversTheSea: true }
            || Guide_Manager.Instance.sliceParent.GetAllInChildren<Spotlight>().Exists(shade => shade.Enabled && !shade.Node.IsUnder(Node));
        if (quiet != shown) return;
        shown = !quiet;
        Node.Require<CanvasGroup>().TweenFade(shown ? 1 : 0, FadeSeconds);
    }
}
