/*
 * Runs one expedition from the string values in PreciousManager's _datas, which outlast each
 * opening, and the Hunt and Info tables. OnFirstFrame loads the tables, and each Open reads the
 * stored clock through Initialise, which picks the finished or the running look and starts a tick
 * every second. Two clocks run side by side, an end time and a count of elapsed seconds, and
 * OnLineDetection accepts whichever finishes first. Close, pause and resume write both back.
 * ButtonState pays if needed, then gives the treasure and ends the expedition through ClosePanel.
 */
using System.Globalization;
using R3;

namespace Tidewick.Game;

/// <summary>
/// An expedition under way: where it went, how far it has got and the time left. Gems finish it at once, at a price that falls with
/// the time left, and a video cuts an hour off; once it is over the same button brings home one treasure of its drop list.
/// </summary>
public sealed class INoticeV2TreasureHuntPagesDialog : InGameNotificationDialog<INoticeV2TreasureHuntPages>
{
    public const string Placement = "FoodTime_HuntTime_QuestExtra";
    const int AdvertSeconds = 3600;

    public required INoticeV2PackageTween iconTween { get; init; }
    public required Label titleText { get; init; }
    public required Label RemnantTime { get; init; }
    public required Slider timeSlider { get; init; }
    public required KitButton receiveButton { get; init; }
    public required Label buttonText { get; init; }
    public required Node costGem { get; init; }
    public required Label costGemText { get; init; }
    public required Node TitleText { get; init; }
    public required Node timeText { get; init; }
    public required ADDIncreaseBonusButton watchAdToGetExtraGemsButton { get; init; }
    public required ITemplate<Unlock_TreasureGetItemEffect> unlockEffect { get; init; }

    /// <summary>The pictures of the place, in the dialog and on the icon.</summary>
    public required IReadOnlyList<Image> pictures { get; init; }

    /// <summary>Crown experience for each video.</summary>
    public int ADExp { get; init; } = 100;

    IDisposable? tickOb;
    /// <summary>
    /// Decides what ButtonState does: false asks for gems, true goes straight to the treasure.
    /// </summary>
    bool isfinish;
    long startLongTime, endLongTime;
    DateTime endDateTime;
    int huntID, cost;
    /// <summary>
    /// Holds elapsed seconds, despite its name: each tick adds 1, a video adds 3600, and it is
    /// compared with Duration.
    /// </summary>
    float currentMinutes;
    Dictionary<string, List<string>> huntDic = [], treasureinfoDic = [];
    Node? DialogCanvas;
    string thisRedPointKey = "";

    public bool isFinished => isfinish;
    public int Cost => cost;

    static Dictionary<string, string> Datas => PreciousManager._instance._datas;

    /// <summary>
    /// A missing or empty value counts as 0, which the callers take as no time stored.
    /// </summary>
    static long Read(string key) => Datas.TryGetValue(key, out var value) && value != "" ? Stored.Long(value) : 0;

    static void WritePair(string first, string second, string value)
    {
        // Writes both or neither, and adds no key to the store: an absent key leaves the pair
        // untouched.
        if (Datas.ContainsKey(first) && Datas.ContainsKey(second)) (Datas[first], Datas[second]) = (value, value);
    }

    static void Write(string key, string value)
    {
        if (Datas.ContainsKey(key)) Datas[key] = value;
    }

    /// <summary>
    /// The table's costTime is in minutes, so 120 gives 7200 seconds. An unknown kind gives 0,
    /// which counts as already finished.
    /// </summary>
    int Duration => Column(huntDic, "costTime", huntID) * 60;

    /// <summary>
    /// A row outside the column gives 0, but a missing column throws for a row of 0 or more, so the
    /// tables must be loaded first.
    /// </summary>
    static int Column(Dictionary<string, List<string>> table, string column, int row) =>
        row >= 0 && row < table[column].Count ? int.Parse(table[column][row], CultureInfo.InvariantCulture) : 0;

    /// <summary>The kind's name: one text for each of the six kinds.</summary>
    public static TextKey NameOf(int kind) => kind is >= 0 and <= 5 ? $"Vorling_{16 + kind}" : "";

