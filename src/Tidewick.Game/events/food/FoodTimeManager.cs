namespace Tidewick.Game;

/// <summary>
/// Keeps the times of food time and of the shop's free gem. Once its quest is claimed, food time's notice is in the list;
/// claimed or closed, it comes back when the next meal is due. The free gem is claimable once a local calendar day.
/// </summary>
public sealed class FoodTimeManager : Component
{
    const float TickSeconds = 1;

    float sinceTick;
    long SaveTimeStamp;
    DateTime NextTime;
    Routine? mealPoll;

    public static FoodTimeManager ins => Run.Get<FoodTimeManager>();

    public required GameShop_FreeGem shopFreeGem { get; init; }

    /// <summary>Food time comes with the claim of this quest.</summary>
    public Quest targetQuest_FoodTIme { get; init; } = QuestCatalogue.Get("UnlockFoodTime");

    /// <summary>The lottery comes with the claim of this quest.</summary>
    public Quest targetQuest_Lottery { get; init; } = QuestCatalogue.Get("UnlockLottery");

    /// <summary>The shop's free gem can be claimed.</summary>
    public bool freeGemGet { get; private set; }

    /// <summary>The claim: locked until the next local midnight.</summary>
    public void GetFreeGem()
    {
        freeGemGet = false;
        shopFreeGem.TimeToGet(false);
        Refresh();
    }

    /// <summary>Waits for the next meal, and then brings its notice back.</summary>
    public void TimeToStar()
    {
        var saved = EEEncryptedV2PlayerPrefs.GetString(INoticeV2FoodTimeDialog.KEY_ForTimestamp);
        SaveTimeStamp = long.TryParse(saved, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var stamp) ? stamp : 0;
        NextTime = TimeHelpr.GetTimeFormUnix(SaveTimeStamp);
        mealPoll?.Stop();
        mealPoll = this.Repeat(1, 1, () =>
        {
            if (TimeHelpr.ConvertDateTimeInt(NextTime) - TimeHelpr.GetCurrentLongTime() > 0) return;
            if (QuestManager.Instance.GetTaskIndex() > 1) CreateFoodTime();
            mealPoll?.Stop();
        });
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        if (QuestManager.Instance.IsClaimed(targetQuest_FoodTIme)) CreateFoodTime();
        else QuestManager.Instance.OnQuestClaimed += (_, claimed, _) =>
        {
            if (claimed == targetQuest_FoodTIme) CreateFoodTime();
        };
        OfferLottery();
        Refresh();
    }

    protected override void OnFrame()
    {
        if ((sinceTick += Time.UnscaledDelta) < TickSeconds) return;
        sinceTick = 0;
        Refresh();
    }

    static void CreateFoodTime()
    {
        var notices = InnGameNoticeManager.Instance;
        if (notices.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.FoodTime).Count == 0) notices.Create(new INoticeV2FoodTime());
    }

    void OfferLottery()
    {
        if (!QuestManager.Instance.IsClaimed(targetQuest_Lottery))
        {
            var quest = targetQuest_Lottery;
            quest.OnQuestClaimed += WhenClaimed;
            this.WhenDestroyed(() => quest.OnQuestClaimed -= WhenClaimed);
            return;
        }
        var notices = InnGameNoticeManager.Instance;
        if (notices.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Lottery).Count == 0) notices.Create(new INoticeV2Lottery());

        void WhenClaimed(Quest claimed)
        {
            claimed.OnQuestClaimed -= WhenClaimed;
            OfferLottery();
        }
    }

    void Refresh()
    {
        var now = TimeHelpr.GetCurrentTime();
        var claimed = EEEncryptedV2PlayerPrefs.GetString(GameShop_FreeGem.KEY_ForGetFreeGemTime) == now.ToString("d", Run.Current.Host.Culture);
        if (!claimed && !freeGemGet)
        {
            freeGemGet = true;
            shopFreeGem.TimeToGet(true);
            if (Run.Find<UIGameShopMenuBadge>() is { } badge) badge.SomethingNewHasHappened = true;
        }
        else if (claimed && freeGemGet) freeGemGet = false;
        if (!freeGemGet)
        {
            shopFreeGem.TimeToGet(false);
            shopFreeGem.ShowNextGetTIem(new DateTime(now.Date.AddDays(1).Subtract(now).Ticks));
        }
    }
}
