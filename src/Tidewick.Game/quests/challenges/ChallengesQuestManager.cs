using System.Globalization;
using R3;

namespace Tidewick.Game;

/// <summary>The weekly task list of the treasure hunt: it starts again every Monday, local time, and takes the hunt's expeditions with it.</summary>
public sealed class ChallengesQuestManager : ChallengesQuestBase
{
    public const string StoreName = "ChallengeQuest";

    /// <summary>The weekly list of this run, until it is destroyed.</summary>
    public static ChallengesQuestManager? _ins => Run.Find<ChallengesQuestManager>() is { IsAlive: true } list ? list : null;

    /// <summary>After a weekly reset.</summary>
    public Action? ResetAction { get; set; }

    public DateTime nowDaate { get; private set; }

    /// <summary>Monday 00:00 of the week that the progress belongs to.</summary>
    public DateTime lastWeek { get; private set; } = DateTime.MinValue;

    /// <summary>The hunt whose expeditions the weekly reset clears.</summary>
    public TreasureHuntPage? hunt { get; set; }

    public string thisRedPointKey { get; set; } = "";

    IDisposable? midnightCheck;

    public override void Init(string configName)
    {
        Run.Publish(this);
        base.Init(configName);
        nowDaate = TimeHelpr.GetCurrentTime();
        CheckWeek();
    }

    public override void Load()
    {
        base.Load();
        var date = Stored(PreciousManager._instance._datas[StoreName])["dateForThisWeek"]?.GetValue<string>() ?? "";
        lastWeek = date != "" && DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed) ? parsed : getMonday();
    }

    public override void CreatItem() => base.CreatItem();

    public override void SaveData(UserChallengeProgressData record) => base.SaveData(record);

    public void RedPointControl() => RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.challengQuest, thisRedPointKey, true);

    /// <summary>Fewer days apart than the weekday of the later, counting Monday as 1 and Sunday as 7.</summary>
    public static bool IsInSameWeek(DateTime start, DateTime end)
    {
        var days = (end - start).TotalDays;
        if (days >= 7) return false;
        var weekday = end.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)end.DayOfWeek;
        return days < weekday;
    }

    /// <summary>This week's Monday, at 00:00.</summary>
    public static DateTime getMonday()
    {
        var today = TimeHelpr.GetCurrentTime().Date;
        return today.DayOfWeek == DayOfWeek.Sunday ? today.AddDays(-6) : today.AddDays(1 - (int)today.DayOfWeek);
    }

    protected override string StoreKey => StoreName;

    protected override System.Text.Json.Nodes.JsonObject ProgressJson()
    {
        var json = base.ProgressJson();
        json["dateForThisWeek"] = lastWeek.ToString("d", CultureInfo.InvariantCulture);
        return json;
    }

    void CheckWeek()
    {
        if (!IsInSameWeek(lastWeek, nowDaate))
        {
            lastWeek = getMonday();
            TimeReset();
        }
        ArmMidnight();
    }

    // Once more at the next local midnight, while the list lives. The clock is asked every second rather than a timer trusted
    // to fire on time: game time stands still while the window is minimised.
    void ArmMidnight()
    {
        var midnight = TimeHelpr.GetCurrentTime().Date.AddDays(1);
        midnightCheck?.Dispose();
        midnightCheck = Streams.Interval(1, unscaled: true).Subscribe(_ =>
        {
            if (TimeHelpr.GetCurrentTime() < midnight) return;
            nowDaate = TimeHelpr.GetCurrentTime();
            CheckWeek();
        }).AddTo(this);
    }

    void TimeReset()
    {
        foreach (var item in challengQuestItem.Values) item.RestQuest();
        hunt?.RestHunt();
        ResetAction?.Invoke();
    }

    protected override void OnDestroy()
    {
        userProgress.Clear();
        challengQuestItem.Clear();
    }
}
