using R3;

namespace Tidewick.Game;

/// <summary>
/// The octopus hunt's dialog: the rules on one tab and the hunt's tasks on the other, a button that calls the octopus for one bait,
/// a way to more bait, a gift for gems that costs 100 less for each ticket held, and the time left in the hunt.
/// </summary>
public sealed class INoticeV2OctopusHuntDialog : InGameNotificationDialog<INoticeV2OctopusHunt>
{
    public const string LoadTicketGiftHasBuy = "LoadTicketGiftHasBuy", GiveBait = "GiveBait";
    const int PricePerTicket = 100;
    static readonly Color Picked = new(1, 0.94f, 0.827f, 1), Resting = new(1, 1, 1, 0.7f);

    public required Image tabInfo { get; init; }
    public required Image tabChallenges { get; init; }
    public required Node RulesPage { get; init; }
    public required OctopusQuestManager OctopusHuntChallengesBG { get; init; }

    public required Image icon { get; init; }
    public required Image iconBackGround { get; init; }
    public required Picture openIcon { get; init; }
    public required Picture closeIcon { get; init; }
    public required Color iconBackGroundoOpenColor { get; init; }
    public required Color iconBackGroundoCloseColor { get; init; }

    public required Button callOctopusButton { get; init; }
    public required Label callButtonText { get; init; }
    public required Label callOctopusBaitCountText { get; init; }

    /// <summary>Gems that the ticket gift costs without tickets.</summary>
    public int initialCost { get; init; } = 800;

    public required IReadOnlyList<Image> TicketOBJ { get; init; }
    public required Color ShowColor { get; init; }

    public required Button ticketGiftBuyButton { get; init; }
    public required Button ticketGiftHelpButton { get; init; }
    public required Label oldCostText { get; init; }
    public required Label nowCostText { get; init; }
    public required Label ticketGiftBagText { get; init; }
    public required GiftBag ticketGiftBag { get; init; }
    public required CanvasGroup GiftMessage { get; init; }
    public required CanvasGroup GiftBox { get; init; }
    public required Gitf_Octopus gitf_Octopus { get; init; }

    public required CanvasGroup moreBaitPlane { get; init; }
    public required Button goToShop { get; init; }
    public required Button lookADGiveBait { get; init; }
    public required Button CancelButton { get; init; }

    public required Label TabContentsTime { get; init; }
    public required Label IconTime { get; init; }

    public BigInteger BaitCount { get; private set; }
    public BigInteger GemCount { get; private set; }
    public int TicketCount { get; private set; }

    /// <summary>Gems that the ticket gift costs now; never below 0, however many tickets are held.</summary>
    public int nowCost { get; private set; }

    /// <summary>The ticket gift was bought in this round of the hunt.</summary>
    public bool HasBuyKey { get; private set; }

    /// <summary>The scheduler's current event, whose time left the countdowns show.</summary>
    public GameEventSaveData? saveData { get; private set; }

    IDisposable? countdown;

    /// <summary>A new round of the hunt: the gifts can be bought again.</summary>
    public void ResetData()
    {
        EEEncryptedV2PlayerPrefs.SetInt(LoadTicketGiftHasBuy, 0);
        HasBuyKey = false;
        gitf_Octopus.OnReset();
    }

    /// <summary>0 the rules, 1 the tasks.</summary>
    public void SetTab(int index)
    {
        if (index is not (0 or 1)) return;
        var tasks = index == 1;
        tabChallenges.Color = tasks ? Picked : Resting;
        tabInfo.Color = tasks ? Resting : Picked;
        RulesPage.SetActive(!tasks);
        OctopusHuntChallengesBG.Node.SetActive(tasks);
    }

    /// <summary>Days and hours while a whole day is left, else hours, minutes and seconds without leading zeros.</summary>
    public static string FormatTimeLeft(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return left.Days > 0 ? $"{left.Days}D{left.Hours}H" : $"{left.Hours}:{left.Minutes}:{left.Seconds}";
    }

