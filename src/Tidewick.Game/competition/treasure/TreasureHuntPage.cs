/*
 * Drives the hunt page's buttons, labels and bar from the resource ledger and a few keys of the
 * treasure store. OnCreate hooks the events, TreasureInit restores the state at each opening, and
 * StartFindTreasure writes a new expedition, which Tick then counts by the second. An expedition
 * counts as running while its stored start and end are both other than 0. SaveCurrentDate stores
 * how far the count has got, so that the next TreasureInit can add the time spent away.
 */
using System.Globalization;
using R3;

namespace Tidewick.Game;

/// <summary>
/// The hunt page: maps bought for gems, five at a time and dearer with each purchase of the week, and five maps spent to send out an
/// expedition of a kind drawn from the table "Hunt". The expedition's clock lives in the treasure store.
/// </summary>
public sealed class TreasureHuntPage : Component
{
    public const int MapsPerPurchase = 5, MapsPerExpedition = 5;
    /// <summary>
    /// Indexed by the purchase's number, so the first entry only fills place 0: purchase 1 costs
    /// 10, purchase 2 costs 20, and from purchase 8 on the price stays at 500.
    /// </summary>
    static readonly int[] Prices = [10, 10, 20, 40, 80, 160, 240, 320, 500];

    IDisposable? tickOb;

    public required Label treasureMapCountText { get; init; }
    public required Label treasureMapPriceText { get; init; }
    public required Label timeText { get; init; }
    public required Button buyDrawing { get; init; }
    public required Button startFind { get; init; }
    public required Button endFinishButton { get; init; }
    public required Node findtreasurePanel { get; init; }
    public required Node startFindChestPanel { get; init; }
    public required Slider timeSlider { get; init; }
    public required Node startWindow { get; init; }
    public required Node endWinodw { get; init; }

    public SoundClip? buySound { get; init; }
    public SoundClip? startSound { get; init; }

    /// <summary>Closes the hunt dialog and opens the expedition's own, where its treasure is handed out.</summary>
    public Action? OpenExpedition { get; set; }

    /// <summary>
    /// Turns true when TreasureInit finds the expedition over; until then ReceiveReward does
    /// nothing.
    /// </summary>
    public bool isReceive { get; private set; }
    public long startLongTime { get; private set; }
    public long endLongTime { get; private set; }
    public Dictionary<string, List<string>> huntDic { get; private set; } = [];
    /// <summary>
    /// The number of the next purchase, not of those already made, hence the start at 1.
    /// </summary>
    public int buyCount { get; private set; } = 1;
    /// <summary>
    /// The seconds of the expedition counted so far, stored as "SliderValue".
    /// </summary>
    public int currentSeconds { get; private set; }
    /// <summary>
    /// Drawn from the column "id" but used as a row by Duration, so the ids of "Hunt" have to be
    /// row numbers counted from 0.
    /// </summary>
    public int huntID { get; private set; }

    static Dictionary<string, string> Datas => PreciousManager._instance._datas;
    static RES_Manager Ledger => RES_Manager.Instance;

    /// <summary>The gems of a purchase, by its number in the week counted from 1.</summary>
    public static int Price(int purchase) => Prices[Math.Clamp(purchase, 0, Prices.Length - 1)];

    static long Read(string key) => Datas.TryGetValue(key, out var value) && value != "" ? Stored.Long(value) : 0;

    /// <summary>
    /// A key that the store lacks is passed over silently, so a new key needs a default in the
    /// tables' declarations. The value goes into the store's dictionary and reaches the preferences
    /// when the PreciousManager saves.
    /// </summary>
    static void Write(string key, long value)
    {
        if (Datas.ContainsKey(key)) Datas[key] = Stored.Text(value);
    }

    /// <summary>
    /// The table gives minutes and the clock runs in seconds: "30" becomes 1800.
    /// </summary>
    int Duration(int row) => int.Parse(huntDic["costTime"][row], CultureInfo.InvariantCulture) * 60;

