namespace Tidewick.Game;

/// <summary>Places the reader of the operators' messages, and the notice that shows one.</summary>
public static class RemoteInfoLayout
{
    public static void Place(Stage stage)
    {
        stage.Manage(new INFO_Handler());
        stage.Wire(() => stage.Notice(InnGameNotice.IN_GAME_NOTIFY.Info, Notice));
    }

    static UIInGameNotificationItem Notice() => NoticesLayout.Item(
        NoticeIcon.Of("icons/bottle", Tone.Navigate, "info_caption"),
        Kit.Dialog("Frame", Kit.Label("Title", TextStyle.Title), Tone.Navigate, 860, 1120,
            Kit.Showcase(Tone.Sea, 796, 320, Kit.Icon("icons/bottle", 270)).Docked(Anchor.Top),
            Kit.Row("Page", 796, 412,
                Kit.Label("Header", TextStyle.Name).Across(1, 70, -20, Kit.Margin).As(out var header),
                Kit.Label("Text", TextStyle.Body).Stretched(Kit.Margin, 96, Kit.Margin, 24).As(out var text)).Docked(Anchor.Top, 0, -344),
            Kit.Button("Okay", Tone.Confirm, 460, 140).Holding(Kit.Label("Caption", TextStyle.Button).Stretched())
                .Docked(Anchor.Bottom).As(out var okay)).As(out var frame),
        new INoticeV2InfoDialog
        {
            dialogBackgroundHolder = frame.Node,
            titleLabel = frame.Title,
            headerLabel = header,
            infoLabel = text,
            buttonLabel = okay.Caption,
        }.ClosedBy(okay));
}