    protected override void OnFirstFrame()
    {
        SetTab(1);
        base.OnFirstFrame();
        callOctopusButton.OnClick += Call;
        var ledger = RES_Manager.Instance;
        TicketCount = (int)ledger.GetResourceAmount(RES_Type.Ticket);
        BaitCount = (int)ledger.GetResourceAmount(RES_Type.Bait);
        GemCount = (int)ledger.GetResourceAmount(RES_Type.Gems);
        ledger.OnResourceChanged += OnResourceChanged;
        SetUpTicketGift();
        goToShop.OnClick += () =>
        {
            Close(destroyOnFinish: false);
            MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Shop);
        };
        // With the bait in hand, "Out of bait" has had its say: the panel goes, and the call button under it is ready.
        lookADGiveBait.OnClick += () => TargerSdkSupervisorDemo.ins.ShowADS(2, GiveBait, () =>
        {
            RES_Manager.Instance.GiveResource(RES_Type.Bait, 1);
            ShowMoreBait(false);
        });
        CancelButton.OnClick += () => ShowMoreBait(false);
        TargerSdkSupervisorDemo.ins.GetVideoAdsReactiveProperty(GiveBait).Subscribe(ready => lookADGiveBait.Interactable = ready).AddTo(this);
        saveData = GameEveneDataManager._ins?.saveData._CurrentData;
        CountDownInto(IconTime);
        RefreshTexts();
    }

    protected override void OnAboutToOpen()
    {
        (icon.Picture, iconBackGround.Color) = (openIcon, iconBackGroundoOpenColor);
        RefreshTexts();
        ticketGiftBagText.Node.SetActive(true);
        ShowMoreBait(false);
        TargerSdkSupervisorDemo.ins.AdjustEvent("Octopus_IconClick");
        CountDownInto(TabContentsTime);
    }

    protected override void OnAboutToReturn()
    {
        (icon.Picture, iconBackGround.Color) = (closeIcon, iconBackGroundoCloseColor);
        CountDownInto(IconTime);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Run.Find<RES_Manager>() is { } ledger) ledger.OnResourceChanged -= OnResourceChanged;
    }

    void Call()
    {
        if (BaitCount <= 0)
        {
            ShowMoreBait(true);
            return;
        }
        RES_Manager.Instance.TakeResource(RES_Type.Bait, 1);
        QuestManager.Instance.ChallengesQuest(QuestType.octopusBait);
        Close(destroyOnFinish: false);
        OctopusManager.instance.NotifySpawn();
    }

    void ShowMoreBait(bool shown) => (moreBaitPlane.Alpha, moreBaitPlane.Interactable, moreBaitPlane.BlocksPointer) = (shown ? 1 : 0, shown, shown);

    void RefreshTexts()
    {
        callButtonText.Showing(BaitCount > 0 ? "Octopus_call" : "Octopus_lackBait");
        callOctopusBaitCountText.Text = BaitCount.ToString();
        ticketGiftBagText.Showing(HasBuyKey ? Gitf_Octopus.AlreadyBought : "Octopus_giftUnlock");
    }

    void OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        switch (type)
        {
            case RES_Type.Gems:
                GemCount = total;
                break;
            case RES_Type.Ticket:
                TicketCount = (int)total;
                ShowPrice();
                break;
            case RES_Type.Bait:
                BaitCount = total;
                RefreshTexts();
                break;
        }
    }

    void SetUpTicketGift()
    {
        HasBuyKey = EEEncryptedV2PlayerPrefs.GetInt(LoadTicketGiftHasBuy, 0) == 1;
        oldCostText.Text = $"{initialCost}";
        ShowPrice();
        ShowGiftMessage(false);
        ticketGiftHelpButton.OnDown += () =>
        {
            ShowGiftMessage(true);
            TargerSdkSupervisorDemo.ins.AdjustEvent("Octopus_Rule");
        };
        ticketGiftHelpButton.OnUp += () => ShowGiftMessage(false);
        ticketGiftBuyButton.OnClick += BuyTicketGift;
    }

    // Tickets spent at a new round bring the price back, but the tickets drawn stay lit until the dialog is made again.
    void ShowPrice()
    {
        if (TicketCount > 0)
        {
            oldCostText.Node.Parent!.Require<CanvasGroup>().Alpha = 1;
            nowCostText.Node.Parent!.SetActive(true);
            for (var i = 0; i < Math.Min(TicketCount, TicketOBJ.Count); i++) TicketOBJ[i].Color = ShowColor;
        }
        nowCost = Math.Max(0, initialCost - PricePerTicket * TicketCount);
        nowCostText.Text = $"{nowCost}";
    }

    void ShowGiftMessage(bool shown) => (GiftMessage.Alpha, GiftBox.Alpha) = (shown ? 1 : 0, shown ? 0 : 1);

    void BuyTicketGift()
    {
        Log.Info($"{GemCount} || {nowCost} || {HasBuyKey}");
        TargerSdkSupervisorDemo.ins.AdjustEvent("Octopus_Pack14.99_Click");
        if (GemCount < nowCost || HasBuyKey) return;
        if (nowCost > 0) RES_Manager.Instance.TakeResource(RES_Type.Gems, nowCost);
        ticketGiftBag.Claim();
        EEEncryptedV2PlayerPrefs.SetInt(LoadTicketGiftHasBuy, 1);
        HasBuyKey = true;
        ticketGiftBagText.Showing(Gitf_Octopus.AlreadyBought);
        TargerSdkSupervisorDemo.ins.AdjustEvent("Octopus_Pack14.99_Click");
    }

    void CountDownInto(Label label)
    {
        countdown?.Dispose();
        countdown = Streams.Interval(1, unscaled: true).Subscribe(_ => label.Text = FormatTimeLeft((int)(saveData?.CurrentDuration ?? 0))).AddTo(this);
    }
}
