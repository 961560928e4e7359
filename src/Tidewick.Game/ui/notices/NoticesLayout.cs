using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the notice manager and its side list, and lets features add their notices.</summary>
public static class NoticesLayout
{
    const float ColumnSpacing = 14;

    public static void Place(Stage stage)
    {
        // The padding puts the first icon's centre on the column's origin, from which the slides are measured. The spacing
        // is a little tighter than the kit's, which keeps the ninth icon's caption clear of the firework button.
        var list = new UIInGameNotificationList { QuestParent = stage.QuestSlot, LotteryParent = stage.LotterySlot };
        stage.NoticeColumn.With(new VerticalLayout { Spacing = ColumnSpacing, Align = Anchor.Top, Padding = new(0, -Stage.IconSize / 2, 0, 0) }, list);
        stage.Manage(new InnGameNoticeManager { dialogCanvas = stage.DialogCanvas.Node, inGameNotificationList = list });
    }

    /// <summary>Registers how a type of notice looks. Each notice of the type gets a fresh <see cref="Item"/>.</summary>
    public static void Notice(this Stage stage, IN_GAME_NOTIFY type, Func<UIInGameNotificationItem> build) =>
        stage.Find<InnGameNoticeManager>().availableNotificationsPrefabs.Add(new(type, build));

    /// <summary>
    /// Makes a whole notice of an icon and a kit dialog of any size: the icon opens it in the middle of the screen, and the
    /// frame's button closes it. The dialog comes last, so that it can be given the parts named in the other two.
    /// </summary>
    public static UIInGameNotificationItem Item(NoticeIcon icon, DialogFrame frame, InnGameNoticeDialog dialog)
    {
        // The seed that the frame grows out of; the frame hides it once both are grown.
        var background = Kit.Panel("Background", 0, 0);
        (background.Shadow, background.BlocksPointer) = (0, false);
        var holder = Kit.Group("Holder", Kit.Group("Sheet", background, frame).FadingWith(dialog), icon);

        dialog.YPositionAdjuster -= (int)INoticeV2DialogBaseTween.HolderRise;
        dialog.ClosedBy(frame.CloseButton).On(dialog.GetType().Name).With(holder, new INoticeV2DialogBaseTween
        {
            hideIconHolder = true,
            iconRect = icon.Node,
            iconButton = icon.Button,
            holderRect = holder,
            bgRect = background.Node,
            contentRect = frame.Node,
            bgTargetSize = frame.Node.Size,
        });

        var item = ItemAround(dialog);
        icon.Button.OnClick += item.OnListItemClick;
        return item;
    }

    /// <summary>The bare list entry, for a dialog with a node and an expand tween of its own making.</summary>
    public static UIInGameNotificationItem ItemAround(InnGameNoticeDialog dialog) =>
        new UIInGameNotificationItem().On("Notice").Sized(Stage.IconSize, Stage.IconSize).With(dialog, new LayoutElement());
}
