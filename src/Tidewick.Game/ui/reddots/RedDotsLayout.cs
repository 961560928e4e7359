namespace Tidewick.Game;

/// <summary>Places the registry of red dots, with the look of a dot.</summary>
public static class RedDotsLayout
{
    public static void Place(Stage stage) => stage.Manage(new RedpointNoticeManager { dotTemplate = Template.Of(Dot), TweenTrigger = true });

    static RedpointNoticeObj Dot()
    {
        var badge = Kit.Badge(out _).Pinned(Anchor.Centre);
        return new RedpointNoticeObj { RedpointObj = badge.Node }.On("RedDot").Pinned(Anchor.TopRight, -12, -10).Scaled(0.75f).With(badge);
    }
}