    /// <summary>Over by its end time, or by the seconds counted.</summary>
    public bool OnLineDetection()
    {
        (startLongTime, endLongTime) = (Read("HuntStartTime"), Read("HuntEndTime"));
        // A missing or unreadable count restarts at 0. This overwrites the running count, so call
        // the method only when the stored value is current.
        currentMinutes = double.TryParse(Datas.GetValueOrDefault("SliderValue", "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var counted) ? (float)counted : 0;
        huntID = (int)Read("HuntType");
        // With no end time stored, 0 minus the current time is negative, and the expedition counts
        // as over.
        return endLongTime - TimeHelpr.GetCurrentLongTime() <= 0 || currentMinutes >= Duration;
    }

    /// <summary>Finishes the expedition for gems, or, once it is over, brings its treasure home.</summary>
    public void ButtonState()
    {
        if (!isfinish)
        {
            // Too few gems leaves the dialog open and the expedition running.
            if (RES_Manager.Instance.GetResourceAmount(RES_Type.Gems) < cost) return;
            isfinish = true;
            // The price can be 0 near the end, and then nothing is taken.
            if (cost > 0) RES_Manager.Instance.TakeResource(RES_Type.Gems, cost);
        }
        GetReward();
        ClosePanel();
    }

    public void GetReward()
    {
        // The drop entry lists row numbers of the Info table, split by '|'; "3|7|9" brings home
        // row 3, 7 or 9. huntID must be a valid row here, since this lookup has no range check.
        var drops = huntDic["drop"][huntID].Split('|');
        var row = int.Parse(drops[Dice.Range(0, drops.Length)], CultureInfo.InvariantCulture);
        var name = treasureinfoDic["name"][row];
        PreciousManager._instance.AddPrecious(name, 1);
        // Hung outside this dialog, because ButtonState closes it straight after; the reveal
        // destroys its own node when it is done.
        var reveal = (DialogCanvas ?? PopupsInteractionHandler.Instance.Node).AddChild(unlockEffect.Build());
        reveal.UnlockEffect(ImageManager._Ins.FindSprite(treasureinfoDic["img"][row]), name, treasureinfoDic["describe"][row], "", () => reveal.Node.Destroy());
        QuestManager.Instance.ChallengesQuest(QuestType.treasure);
    }

    /// <summary>Ends the expedition: its notice leaves the list.</summary>
    public void ClosePanel()
    {
        WritePair("HuntStartTime", "HuntEndTime", "0");
        WritePair("CloseTime", "SliderValue", "0");
        // Close saves the clock from the fields and would otherwise write the old end time over
        // the 0 just stored.
        endLongTime = 0;
        // The notice declares itself not clearable, so this override has to be set before closing.
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
    }

    public void IncreaseByWatchingAd()
    {
        Event("Treasure_reduceTimeAdsClick");
        Event("Treasure_reduceTimeAdsStart");
        TargerSdkSupervisorDemo.ins.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, () =>
        {
            // Runs in the video's callback, so a request that never calls back changes neither
            // clock.
            currentMinutes += AdvertSeconds;
            ShowProgress();
            Event("Treasure_reduceTimeAdsEnd");
            RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp);
            if (currentMinutes >= Duration)
            {
                isfinish = true;
                FinishedLook();
                return;
            }
            // Moves the end time with the count, but only while more than an hour is left, so it
            // stays ahead of now. With 5400 seconds left it becomes 1800; with 3000 left it is
            // unchanged and only the count gains.
            if (endLongTime - TimeHelpr.GetCurrentLongTime() > AdvertSeconds) endLongTime -= AdvertSeconds;
            RefreshTimeAndPrice();
        });
    }

