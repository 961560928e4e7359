using System.Collections.Immutable;

namespace Tidewick.Game;

/// <summary>The counts that pace adverts: today's openings of packages and turntables, and the offers declined at each placement.</summary>
public sealed class AAdsManager : Component, ISaved
{
    const string OpeningsKey = "CashChestCount", DayKey = "dateTime";

    static readonly ImmutableArray<(ADSSPlacement Placement, string Key)> DeclineKeys =
    [
        (ADSSPlacement.GemChest, "GemChest"), (ADSSPlacement.SpinWheel, "SpinWheel"), (ADSSPlacement.QuestExtra, "QuestExtra"),
        (ADSSPlacement.adCount, "openTurntableCount"), (ADSSPlacement.CashChest, "CashChest"),
    ];

    // Only the placements above are ever in it.
    readonly Dictionary<ADSSPlacement, int> declines = DeclineKeys.ToDictionary(counter => counter.Placement, _ => 0);

    int CashChestCount;
    string dateTime = "";
    bool isSecondFish = true;

    public static AAdsManager Instance => Run.Get<AAdsManager>();

    /// <summary>The deep-water level, from 0; the map keeps it up to date.</summary>
    public int currenMapID { get; set; }

    /// <summary>Counts an opening. True unless it is the day's first, which is the only one that needs no video.</summary>
    public bool GetCashChestCount()
    {
        var today = TimeHelpr.GetCurrentTime().ToString("d", Run.Current.Host.Culture);
        if (today != dateTime) (dateTime, CashChestCount) = (today, 0);
        return ++CashChestCount > 1;
    }

    /// <summary>True at every second call.</summary>
    public bool GetFishCount() => isSecondFish = !isSecondFish;

    public void AddNotLookAdCount(ADSSPlacement placement)
    {
        if (declines.ContainsKey(placement)) declines[placement]++;
    }

    /// <summary>Whether more than so many offers were declined.</summary>
    public bool NotLookADCount(ADSSPlacement placement, int count) => declines.TryGetValue(placement, out var declined) && declined > count;

    /// <summary>Forgives all declines, or just one.</summary>
    public void LookAD_RestCount(ADSSPlacement placement, bool reset)
    {
        if (declines.TryGetValue(placement, out var declined)) declines[placement] = reset ? 0 : Math.Max(0, declined - 1);
    }

    public void Save()
    {
        EEEncryptedV2PlayerPrefs.SetInt(OpeningsKey, CashChestCount);
        EEEncryptedV2PlayerPrefs.SetString(DayKey, dateTime);
        foreach (var (placement, key) in DeclineKeys) EEEncryptedV2PlayerPrefs.SetInt(key, declines[placement]);
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        CashChestCount = EEEncryptedV2PlayerPrefs.GetInt(OpeningsKey);
        dateTime = EEEncryptedV2PlayerPrefs.GetString(DayKey);
        foreach (var (placement, key) in DeclineKeys) declines[placement] = EEEncryptedV2PlayerPrefs.GetInt(key);
        currenMapID = SkillManager.Instance.DeepWaterSkill.CurrentLevel;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) Save();
    }

    protected override void OnPause() => Save();

    protected override void OnQuit() => Save();
}
