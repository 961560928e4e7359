/*
 * Connects one received chest to its icon and dialog. Assigning the notice looks up the kind of
 * chest, and OnFrame then updates the countdown, redrawing the dialog too while it is open. Times
 * and prices are worked out from the record's elapsed seconds each time, so no running timer is
 * kept. Opening takes the gems, lets the manager hand out the cards and closes the notice for
 * good. The red point is hidden as the dialog opens, and comes back on return if the chest is free
 * by then.
 */
namespace Tidewick.Game;

/// <summary>
/// A received chest: its icon counts down to the moment it opens for free, and its dialog offers to open it at once for
/// gems, at a price that falls as the time runs out.
/// </summary>
public sealed class INoticeV2ItemChestDialog : InGameNotificationDialog<INoticeV2ItemChest>
{
    static readonly Color FreeColor = new(0.976f, 0.698f, 0.2f, 1);

    /// <summary>
    /// Null when the notice has no record or the manager does not know its id; opening, countdown
    /// and redrawing then do nothing.
    /// </summary>
    ItemChest? chestById;
    /// <summary>
    /// Goes from false to true once and never back, even if the clock is set back. It steers the
    /// red point and the icon's colour, not the price.
    /// </summary>
    bool isUnlockableForFree;
    int secs, costToUnlock, secondsUntilUnlocked;
    string thisRedPointKey = "";

    public required Node dialogBackgroundHolder { get; init; }
    public required KitButton unlockButton { get; init; }
    public required Label unlockButtonLabel { get; init; }
    public required Label titleLabel { get; init; }
    public required Label unlockTimerLabel { get; init; }

    /// <summary>One box a tier, all hidden at first.</summary>
    public required IReadOnlyList<Node> boxes { get; init; }

    public required Label countLabel { get; init; }
    public required Image icon { get; init; }

    /// <summary>The face of the icon, which warms up once the chest opens for free.</summary>
    public required Plate ignBackground { get; init; }

    /// <summary>The countdown along the icon's foot.</summary>
    public required Label iconCaption { get; init; }

    public required INoticeV2PackageTween iconTween { get; init; }

    ReceiveChestbox? Record => inGameNotification.Chest;

    public void OpenChest()
    {
        if (chestById is not { } chest || Record is not { } record) return;
        // Worked out anew at the click, because costToUnlock is only as recent as the last redraw.
        var price = Price(chest, record);
        var change = new RES_ChangeData(chest.Id, chest.ChestName, price, RES_Type.Gems, RES_ChangeType.Spend, RES_ChangeReason.OpenItemChestEarly);
        // Payment comes first: if the gems cannot be taken, the chest stays in the list and the
        // notice stays open.
        if (!RES_Manager.Instance.TakeGems(price, change)) return;
        CChestBoxManager.Instance.OpenChest(record);
        // This kind of notice is not clearable by default, so the override is set before the
        // closing that removes it.
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
    }

    protected override void OnIGNHasBeenSet()
    {
        customSize = dialogBackgroundHolder.Size;
        chestById = Record is { } record ? CChestBoxManager.Instance.GetChestById(record.ChestId) : null;
        if (chestById is not null) icon.Picture = chestById.Icon;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The key returned here identifies this chest's point in the later calls that show or hide
        // it.
        thisRedPointKey = RedpointNoticeManager._instance.CreatRedPoint(RedpointNoticeType.EquipChest, tween.GetIcon());
    }

    protected override void OnAboutToOpen()
    {
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.EquipChest, thisRedPointKey, false);
        UpdateUI();
    }

    protected override void OnAboutToReturn() =>
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.EquipChest, thisRedPointKey, isUnlockableForFree);

    protected override void OnFrame()
    {
        if (IsOpen) UpdateUI();
        if (chestById is not { } chest || Record is not { } record) return;
        // Computed even while the dialog is closed, since the icon's caption counts down in the
        // list.
        var left = chest.GetSecondsUntilUnlocked(record.GetElapsedSecondsSinceReceived());
        iconCaption.Text = left > 0 ? TimeLeftText.Short(left) : new TextKey("wood_kit_free").Text;
        // The lines below run once, on the first frame with no time left, so a point hidden by
        // opening the dialog is not lit again each frame.
        if (isUnlockableForFree || left > 0) return;
        isUnlockableForFree = true;
        ignBackground.Color = FreeColor;
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.EquipChest, thisRedPointKey, true);
    }

    protected override void OnRemovedFromList() => iconTween.IconTweenKiller();

    // A clock set back before the receipt never asks more than the base price.
    static int Price(ItemChest chest, ReceiveChestbox record) =>
        Math.Min(chest.GetCostToUnlock(record.GetElapsedSecondsSinceReceived()), chest.CostToUnlockBase);

    void UpdateUI()
    {
        if (chestById is not { } chest || Record is not { } record) return;
        for (var tier = 0; tier < boxes.Count; tier++) boxes[tier].SetActive(tier == chest.Tier);
        countLabel.Text = chest.CountLine.Format(chest.MinItemAmount, chest.MaxItemAmount);
        secs = record.GetElapsedSecondsSinceReceived();
        costToUnlock = Price(chest, record);
        // Goes negative once the wait is over: 3600 seconds to unlock with 4000 elapsed gives
        // -400, which the timer label shows as zero.
        secondsUntilUnlocked = chest.UnlockTimeInSeconds - secs;
        unlockButtonLabel.Text = string.Format(Run.Current.Host.Culture, "{0} ", costToUnlock);
        titleLabel.Text = chest.ChestName.Text;
        unlockTimerLabel.Text = new TextKey("wood_kit_center").Text + QMWHelper.FromSecondsToHoursMinutesSecondsFormat(Math.Max(0, secondsUntilUnlocked));
        // Checked at each redraw, so the button follows both the falling price and the gem
        // balance; having exactly the price is enough.
        unlockButton.Interactable = RES_Manager.Instance.GetResourceAmount(RES_Type.Gems) >= costToUnlock;
    }
}