    protected override void OnFirstFrame()
    {
        DialogCanvas = Scene.Find("DialogCanvas");
        receiveButton.OnClick += ButtonState;
        watchAdToGetExtraGemsButton.AdButton.OnClick += IncreaseByWatchingAd;
        // The tables must be in place before OnLineDetection below, which needs Duration from
        // them.
        var store = PreciousManager._instance;
        (huntDic, treasureinfoDic) = (store._configs["Hunt"]._data, store._configs["Info"]._data);
        base.OnFirstFrame();
        thisRedPointKey = RedpointNoticeManager._instance.CreatRedPoint(RedpointNoticeType.Vorling, iconTween.Node);
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.Vorling, thisRedPointKey, OnLineDetection());
        ShowPlace();
        // Reads isfinish when readiness is reported, so a video that becomes ready after the end
        // does not enable the button again.
        TargerSdkSupervisorDemo.ins.GetVideoAdsReactiveProperty(Placement)
            .Subscribe(ready => watchAdToGetExtraGemsButton.AdButton.Interactable = ready && !isfinish).AddTo(this);
    }

    public override void Open()
    {
        base.Open();
        // Drops the ticker of an earlier opening; two at once would count each second twice.
        tickOb?.Dispose();
        Initialise();
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.Vorling, thisRedPointKey, false);
    }

    public override void Close(bool destroyOnFinish)
    {
        if (!IsOpen) return;
        // The base gets false whatever the caller asked for, so the argument has no effect here.
        base.Close(destroyOnFinish: false);
        tickOb?.Dispose();
        // Must come before OnLineDetection, which reloads the fields from the store and would
        // otherwise replace the current count with an older one.
        SaveClock();
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.Vorling, thisRedPointKey, OnLineDetection());
    }

    // A closed dialog's count stopped at its close; written again, it would undo newer counts and end times.
    protected override void OnPause()
    {
        if (IsOpen) SaveClock();
    }

    protected override void OnResume()
    {
        if (IsOpen) SaveClock();
    }

    protected override void OnRemovedFromList() => iconTween.IconTweenKiller();

    /// <summary>
    /// CloseTime and the count are saved together because Initialise adds the time since CloseTime
    /// to that count; saving only one would lose or repeat seconds.
    /// </summary>
    void SaveClock()
    {
        Write("CloseTime", Stored.Text(TimeHelpr.GetCurrentLongTime()));
        // Whole seconds, which the hunt page reads as well.
        Write("SliderValue", Stored.Text((long)currentMinutes));
        Write("HuntEndTime", Stored.Text(endLongTime));
    }

    void Initialise()
    {
        // Loads huntID and the clock fields, so it has to precede everything below.
        var finished = OnLineDetection();
        ShowPlace();
        if (finished)
        {
            isfinish = true;
            timeSlider.Value = 1;
            FinishedLook();
            return;
        }
        isfinish = false;
        // Credits the time spent closed: closed at 1000 and opened at 1600 adds 600 seconds. A
        // device clock set back adds nothing, and 0 means no close was saved.
        if (Read("CloseTime") is var closed and not 0) currentMinutes += Math.Max(0, TimeHelpr.GetCurrentLongTime() - closed);
        RunningLook();
        RefreshTimeAndPrice();
        ShowProgress();
        if (startLongTime != 0 && endLongTime != 0) tickOb = Streams.Interval(1).Subscribe(_ => Tick()).AddTo(this);
    }

    void Tick()
    {
        RefreshTimeAndPrice();
        currentMinutes++;
        ShowProgress();
        if (currentMinutes < Duration) return;
        // The tick that reaches Duration hides the price and sets isfinish; the following tick
        // switches to the finished look. In between, the button already gives the treasure without
        // charge.
        if (isfinish) FinishedLook();
        else
        {
            costGem.SetActive(false);
            isfinish = true;
        }
    }

    void ShowPlace()
    {
        titleText.Showing(NameOf(huntID));
        var picture = huntDic.TryGetValue("img", out var art) && huntID >= 0 && huntID < art.Count ? Art.Get(art[huntID]) : null;
        foreach (var image in pictures) image.Picture = picture;
    }

    /// <summary>
    /// A Duration of 0 shows a full bar instead of dividing by zero, and a count past the end stays
    /// at 1.
    /// </summary>
    void ShowProgress() => timeSlider.Value = Duration > 0 ? Math.Min(1, currentMinutes / Duration) : 1;

    void RunningLook()
    {
        buttonText.Showing("Vorling_03");
        foreach (var part in new[] { RemnantTime.Node, timeText, TitleText, costGem }) part.SetActive(true);
    }

    void FinishedLook()
    {
        buttonText.Showing("Vorling_15");
        foreach (var part in new[] { RemnantTime.Node, costGem, timeText, TitleText }) part.SetActive(false);
        // The readiness subscription acts only on a new value, so the button has to be disabled
        // here as well.
        watchAdToGetExtraGemsButton.AdButton.Interactable = false;
    }

    void RefreshTimeAndPrice()
    {
        endDateTime = TimeHelpr.GetTimeFormUnix(endLongTime);
        var left = endDateTime - TimeHelpr.GetCurrentTime();
        // An end time already past shows as zero and prices at 0 instead of going negative.
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        var (hours, minutes) = (left.Hours, left.Minutes);
        RemnantTime.Showing(() => string.Format(Run.Current.Host.Culture, CCharConverTool.ToTraditional("Vorling_05"), hours, minutes));
        // Seconds are dropped and the result is rounded down. With 1 hour 30 left, a costTime of
        // 120 and a costGem of 40, the price is 90 / 120 * 40 = 30.
        cost = PriceFor(hours * 60 + minutes, Column(huntDic, "costTime", huntID), Column(huntDic, "costGem", huntID));
        costGemText.Text = $"{cost}";
    }

    /// <summary>The gems that finish an expedition with so many whole minutes left.</summary>
    public static int PriceFor(int minutesLeft, int costTime, int costGem) => costTime <= 0 ? 0 : (int)((float)minutesLeft / costTime * costGem);

    static void Event(string name) => TargerSdkSupervisorDemo.ins.AdjustEvent(name);
}
