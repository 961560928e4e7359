/*
 * Builds the save notice's dialog on the stage's sheets and gives its parts to a SaveNoticeSheet,
 * which a SaveWarden then fills and shows whenever it has something to tell.
 */
namespace Tidewick.Game;

/// <summary>Places the warden of the save, and the notice in which it tells the player.</summary>
public static class SaveLayout
{
    public static void Place(Stage stage)
    {
        var cover = Kit.Shade("SaveNotice").Inactive().With(Kit.Dialog("Frame", Kit.Label("Title", TextStyle.Title), Tone.Alert, 860, 1100,
            Kit.Showcase(Tone.Sea, 796, 340,
                Kit.Icon("icons/book", 240).Turned(-8),
                Kit.Icon("icons/alert", 110).At(104, 80).Turned(10)).Docked(Anchor.Top),
            Kit.Label("Story", TextStyle.Body).Sized(760, 360).At(0, -130).As(out var story),
            Kit.Button("Ok", "save_ok", Tone.Confirm).Docked(Anchor.Bottom).As(out var ok)).As(out var frame));
        stage.Sheets.With(cover);

        var notice = stage.Manage(new SaveNoticeSheet { Cover = cover.Node, Frame = frame, Story = story });
        // The button and the frame close through the same method; the warden tells its next queued
        // story only once the notice no longer shows.
        ok.OnClick += notice.Close;
        frame.ClosedBy(notice.Close);
        stage.Manage(new SaveWarden { notice = notice });
    }
}