    /// <summary>Whether an expedition runs.</summary>
    public static bool isGoFindHunt() => Read("HuntStartTime") != 0 && Read("HuntEndTime") != 0;

    protected override void OnCreate()
    {
        buyDrawing.OnClick += BuyTreasureMap;
        startFind.OnClick += StartFindTreasure;
        endFinishButton.OnClick += ReceiveReward;
        huntDic = PreciousManager._instance._configs["Hunt"]._data;
        // A stored 0 stands for no purchase yet, in a new game or a new week, and becomes purchase
        // 1.
        buyCount = Read("BuyCount") is var stored and not 0 ? (int)stored : 1;
        ShowPrice();
        Ledger.OnResourceChanged += ResourceChanged;
        // The event reports changes only, so the amount already held is shown once by hand.
        ShowMaps(Ledger.GetResourceAmount(RES_Type.Map));
    }

    protected override void OnDestroy()
    {
        tickOb?.Dispose();
        // Looked up with Find, so that a ledger already gone during teardown is passed over.
        if (Run.Find<RES_Manager>() is { } ledger) ledger.OnResourceChanged -= ResourceChanged;
    }

    void ResourceChanged(RES_Type type, BigInteger _, BigInteger total)
    {
        if (type == RES_Type.Gems) buyDrawing.Interactable = total > Price(buyCount);
        if (type == RES_Type.Map) ShowMaps(total);
    }

    void ShowMaps(BigInteger maps)
    {
        treasureMapCountText.Text = $"{maps}";
        startFind.Interactable = maps >= MapsPerExpedition;
    }

    void ShowPrice() => treasureMapPriceText.Text = $"{Price(buyCount)}";

    void ShowTime()
    {
        // Held at 0 once the end has passed; 5400 seconds left show as 1 hour and 30 minutes.
        var left = TimeSpan.FromSeconds(Math.Max(0, endLongTime - TimeHelpr.GetCurrentLongTime()));
        timeText.Showing(() => string.Format(CCharConverTool.ToTraditional("Vorling_05"), left.Hours, left.Minutes));
    }

    /// <summary>Refreshes the page; the dialog calls it at each opening.</summary>
    public void TreasureInit()
    {
        buyDrawing.Interactable = Ledger.GetResourceAmount(RES_Type.Gems) > Price(buyCount);
        startFind.Interactable = Ledger.GetResourceAmount(RES_Type.Map) >= MapsPerExpedition;
        if (!isGoFindHunt())
        {
            findtreasurePanel.SetActive(true);
            startFindChestPanel.SetActive(false);
            // Also wipes a half-stored expedition, with a start but no end, which would otherwise
            // leave old counts behind.
            foreach (var key in new[] { "HuntStartTime", "HuntEndTime", "CloseTime", "SliderValue" }) Write(key, 0);
            currentSeconds = 0;
            return;
        }

        currentSeconds = (int)Read("SliderValue");
        (startLongTime, endLongTime, huntID) = (Read("HuntStartTime"), Read("HuntEndTime"), (int)Read("HuntType"));
        var duration = Duration(huntID);
        var now = TimeHelpr.GetCurrentLongTime();
        // Over by the clock or by the counted seconds, whichever gets there first.
        if (endLongTime - now <= 0 || currentSeconds >= duration)
        {
            timeSlider.Value = 1;
            startWindow.SetActive(false);
            endWinodw.SetActive(true);
            isReceive = true;
            return;
        }

        startWindow.SetActive(true);
        endWinodw.SetActive(false);
        isReceive = false;
        // Adds the time away: 100 seconds stored at moment 5000 and reopened at 5600 give 700. A
        // clock that reads below the stored moment, such as 0 while the time is unknown, adds
        // nothing instead of taking seconds off.
        if (Read("CloseTime") is var closed and not 0) currentSeconds += (int)Math.Max(0, now - closed);
        startFindChestPanel.SetActive(true);
        findtreasurePanel.SetActive(false);
        ShowTime();
        timeSlider.Value = (float)currentSeconds / duration;
        if (startLongTime != 0 && endLongTime != 0) Tick(duration);
    }

