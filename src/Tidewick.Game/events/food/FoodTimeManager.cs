namespace Tidewick.Game;

/// <summary>
/// Keeps the times of food time and of the shop's free gem. Once its quest is claimed, food time's notice is in the list;
/// claimed or closed, it comes back when the next meal is due. The free gem is claimable once a local calendar day, and while it
/// is, the shop's badge stays lit. It also brings the lottery and the treasure hunt once their quests are claimed.
/// </summary>
public sealed class FoodTimeManager : Component
{
    const float TickSeconds = 1;

    float sinceTick;
    long SaveTimeStamp;
    DateTime NextTime;
    Routine? mealPoll;

    public static FoodTimeManager ins => Run.Get<FoodTimeManager>();

    public required GameShop_FreeGem shop_FreeGem { get; init; }

    /// <summary>The free gem's red dot.</summary>
    public required Node shopRedPoint { get; init; }

    /// <summary>The treasure hunt comes with the claim of this quest.</summary>
    public Quest targetQuest_Hunt { get; init; } = QuestCatalogue.Get("UnlockTreasureHunt");

    /// <summary>Food time comes with the claim of this quest.</summary>
    public Quest targetQuest_FoodTIme { get; init; } = QuestCatalogue.Get("UnlockFoodTime");

    /// <summary>The lottery comes with the claim of this quest.</summary>
    public Quest targetQuest_Lottery { get; init; } = QuestCatalogue.Get("UnlockLottery");

    /// <summary>The shop's free gem can be claimed.</summary>
    public bool freeGemGet { get; private set; }

    bool relighting, evaluated;

    /// <summary>The claim: locked until the next local midnight.</summary>
    public void GetFreeGem()
    {
        shopRedPoint.SetActive(false);
        relighting = false;
        if (Run.Find<UIGameShopMenuBadge>() is { } badge) badge.SomethingNewHasHappened = false;
        freeGemGet = false;
        shop_FreeGem.TimeToGet(false);
        RefrestShopFreeGem();
    }

    /// <summary>Lights the shop's badge.</summary>
    public void ActiveShopButton()
    {
        if (Run.Find<UIGameShopMenuBadge>() is { } badge) badge.SomethingNewHasHappened = true;
    }

    /// <summary>
    /// After the game has been put back as it was, for instance at the end of a race: brings back the lottery once its quest is
    /// claimed, and the meal once it is unlocked and due, where they are missing.
    /// </summary>
    public void RestoreNotices()
    {
        if (QuestManager.Instance.IsClaimed(targetQuest_Lottery)) CreateOne(new INoticeV2Lottery());
        if (!QuestManager.Instance.IsClaimed(targetQuest_FoodTIme)) return;
        var saved = EEEncryptedV2PlayerPrefs.GetString(INoticeV2FoodTimeDialog.KEY_ForTimestamp);
        var due = !long.TryParse(saved, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var stamp)
            || stamp - TimeHelpr.GetCurrentLongTime() <= 0;
        if (due) CreateFoodTime();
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
        var quests = QuestManager.Instance;
        if (quests.IsClaimed(targetQuest_FoodTIme)) CreateFoodTime();
        else quests.OnQuestClaimed += (_, claimed, _) =>
        {
            if (claimed == targetQuest_FoodTIme) CreateFoodTime();
        };

        // Whatever the hunt's opened key says: a list of notices that failed to load must not take the hunt away.
        if (quests.IsClaimed(targetQuest_Hunt)) CreateOne(new INoticeV2TreasureHunt());
        else quests.OnQuestClaimed += (_, claimed, _) =>
        {
            if (claimed == targetQuest_Hunt) CreateOne(new INoticeV2TreasureHunt());
        };
        if (Run.Find<UIGameShopMenuBadge>() is { } badge) badge.onSomethingNewHasHappened += () =>
        {
            if (relighting && !badge.SomethingNewHasHappened) badge.SomethingNewHasHappened = true;
        };
        OfferLottery();
        RefrestShopFreeGem();
    }

    protected override void OnFrame()
    {
        if ((sinceTick += Time.UnscaledDelta) < TickSeconds) return;
        sinceTick = 0;
        RefrestShopFreeGem();
    }

    static void CreateFoodTime() => CreateOne(new INoticeV2FoodTime());

    /// <summary>One live notice of each kind.</summary>
    static void CreateOne(InnGameNotice notice) => InnGameNoticeManager.Instance.CreatOne(notice);

    void OfferLottery()
    {
        if (!QuestManager.Instance.IsClaimed(targetQuest_Lottery))
        {
            var quest = targetQuest_Lottery;
            quest.OnQuestClaimed += WhenClaimed;
            this.WhenDestroyed(() => quest.OnQuestClaimed -= WhenClaimed);
            return;
        }
        CreateOne(new INoticeV2Lottery());

        void WhenClaimed(Quest claimed)
        {
            claimed.OnQuestClaimed -= WhenClaimed;
            OfferLottery();
        }
    }

    void RefrestShopFreeGem()
    {
        var now = TimeHelpr.GetCurrentTime();
        var claimed = EEEncryptedV2PlayerPrefs.GetString(GameShop_FreeGem.KEY_ForGetFreeGemTime) == now.ToString("d", Run.Current.Host.Culture);
        // A launch on a day whose free gem is already taken starts with the badge dark.
        if (claimed && !evaluated && Run.Find<UIGameShopMenuBadge>() is { } badge) badge.SomethingNewHasHappened = false;
        evaluated = true;
        if (!claimed && !freeGemGet)
        {
            freeGemGet = true;
            shop_FreeGem.TimeToGet(true);
            shopRedPoint.SetActive(true);
            relighting = true;
            ActiveShopButton();
        }
        else if (claimed && freeGemGet)
        {
            freeGemGet = false;
            shopRedPoint.SetActive(false);
            relighting = false;
        }
        if (!freeGemGet)
        {
            shopRedPoint.SetActive(false);
            shop_FreeGem.TimeToGet(false);
            shop_FreeGem.ShowNextGetTIem(new DateTime(now.Date.AddDays(1).Subtract(now).Ticks));
        }
    }
}
