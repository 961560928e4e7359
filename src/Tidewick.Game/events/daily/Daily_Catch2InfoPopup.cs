/*
 * Shows a small card beside the tapped big day, listing what that day's row may give. Show places
 * and animates the card, asks the manager for the row of the given streak and hands it to Preview,
 * which adds one entry for each part that the row holds. Nothing is rolled here: the entries print
 * the row's own ranges. The entries stay in place through Hide, and Show rebuilds them only when
 * another streak is asked for.
 */
namespace Tidewick.Game;

/// <summary>The preview of a big day: what its row may give, as written.</summary>
public sealed class Daily_Catch2InfoPopup : Component
{
    public required Image bobblerIcon { get; init; }
    public required Label titleLabel { get; init; }
    public required ITemplate<DailyRewardItem> dailyRewardItemPrefab { get; init; }
    public required Node dailyRewardItemHolder { get; init; }

    Daily_Catch2Handler? dailyCatchHandler;
    /// <summary>
    /// Streak whose entries are in the holder; -1 until the first Show has filled it.
    /// </summary>
    int previousBobblerStreakClicked = -1;

    public void Show(Daily_Catch2Handler handler, int bobblerStreakClicked, int buttonIndex)
    {
        dailyCatchHandler = handler;
        Node.SetActive(true);
        // Cards sit 225 apart around the middle button: index 0 gives -225, 1 gives 0, 2 gives
        // 225.
        Node.AnchoredPosition = Node.AnchoredPosition with { X = 225 * buttonIndex - 225 };
        // A Hide still shrinking would otherwise switch the node off on completion, after it was
        // shown again.
        Node.KillTweens();
        Node.TweenScale(1, 0.2f).From(new Vector3(0, 0.5f, 0)).Ease(Ease.OutBack);
        if (bobblerStreakClicked == previousBobblerStreakClicked) return;
        foreach (var child in dailyRewardItemHolder.Children.ToList()) child.Destroy();
        if (Daily_Gift2Manager.Instance.GetDailyGiftContentPossibilitiesForStreak(bobblerStreakClicked) is { } row) Preview(row);
        previousBobblerStreakClicked = bobblerStreakClicked;
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.TweenScale(new Vector3(0, 0.5f, 0), 0.2f).Ease(Ease.InBack).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnDestroy() => Node.KillTweens();

    /// <summary>
    /// Relies on Show having set the handler, which supplies the icons and colours.
    /// </summary>
    void Preview(Daily_Gift2ContentPossibilities row)
    {
        var handler = dailyCatchHandler!;
        var look = handler.rewardVisualAttributes;
        titleLabel.Showing(row.Visuals.title);
        bobblerIcon.Picture = row.Visuals.bobblerIcon;
        if (row.Chest is { } chest) Add(chest.Icon, handler.ItemBoxBgColor, "x1", 0.8f);
        if (row.MaxGems > 0) Add(look.gemRewardIcon, handler.GemRewardBgColor, $"{Number(row.MinGems)}-{Number(row.MaxGems)}", 0.8f);
        if (row.ChanceForFreeSpin > 0) Add(look.freeSpinIcon, handler.FreeSpinColor, "x1", 1);
        if (row.Fish is { } kind) Add(VuzuvudPoolManager.Instance.GetFishIcon(kind), handler.FishColor, "x1", 1);
        if (row.Item is { } item) Add(item.Icon, item.IconBgColor, "x1", 1);
        // Totals over the different items: 2 items of 3 to 5 cards each read "6-10".
        if (row.MaxItems > 0)
            Add(look.generalItemIcon, handler.GetItemColor(0), $"{Number(row.DiffItems * row.MinItems)}-{Number(row.DiffItems * row.MaxItems)}", 1);
        if (row.CrownExp > 0) Add(look.crownExpIcon, handler.CrownExpColor, Number(row.CrownExp), 0.8f);
        if (row.Grantable is { } grant) Add(grant.Icon, grant.IconBg, Number(grant.Amount), 1);
        if (row.FishingExpProcentOfCurrent > 0) Add(look.fishExpIcon, handler.FishExpColor, $"+{Number(row.FishingExpProcentOfCurrent)}%", 0.8f);
    }

    void Add(Picture? icon, Color color, string text, float scale) =>
        dailyRewardItemPrefab.Instantiate(dailyRewardItemHolder).SetValues(icon, color, text, isInfo: true, scale);

    static string Number(int value) => value.ToString(Run.Current.Host.Culture);
}
