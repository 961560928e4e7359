/*
 * Holds one entry per creature on each page, copied from the pool manager, and updates it as
 * catches come in. TryAddToBook records a new kind or a heavier catch, celebrates the new kind and
 * then raises OnFishBookChanged. Load runs when the user returns after an app restart; it restores
 * the catches and brings the star skill in line with them. The pages and byKind share the same
 * entry objects, so a change made through one shows in the other.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>The collection book: every kind caught so far, and its heaviest catch. A kind's first catch pays its stars.</summary>
public sealed class VuzuvudBook : Component, ISaved
{
    const string Key = "FishBook";

    readonly Dictionary<FishType, VuzuvudAttributes> byKind = [];
    /// <summary>
    /// Stays false until Load has run, and SaveFishBook does nothing before that, so a book not yet
    /// filled cannot overwrite the stored one.
    /// </summary>
    bool isLoaded;

    public static VuzuvudBook Instance => Run.Get<VuzuvudBook>();

    /// <summary>An entry has changed; on the first frame, once for every entry.</summary>
    public event Action<VuzuvudAttributes>? OnFishBookChanged;

    public event Action<VuzuvudAttributes>? OnNewFishCaught;

    /// <summary>The three pages, one after the other.</summary>
    public IReadOnlyList<VuzuvudAttributes> Fishes { get; private set; } = [];

    public IReadOnlyList<VuzuvudAttributes> TierFishes { get; private set; } = [];
    public IReadOnlyList<VuzuvudAttributes> BossFishes { get; private set; } = [];
    public IReadOnlyList<VuzuvudAttributes> SpecialFishes { get; private set; } = [];

    static Skill starCollectorSkill => SkillManager.Instance.CollectStarsSkill;
    static bool IsRacing => FTournamentBV2Manager.Instance.IsInsideTournament;

    /// <summary>
    /// Gives null for a kind that is on none of the pages.
    /// </summary>
    public VuzuvudAttributes? GetFishInfo(VuzuvudBehaviour fish) => byKind.GetValueOrDefault(fish.FishInfo.FishType);

    public bool HasCaught(VuzuvudBehaviour fish) => GetFishInfo(fish) is { IsCaught: true };

    public void IsBiggerThanExisting(VuzuvudBehaviour fish, out bool isNewFish, out bool isBiggerThanPrevious)
    {
        isNewFish = !HasCaught(fish);
        // The two results are never both true, and a tie does not count: with a best of 5, a catch
        // of 5 is neither new nor bigger. A catch that is not new has an entry, which is why the
        // lookup cannot be null here.
        isBiggerThanPrevious = !isNewFish && fish.ActualWeight > GetFishInfo(fish)!.BiggestCatch;
    }

    public void TryAddToBook(VuzuvudBehaviour fish)
    {
        // Catches made during a race, and kinds without an entry, leave the book untouched.
        if (IsRacing || GetFishInfo(fish) is not { } entry) return;
        IsBiggerThanExisting(fish, out var isNew, out var isBigger);
        if (!isNew && !isBigger) return;

        (entry.BiggestCatch, entry.IsCaught) = (fish.ActualWeight, true);
        // The entry is written before this call, so the notice and the listeners of both events
        // see the caught weight.
        if (isNew) Celebrate(entry);
        OnFishBookChanged?.Invoke(entry);
    }

    public void SaveFishBook()
    {
        if (!isLoaded) return;
        // Only the kind and the weight are stored; names, stars and values come from the pools
        // again at the next start.
        var caught = Fishes.Where(entry => entry.IsCaught).Select(entry => new SavedCatch((int)entry.FishType, entry.BiggestCatch));
        EEEncryptedV2PlayerPrefs.SetString(Key, Stored.ToJson(new FishList([.. caught])), true);
    }

    public void Save()
    {
        // The race check sits here, so a direct call to SaveFishBook saves during a race too.
        if (!IsRacing) SaveFishBook();
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        OfflineTime_Manager.Instance.OnUserLeaveCallback += (_, fromApplicationQuit) =>
        {
            if (!fromApplicationQuit) Save();
        };
        OfflineTime_Manager.Instance.OnUserReturnCallback += (fromAppRestart, _, _) =>
        {
            if (fromAppRestart) Load();
        };
        BasisGameCatcher.OnFishCollected += TryAddToBook;

        var pools = VuzuvudPoolManager.Instance;
        (TierFishes, BossFishes, SpecialFishes) = (Page(pools.TierFishes), Page(pools.BossFishes), Page(pools.SpecialFishes));
        Fishes = [.. TierFishes, .. BossFishes, .. SpecialFishes];
        // If a kind is on more than one page, the first entry in page order is the one that
        // lookups and catches use.
        foreach (var entry in Fishes) byKind.TryAdd(entry.FishType, entry);
    }

    protected override void OnFirstFrame()
    {
        foreach (var entry in Fishes) OnFishBookChanged?.Invoke(entry);
    }

    /// <summary>
    /// Copies keep the book's caught flag and weight apart from the pool's own FishInfo.
    /// </summary>
    static List<VuzuvudAttributes> Page(List<VuzuvudBehaviour> kinds) => kinds.ConvertAll(kind => kind.FishInfo.ShallowCopy());

    void Celebrate(VuzuvudAttributes entry)
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("NewFishStar_appear");
        InnGameNoticeManager.Instance.Create(new INoticeV2NewFish { FishInfo = entry });
        // One level per star: an entry with 3 stars asks for three level-ups, all before
        // OnNewFishCaught is raised.
        for (var star = 0; star < entry.Stars; star++) starCollectorSkill.TryLevelUp();
        DidudeVibration.NewFishHaptic();
        OnNewFishCaught?.Invoke(entry);
    }

    void Load()
    {
        // Without a save, "{}" gives a null List and the loop has nothing to do. Null items and
        // unknown kinds are skipped, and a weight that is not finite becomes 0 while the kind
        // still counts as caught.
        foreach (var saved in Stored.FromJson<FishList>(EEEncryptedV2PlayerPrefs.GetString(Key, "{}"))?.List ?? [])
        {
            if (saved is null || !byKind.TryGetValue((FishType)saved.Kind, out var entry)) continue;
            (entry.IsCaught, entry.BiggestCatch) = (true, float.IsFinite(saved.Weight) ? saved.Weight : 0);
        }
        isLoaded = true;

        // The caught entries decide the level: kinds with 2 and 3 stars make 5, so a stored level
        // of 4 is logged and set to 5.
        var total = Fishes.Where(entry => entry.IsCaught).Sum(entry => entry.Stars);
        if (total == starCollectorSkill.CurrentLevel) return;
        Log.Warning("StarCollectorSkills current level is different from the total amount of stars collected. Did a Fish change it's Star-value?");
        starCollectorSkill.SetCurrentLevel(total, LLevelV2Change.Initialization);
    }

    sealed record FishList([property: JsonPropertyName("List")] List<SavedCatch?>? List);

    sealed record SavedCatch([property: JsonPropertyName("FishType")] int Kind, [property: JsonPropertyName("biggestCatch")] float Weight);
}
