/*
 * Builds the icons and dialogs of two notices from kit parts. Place registers only the letter,
 * while RandomReward is for a caller to build directly. Both depend on the order of arguments: the
 * icon and frame come first and hand out their parts as variables, which the dialog then takes in.
 */
namespace Tidewick.Game;

/// <summary>The two notices that belong to no feature.</summary>
public static class PlainNoticesLayout
{
    /// <summary>
    /// The notice manager has to be on the stage already, because Notice looks it up there.
    /// </summary>
    public static void Place(Stage stage) => stage.Notice(InnGameNotice.IN_GAME_NOTIFY.Letter, Letter);

    /// <summary>Not registered: the spin wheel has its own dialog for this type of notice.</summary>
    public static UIInGameNotificationItem RandomReward() => NoticesLayout.Item(
        NoticeIcon.Of("icons/gift", Tone.Gem).As(out var icon),
        Kit.Dialog("Frame", "reward_title", Tone.Gem, 820, 900,
            Kit.Showcase(Tone.Gem, 756, 340, Kit.Icon("icons/gift", 240)).Docked(Anchor.Top),
            Kit.Text("Text", "reward_text", TextStyle.Body).Sized(740, 170).At(0, -100).As(out var text),
            Kit.Button("Thanks", "notice_thanks", Tone.Confirm).Docked(Anchor.Bottom).Inactive().As(out var thanks)),
        new INoticeV2RandomRewardDialog { icon = icon.Button, text = text, someExampleButtons = thanks.Node }.ClosedBy(thanks));

    /// <summary>
    /// The bounce is handed to the dialog so that it can stop it on removal. The Thanks button
    /// closes the dialog just as the frame's own button does.
    /// </summary>
    static UIInGameNotificationItem Letter() => NoticesLayout.Item(
        NoticeIcon.Of("icons/letter", Tone.Navigate, "letter_caption").Bouncing(out var bounce),
        Kit.Dialog("Frame", "letter_title", Tone.Navigate, 860, 1040,
            Kit.Showcase(Tone.Sea, 796, 300, Kit.Icon("icons/letter", 220)).Docked(Anchor.Top),
            Kit.Row("Page", 796, 340,
                Kit.Text("Day", "letter_day", TextStyle.Name).Across(1, 70, -20, Kit.Margin).As(out var day),
                Kit.Text("Text", "letter_text", TextStyle.Body).Stretched(Kit.Margin, 96, Kit.Margin, 24).As(out var text)).Docked(Anchor.Top, 0, -324),
            Kit.Button("Thanks", "notice_thanks", Tone.Confirm).Docked(Anchor.Bottom).As(out var thanks)),
        new INoticeV2LetterDialog { iconTween = bounce, day = day, text = text }.ClosedBy(thanks));
}
