namespace Tidewick.Game;

/// <summary>
/// Pays the fixed crown experience that comes with an advert or a purchase, by the placement it came from, and counts the
/// grants of each placement. Paying crown experience is what raises the crown level.
/// </summary>
public sealed class CCrownExperienceGranterManager : Component, ISaved
{
    public const string CounterKey = "KEY_CROWNEXP_GRANTED_BY_LOCATION_COUNTER";

    // By placement value; any placement beyond a table pays nothing.
    static readonly int[] AdAmounts = [100, 100, 100, 100, 100, 100, 10, 100, 100];
    static readonly int[] PurchaseAmounts = [300, 2500, 6000, 20000, 0, 500, 500, 2500, 6000, 0, 3000, 3000, 3000, 10000, 0, 0, 0, 0, 50000];

    readonly List<CCrownExperienceGranter> granters = [];

    CCrownExperienceGranterAvailabilities crownExpGranterAvailabilities = null!;

    public static CCrownExperienceGranterManager Instance => Run.Get<CCrownExperienceGranterManager>();

    /// <summary>The placements that have paid, in the order of their first grant.</summary>
    public List<CCrownExperienceGrantedByLocation> crownExpGrantedByLocationCounter { get; private set; } = [];

    public void Grant(PurchaseIAP_Placement placement, RES_ChangeData changeData) => Grant(GrantederLocation.Create(placement), changeData);

    public void Grant(ADSSPlacement placement, RES_ChangeData changeData) => Grant(GrantederLocation.Create(placement), changeData);

    /// <summary>The crown levels that a large grant covers are all raised before this returns.</summary>
    public void Grant(GrantederLocation location, RES_ChangeData changeData)
    {
        if (IsCrownExpAvailableAtLocation(location))
        {
            var counter = crownExpGrantedByLocationCounter.Find(record => record.Location == location);
            if (counter is null) crownExpGrantedByLocationCounter.Add(counter = new() { Location = location, LastGranted = Clock.Now });
            counter.Count++;
            counter.LastGranted = Clock.Now;

            var amount = GetCrownExpAmountAtLocation(location);
            changeData.Amount = amount;
            RES_Manager.Instance.GiveCrownExp(amount, changeData);
        }
        UpdateCrownExpGrantersState();
    }

    public bool IsCrownExpAvailableAtLocation(GrantederLocation location) => crownExpGranterAvailabilities.IsAvailable(location);

    /// <summary>The table's amount, whether or not the placement pays at this moment.</summary>
    public int GetCrownExpAmountAtLocation(GrantederLocation location)
    {
        if (!SkillTreeManager.Instance.IsSkillTreeEnabled) return 0;
        var table = location.GranterType switch { GrantederType.Ad => AdAmounts, GrantederType.IAP => PurchaseAmounts, _ => [] };
        return (uint)location.LocationTypeAsInt < table.Length ? table[location.LocationTypeAsInt] : 0;
    }

    public int GetCrownExpAmountAtLocation(PurchaseIAP_Placement placement) => GetCrownExpAmountAtLocation(GrantederLocation.Create(placement));

    public int GetCrownExpAmountAtLocation(ADSSPlacement placement) => GetCrownExpAmountAtLocation(GrantederLocation.Create(placement));

    /// <summary>Refreshes the first marker of that placement.</summary>
    public void UpdateCrownExpGranterState(GrantederLocation location) => granters.Find(granter => granter.Location == location)?.UpdateState();

    public void UpdateCrownExpGrantersState()
    {
        foreach (var granter in granters.ToArray()) granter.UpdateState();
    }

    public Action<CCrownExperienceGranter> RegisterGranter(CCrownExperienceGranter granter)
    {
        granters.Add(granter);
        return OnGranterPotentiallyVisible;
    }

    public void UnregisterGranter(CCrownExperienceGranter granter) => granters.Remove(granter);

    /// <summary>Nothing reads the counts back, so nothing of it is flushed on its own.</summary>
    public void Save()
    {
        var json = Stored.ToJson(crownExpGrantedByLocationCounter);
        if (!string.IsNullOrEmpty(json)) Preferences.SetString(CounterKey, json);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        crownExpGrantedByLocationCounter = Stored.FromJson<List<CCrownExperienceGrantedByLocation>>(Preferences.GetString(CounterKey)) ?? [];
        crownExpGranterAvailabilities = new(this, SkillTreeManager.Instance, RES_Manager.Instance, FTournamentBV2Manager.Instance);
    }

    protected override void OnPause() => Save();

    static void OnGranterPotentiallyVisible(CCrownExperienceGranter granter) { }
}