    void Tick(int duration)
    {
        // Two live subscriptions would count each second twice.
        tickOb?.Dispose();
        tickOb = Streams.Interval(1).Subscribe(_ =>
        {
            ShowTime();
            currentSeconds++;
            timeSlider.Value = (float)currentSeconds / duration;
        }).AddTo(this);
    }

    public void BuyTreasureMap()
    {
        var price = Price(buyCount);
        if (Ledger.GetResourceAmount(RES_Type.Gems) < price) return;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Treasure_MapBuySuccess");
        Ledger.TakeResource(RES_Type.Gems, price);
        Ledger.GiveResource(RES_Type.Map, MapsPerPurchase);
        if (buySound is not null) AudioManager.Instance.OneShooter(buySound, 1);
        // Raised before it is stored and shown, since both concern the next purchase.
        buyCount++;
        Write("BuyCount", buyCount);
        ShowPrice();
    }

    /// <summary>Sends out an expedition; nothing happens before the trusted time is known, or its end would come at once.</summary>
    public void StartFindTreasure()
    {
        if (Ledger.GetResourceAmount(RES_Type.Map) < MapsPerExpedition || TimeHelpr.GetCurrentLongTime() == 0) return;
        startFindChestPanel.SetActive(true);
        findtreasurePanel.SetActive(false);
        startWindow.SetActive(true);
        endWinodw.SetActive(false);
        foreach (var key in new[] { "HuntStartTime", "HuntEndTime", "CloseTime", "SliderValue" }) Write(key, 0);
        currentSeconds = 0;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Treasure_StartHunt");
        Ledger.TakeResource(RES_Type.Map, MapsPerExpedition);
        if (startSound is not null) AudioManager.Instance.OneShooter(startSound, 1);
        ShowPrice();
        InnGameNoticeManager.Instance.Create(new INoticeV2TreasureHuntPages());

        startLongTime = TimeHelpr.GetCurrentLongTime();
        // The names decide how many rows count; longer "id" and "weight" columns are cut to that
        // before parsing.
        var kinds = huntDic["name"].Count;
        int[] ids = [.. huntDic["id"].Take(kinds).Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
        int[] weights = [.. huntDic["weight"].Take(kinds).Select(weight => int.Parse(weight, CultureInfo.InvariantCulture))];
        // With weights 50, 30 and 20, a roll of 60 passes the first sum, 50, and stops at the
        // second, 80. If all weights are 0 the draw comes back empty and row 0 is taken.
        huntID = PreciousTool.RandomToGet(ids, weights, 1, false) is [var picked] ? picked : 0;
        endLongTime = startLongTime + Duration(huntID);
        isReceive = false;
        ShowTime();
        timeSlider.Value = 0;
        Write("HuntStartTime", startLongTime);
        Write("HuntEndTime", endLongTime);
        Write("HuntType", huntID);
        Tick(Duration(huntID));
    }

    public void ReceiveReward()
    {
        if (isGoFindHunt() && isReceive) OpenExpedition?.Invoke();
    }

    /// <summary>Stores the count and the moment it stopped growing.</summary>
    public void SaveCurrentDate()
    {
        Write("CloseTime", TimeHelpr.GetCurrentLongTime());
        Write("SliderValue", currentSeconds);
    }

    /// <summary>
    /// Stops the count without storing it, which is left to SaveCurrentDate.
    /// </summary>
    public void closeTickOb()
    {
        tickOb?.Dispose();
        tickOb = null;
    }

    /// <summary>The week's new start: map prices begin again at 10, and a running expedition counts as over.</summary>
    public void RestHunt()
    {
        foreach (var key in new[] { "HuntStartTime", "HuntEndTime", "CloseTime", "SliderValue", "BuyCount" }) Write(key, 0);
        currentSeconds = 0;
        buyCount = 1;
        ShowPrice();
    }
}
