/*
 * Shows the icons of active notices and moves them as the manager's created and removed events
 * arrive. A new icon goes to the quest or lottery slot, into the column, or into pendingItems when
 * the column is full. A removal from the column slides the icons below upwards and lets waiting
 * ones in through Refill. Init has to run first, as it sets the limit and the spacing that the
 * slides use.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>The column of notice icons, with a queue for those that do not fit. The quest and the lottery have slots of their own.</summary>
public sealed class UIInGameNotificationList : Component
{
    const float EnterSeconds = 1, CloseUpSeconds = 0.3f;

    /// <summary>
    /// Inactive icons in order of arrival; Refill takes them from the front.
    /// </summary>
    readonly List<UIInGameNotificationItem> pendingItems = [];
    int maxVisibleNotifications;
    /// <summary>
    /// Taken from the layout, so that a slide ends where the layout would put the icon.
    /// </summary>
    float listElementSpacing;

    public required Node QuestParent { get; init; }
    public required Node LotteryParent { get; init; }

    /// <summary>The icons in the column, from the top.</summary>
    public List<UIInGameNotificationItem> items { get; } = [];

    public List<UIInGameNotificationItem> Questitems { get; } = [];
    public List<UIInGameNotificationItem> Lotteryitems { get; } = [];

    public List<InnGameNoticeDialog> ActiveUIInGameNotificationDialogs => items.ConvertAll(item => item.Dialog);

    public void Init(int maxVisibleNotifications)
    {
        this.maxVisibleNotifications = maxVisibleNotifications;
        listElementSpacing = Node.Require<VerticalLayout>().Spacing;
    }

    /// <summary>Waiting icons are not found.</summary>
    public List<UIInGameNotificationItem> GetUIItem(IN_GAME_NOTIFY ignType) =>
        (SlotFor(ignType) ?? items).FindAll(item => item.InGameNotification.Type == ignType);

    /// <summary>The quest slot's dialogs for exactly that model or, if it has none, the column's.</summary>
    public List<InnGameNoticeDialog> ActiveUIInGameNotificationDialogsOfType<T>() where T : InnGameNotice
    {
        return (Questitems.Exists(Matches) ? Questitems : items).FindAll(Matches).ConvertAll(item => item.Dialog);

        static bool Matches(UIInGameNotificationItem item) => item.InGameNotification.GetType() == typeof(T);
    }

    public void OnInGameNotificationCreated(UIInGameNotificationItem item, InnGameNotice notice)
    {
        if (item.EventPrefix is { } prefix) UIInGameNotificationItem.Report($"{prefix}_mainIcon_Appear");
        // Also catches an icon that expired while waiting: it is destroyed without taking a place,
        // and Refill goes on to the next.
        if (notice.HasExpired)
        {
            item.Inactive().Node.Destroy();
        }
        else if (SlotFor(notice.Type) is { } slot)
        {
            slot.Add((slot == Questitems ? QuestParent : LotteryParent).AddChild(item).Scaled(1).At(0, 0));
        }
        else if (items.Count >= maxVisibleNotifications)
        {
            pendingItems.Add(item.Inactive());
        }
        else
        {
            items.Add(Node.AddChild(item));
            item.Node.SetActive(true);
            // Starts one column height below the origin, from where it slides up to its place.
            item.Node.LocalPosition = item.Node.LocalPosition with { Y = -Node.Size.Y, Z = 0 };
            SlideToPlace(items.Count - 1, EnterSeconds);
        }
    }

    public void OnInGameNotificationRemoved(InnGameNotice notice)
    {
        if (SlotFor(notice.Type) is { } slot)
        {
            if (slot.Count > 0) Discard(slot, 0);
            return;
        }

        // A waiting icon holds no place, so nothing has to move: the search of the column then
        // fails and the method returns.
        var waiting = pendingItems.FindIndex(item => item.InGameNotification == notice);
        if (waiting >= 0) Discard(pendingItems, waiting);

        var place = items.FindIndex(item => item.InGameNotification == notice);
        if (place < 0) return;
        Discard(items, place);
        if (notice.Type == IN_GAME_NOTIFY.Package) UIInGameNotificationItem.Report("cashChest_Cliam_Click");
        // Only the icons below the gap move. With the second of four removed, places 1 and 2 slide
        // up and place 0 stays.
        for (var i = place; i < items.Count; i++) SlideToPlace(i, CloseUpSeconds);
        Refill();
    }

    static void Discard(List<UIInGameNotificationItem> from, int index)
    {
        from[index].Node.Destroy();
        from.RemoveAt(index);
    }

    List<UIInGameNotificationItem>? SlotFor(IN_GAME_NOTIFY type) =>
        type switch { IN_GAME_NOTIFY.Quest => Questitems, IN_GAME_NOTIFY.Lottery => Lotteryitems, _ => null };

    /// <summary>
    /// An icon leaves the queue before it is placed; otherwise an expired one, which never fills a
    /// place, would be taken again without end.
    /// </summary>
    void Refill()
    {
        while (items.Count < maxVisibleNotifications && pendingItems is [var next, ..])
        {
            pendingItems.RemoveAt(0);
            OnInGameNotificationCreated(next, next.InGameNotification);
        }
    }

    /// <summary>
    /// Place 0 is at the origin and each further one lies an icon and a gap lower: with a height of
    /// 100 and a spacing of 14, place 2 is at -228.
    /// </summary>
    void SlideToPlace(int place, float seconds)
    {
        var icon = items[place].Node;
        icon.Require<LayoutElement>().Ignore = true;
        // An icon still on its way turns to its new place from where it is, without two tweens
        // pulling at it.
        icon.KillTweens();
        icon.TweenLocalY(-(icon.Size.Y + listElementSpacing) * place, seconds).OnComplete(RejoinLayout);
    }

    // The layout leaves no room for a sliding icon, so those below one have to stay out of it too.
    void RejoinLayout()
    {
        // Stops at the first icon still moving. Each slide that ends tries again, so those held
        // back rejoin later.
        foreach (var item in items.TakeWhile(item => !Tween.IsTweening(item.Node))) item.Node.Require<LayoutElement>().Ignore = false;
    }
}
