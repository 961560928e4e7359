/*
 * Registers the chest manager with the stage, along with a builder for the item chest notice. The
 * builder makes the icon and the dialog frame, catches the changing parts in out variables and
 * hands them to an INoticeV2ItemChestDialog, which fills them from then on. The open button is
 * wired last, since its handler belongs to that dialog.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the chest manager and the notice of a received chest.</summary>
public static class ChestsLayout
{
    /// <summary>
    /// One box picture per tier, chest0 to chest3. A chest whose tier lies outside 0 to 3 would
    /// show no box.
    /// </summary>
    public const int Tiers = 4;
    const float Width = 860, Height = 1030, Inner = Width - 2 * Kit.Margin;

    public static void Place(Stage stage)
    {
        stage.Manage(new CChestBoxManager { availableChests = ChestCatalogue.All });
        // The builder is passed, not called, so each call of it makes a fresh icon, frame and
        // dialog.
        stage.Notice(IN_GAME_NOTIFY.ItemChest, Notice);
    }

    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("chests/chest0", Tone.Navigate).Counting().Bouncing(out var bounce);
        var title = Kit.Label("Title", TextStyle.Title);
        // The array order matters: the dialog activates the box whose index equals the chest's
        // tier and hides the others.
        Image[] boxes = [.. Enumerable.Range(0, Tiers).Select(tier => Kit.Icon($"chests/chest{tier}", 340).Named($"Box{tier}").At(0, -10).Inactive())];
        // The rows are stacked by hand with gaps of 24: the showcase is 420 high, so the cards
        // start at 444, and 444 + 80 + 24 puts the wait card at 548. Changing one height means
        // moving the rows below it.
        var frame = Kit.Dialog("Frame", title, Tone.Navigate, Width, Height,
            Kit.Showcase(Tone.Sea, Inner, 420, boxes).Docked(Anchor.Top),
            Kit.Group("Cards",
                Kit.Icon("icons/card", 72).Docked(Anchor.Left, 8, 0),
                Kit.Label("Count", TextStyle.Name).Aligned(Anchor.Left).Stretched(96, 4, 0, 4).As(out var count)).Sized(Inner, 80).Docked(Anchor.Top, 0, -444),
            Kit.Card("Wait", Tone.Plain, Inner, 96,
                Kit.Icon("icons/clock", 64).Docked(Anchor.Left, 24, 0),
                Kit.Label("Timer", TextStyle.Name).Stretched(104, 8, 24, 8).As(out var timer)).Docked(Anchor.Top, 0, -548),
            Kit.Button("Open", Tone.Confirm, 520, 140).Holding(
                Kit.Text("Caption", "wood_kit_open", TextStyle.Button).Aligned(Anchor.Right).Sized(230, 90).At(-120, 0),
                Kit.Price("icons/gem", TextStyle.Button).Sized(230, 90).At(120, 0).As(out var price)).Docked(Anchor.Bottom).As(out var open));

        var dialog = new INoticeV2ItemChestDialog
        {
            dialogBackgroundHolder = frame.Node,
            unlockButton = open,
            unlockButtonLabel = price.Amount,
            titleLabel = title,
            unlockTimerLabel = timer,
            boxes = [.. boxes.Select(box => box.Node)],
            countLabel = count,
            icon = icon.Symbol,
            ignBackground = icon.Button.Face,
            iconCaption = icon.Caption,
            iconTween = bounce,
        };
        open.OnClick += dialog.OpenChest;
        return NoticesLayout.Item(icon, frame, dialog);
    }
}
