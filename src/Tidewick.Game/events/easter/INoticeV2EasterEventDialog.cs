namespace Tidewick.Game;

/// <summary>The hunt's dialog: the eggs found so far, the time left in the window, and the basket to buy with gems.</summary>
public sealed class INoticeV2EasterEventDialog : InGameNotificationDialog<INoticeV2EasterEvent>
{
    // The same "all done" text as a race that ended without a prize.
    public const string Collected = "TournamentDialog_Text_2";

    public required ITemplate<Easter_DayEggBox> eggBoxPrefab { get; init; }
    public required Node eggBoxesHolder { get; init; }
    public required Node giftHolder { get; init; }
    public required Node effectsHolder { get; init; }
    public required Button InfoButton { get; init; }
    public required Label buttonLabel { get; init; }
    public required Label expiresLabel { get; init; }
    public required ITemplate<GamerewardBox> rewardBoxPrefab { get; init; }
    public required Node rewardBoxHolder { get; init; }
    public required GamerewardPreviewDialog rewardPreviewDialog { get; init; }

    bool peeking;

    public List<Easter_DayEggBox> instantiatedEggs { get; } = [];
    public List<GamerewardBox> rewardBoxes { get; } = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var hunt = EASTER_DayManager.Instance;
        for (var i = 0; i < hunt.MaxEggsCount; i++) instantiatedEggs.Add(eggBoxPrefab.Instantiate(eggBoxesHolder));
        var basket = hunt.BasketContent;
        var crew = rewardBoxPrefab.Instantiate(rewardBoxHolder);
        crew.SetContent(basket.Crew.GetExtraInfo().Icon, Color.White, "1", 1);
        var item = rewardBoxPrefab.Instantiate(rewardBoxHolder);
        item.SetContent(basket.Item.Icon, DidudeColors.ItemEpic, "1", 1);
        var gems = rewardBoxPrefab.Instantiate(rewardBoxHolder);
        gems.SetContentAsGems(basket.GemAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        rewardBoxes.AddRange([crew, item, gems]);
        rewardPreviewDialog.Init(rewardBoxes);
        UpdateUI();
    }

    protected override void OnAboutToOpen() => UpdateUI();

    /// <summary>The gem beside the price, gone once the basket is bought.</summary>
    public Node? priceIcon { get; init; }

    public void UpdateUI()
    {
        if (Run.Find<EASTER_DayManager>() is not { } hunt) return;
        var found = hunt.GetEggsFoundIndexes();
        for (var i = 0; i < instantiatedEggs.Count; i++)
            if (found.Contains(i)) instantiatedEggs[i].SetSprite(hunt.GetEggPrefab(i)?.EggSprite);
        var left = hunt.SecondsLeftOnEvent;
        expiresLabel.Showing(() => QMWHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(left));
        effectsHolder.SetActive(false);
        // Each redraw starts without the bubble: a bought basket has taken its boxes out of it.
        rewardPreviewDialog.Node.SetActive(false);
        peeking = false;
        if (hunt.HasUnlockedBigReward)
        {
            rewardBoxHolder.SetActive(true);
            foreach (var box in rewardBoxes) box.Node.SetParent(rewardBoxHolder, keepWorld: false);
            giftHolder.SetActive(false);
            InfoButton.Node.SetActive(false);
            buttonLabel.Showing(Collected);
            priceIcon?.SetActive(false);
        }
        else
        {
            rewardBoxHolder.SetActive(false);
            priceIcon?.SetActive(true);
            var cost = hunt.CostToUnlockRemaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
            buttonLabel.Showing(() => cost);
        }
    }

    /// <summary>The info button: the bubble with what the basket holds, and a second click puts it away.</summary>
    public void ShowBasket()
    {
        peeking = !peeking;
        if (peeking) rewardPreviewDialog.PeekReward();
        else rewardPreviewDialog.CloseDialog();
    }

    /// <summary>The buy button: too few gems, or a basket already bought, closes the dialog.</summary>
    public void UnlockBigReward()
    {
        if (!EASTER_DayManager.Instance.UnlockBigReward())
        {
            Close(destroyOnFinish: false);
            return;
        }
        UpdateUI();
        effectsHolder.SetActive(true);
    }
}
