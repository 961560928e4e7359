/*
 * Registers a builder with the stage for each of two notice kinds, a review request and an account
 * link. Each builder makes its frame first, because the dialog component is constructed from nodes
 * and buttons inside it. It then binds the buttons to the dialog's methods and passes icon, frame
 * and dialog together to NoticesLayout.Item. The class keeps no state of its own.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>The looks of the two notices that no feature raises.</summary>
public static class ReservedNoticesLayout
{
    const int StarCount = 5;

    public static void Place(Stage stage)
    {
        stage.Notice(IN_GAME_NOTIFY.Review, Review);
        stage.Notice(IN_GAME_NOTIFY.ConnectFacebook, Connect);
    }

    static UIInGameNotificationItem Review()
    {
        // ToList matters: the row, the dialog and the click loop must share the same five icons,
        // while a deferred Select would build new ones on each enumeration.
        var stars = Enumerable.Range(1, StarCount).Select(number => Kit.Icon("icons/star_empty", 124).Named($"Star{number}")).ToList();
        var frame = Kit.Dialog("Frame", "review_title", Tone.Reward, 860, 1080,
            Kit.Showcase(Tone.Sea, 796, 380,
                new Mask().On("Window").Stretched(Plate.InkWidth).With(
                    Kit.Icon("characters/guide", 440).At(-150, -40).Inactive().As(out var guide)),
                Kit.Pill("Prize", 230, 110, Kit.Price("icons/gem", TextStyle.Title, $"+{INoticeV2ReviewDialog.RewardGems}").Stretched(12)).At(220, 0))
                .Docked(Anchor.Top),
            Kit.Text("Text", "review_text", TextStyle.Body).Sized(780, 130).Docked(Anchor.Top, 0, -400),
            Kit.Row("Stars", 796, 164, Kit.Line("Line").Stretched().With(stars)).Docked(Anchor.Bottom, 0, 168),
            Kit.Button("NoThanks", "review_no", Tone.Navigate).Sized(380, 140).Docked(Anchor.BottomLeft).As(out var no),
            Kit.Button("Okay", "Okay", Tone.Confirm).Sized(380, 140).Docked(Anchor.BottomRight).As(out var okay));
        // Nothing is rated yet, so the button starts disabled; the dialog receives it as
        // okayButton.
        okay.Interactable = false;

        var dialog = new INoticeV2ReviewDialog { stars = stars, okayButton = okay, girlHolder = guide.Node, dialogBackgroundHolder = frame.Node };
        // Index counts from 0, so Star1 passes 1 and Star5 passes 5. Each handler captures its own
        // index.
        foreach (var (index, star) in stars.Index()) star.Clickable(() => dialog.Select(index + 1));
        okay.OnClick += dialog.DoReview;
        no.OnClick += dialog.NoReview;
        return NoticesLayout.Item(NoticeIcon.Of("icons/star", Tone.Gem, "review_caption"), frame, dialog);
    }

    static UIInGameNotificationItem Connect()
    {
        var frame = Kit.Dialog("Frame", "connect_title", Tone.Navigate, 860, 920,
            Kit.Showcase(Tone.Sea, 796, 360,
                Kit.Icon("boats/boat0", 280).Turned(-25).At(-230, 0),
                Kit.Icon("icons/heart", 130),
                Kit.Icon("boats/boat2", 280).Turned(25).At(230, 0)).Docked(Anchor.Top),
            Kit.Text("Text", "connect_text", TextStyle.Body).Sized(780, 180).Docked(Anchor.Top, 0, -380),
            Kit.Button("Okay", "Okay", Tone.Confirm).Docked(Anchor.Bottom).As(out var okay));
        var dialog = new INotifyConnectFBDialog { dialogBackgroundHolder = frame.Node };
        okay.OnClick += dialog.RemoveDialog;
        return NoticesLayout.Item(NoticeIcon.Of("icons/crew", Tone.Navigate, "connect_caption"), frame, dialog);
    }
}
