/*
 * Makes one pool and keeps one prototype per template in OnCreate, then hands out creatures by
 * kind or by depth. A depth becomes a kind through the spelling of its enum name, and PoolOf finds
 * the pool for both taking and returning. The override redirects GetFishAtDW and the methods that
 * call it; bosses, GetFish and the prototype lookups ignore it. A level-up of the prestige skill
 * sends the creatures of every pool home.
 */
namespace Tidewick.Game;

/// <summary>Where every creature comes from: a pool to a kind, and the lookups by kind and by depth.</summary>
public sealed class VuzuvudPoolManager : Component
{
    const int WaterEffectsInAdvance = 10;

    readonly Dictionary<FishType, VuzuvudPool> fishPools = [];
    /// <summary>
    /// Keyed like fishPools and filled with it in AddKind; these creatures are read, not handed out
    /// to swim.
    /// </summary>
    readonly Dictionary<FishType, VuzuvudBehaviour> prototypes = [];

    // The income simulation asks for a depth's kind thousands of times in one frame.
    readonly Dictionary<int, FishType> kindsByDepth = [];
    SeaWater_EffectPool waterEffectPool = null!;
    FishType? overrideFishType;
    BigInteger overrideValue;

    public static VuzuvudPoolManager Instance => Run.Get<VuzuvudPoolManager>();

    public required IReadOnlyList<ITemplate<VuzuvudBehaviour>> FishTemplates { get; init; }
    public required ITemplate<SeaWater_Effect> WaterEffectTemplate { get; init; }

    /// <summary>One creature of each kind that never swims, to be read and valued.</summary>
    public IReadOnlyList<VuzuvudBehaviour> FishPrefabs => field ??= [.. FishTemplates.Select(template => template.Prototype)];

    public List<VuzuvudBehaviour> TierFishes { get; } = [];
    public List<VuzuvudBehaviour> BossFishes { get; } = [];
    public List<VuzuvudBehaviour> SpecialFishes { get; } = [];

    /// <summary>The creature keeps the <see cref="VuzuvudBehaviour.OverrideValue"/> of its last life.</summary>
    public VuzuvudBehaviour GetFish(FishType fishType, out bool didCreate) => PoolOf(fishType).GetObject(out didCreate);

    public VuzuvudBehaviour GetFish(FishType fishType) => GetFish(fishType, out _);

    /// <summary>The ordinary creature of a depth, or what a running boost has put in its place.</summary>
    public VuzuvudBehaviour GetFishAtDW(int dwLvl, out bool didCreate)
    {
        // The value is written on every call, even when it is 0, because a pooled creature still
        // carries the one from its last life. At 0, GetValue falls back to the kind's own value.
        var fish = GetFish(overrideFishType ?? GetFishTypeAtDW(dwLvl), out didCreate);
        fish.OverrideValue = overrideValue;
        return fish;
    }

    public VuzuvudBehaviour GetFishAtDW(int dwLvl) => GetFishAtDW(dwLvl, out _);

    public VuzuvudBehaviour GetFishAtCurrentDW(out bool didCreate) => GetFishAtDW(Dw_Helper.CurrentDWLevel, out didCreate);

    public VuzuvudBehaviour GetBossFishAtCurrentDW(out bool didCreate) => GetFish(GetBossFishTypeAtCurrentDW(), out didCreate);

    /// <summary>
    /// The result must match a FishType member letter for letter, since the lookups below parse it:
    /// 3 gives DW3.
    /// </summary>
    public string GetDWFishTypeAsString(int dwLvl) => FormattableString.Invariant($"DW{dwLvl}");

    /// <summary>
    /// Only a successful parse is cached. The enum ends at DW19, so depth 20 throws an
    /// ArgumentException on each call.
    /// </summary>
    public FishType GetFishTypeAtDW(int dwLvl) =>
        kindsByDepth.TryGetValue(dwLvl, out var kind) ? kind : kindsByDepth[dwLvl] = Enum.Parse<FishType>(GetDWFishTypeAsString(dwLvl));

    /// <summary>
    /// Depth 3 gives DW3Boss; this is parsed afresh each time, without the cache.
    /// </summary>
    public FishType GetBossFishTypeAtDW(int dwLvl) => Enum.Parse<FishType>(GetDWFishTypeAsString(dwLvl) + "Boss");

    public FishType GetFishTypeAtCurrentDW() => GetFishTypeAtDW(Dw_Helper.CurrentDWLevel);

    public FishType GetBossFishTypeAtCurrentDW() => GetBossFishTypeAtDW(Dw_Helper.CurrentDWLevel);

    /// <summary>
    /// The pool is chosen by the creature's FishInfo, so its FishType must still be the one it was
    /// made under.
    /// </summary>
    public void ReturnFish(VuzuvudBehaviour fish) => PoolOf(fish.FishInfo.FishType).ReturnObject(fish);

    /// <summary>
    /// Null for a kind without a template, where GetFish and ReturnFish would throw.
    /// </summary>
    public VuzuvudBehaviour? GetFishPrefab(FishType type) => prototypes.GetValueOrDefault(type);

    public VuzuvudBehaviour? GetFishPrefabAtDW(int dwLvl) => GetFishPrefab(GetFishTypeAtDW(dwLvl));

    public VuzuvudBehaviour? GetFishPrefabAtCurrentDW() => GetFishPrefabAtDW(Dw_Helper.CurrentDWLevel);

    public Picture? GetFishIcon(FishType fishType) => GetFishPrefab(fishType)?.FishInfo.FishIcon;

    /// <summary>
    /// SpecialFishes holds prototypes, so the pooled creature is first exchanged for the prototype
    /// of its kind; looking for the creature itself would find nothing.
    /// </summary>
    public bool FishIsSpecial(VuzuvudBehaviour fish) => GetFishPrefab(fish.FishInfo.FishType) is { } kind && SpecialFishes.Contains(kind);

    /// <summary>Until it is cleared with no kind and 0, every depth yields this kind at this value.</summary>
    public void SetOverrideCurrentDWFishType(FishType? overrideFishType, BigInteger overrideValue) =>
        (this.overrideFishType, this.overrideValue) = (overrideFishType, overrideValue);

    public SeaWater_Effect GetWaterEffect() => waterEffectPool.GetObject();

    protected override void OnCreate()
    {
        Run.Publish(this);
        foreach (var template in FishTemplates) AddKind(template);
        var effects = Node.AddChild(new Node("Pool-WaterEffects"));
        // Effects get an initial size of 10, while the creature pools start at 0 and instantiate
        // on demand.
        waterEffectPool = new(_ => WaterEffectTemplate.Instantiate(effects), WaterEffectsInAdvance, WaterEffectTemplate);
    }

    protected override void OnFirstFrame() => SkillManager.Instance.PrestigeSkill.OnSkillLevelUp += (_, _) =>
    {
        // The pools remain usable afterwards: the creatures are returned, not destroyed, and can
        // be taken again.
        foreach (var pool in fishPools.Values) pool.ClearAndDestroyPoolObjects();
    };

    void AddKind(ITemplate<VuzuvudBehaviour> template)
    {
        var (prototype, kind) = (template.Prototype, template.Prototype.FishInfo.FishType);
        var parent = Node.AddChild(new Node($"{prototype.Node.Name}-Fishes"));
        // Add throws on a duplicate key, so two templates of the same FishType stop the setup
        // here.
        fishPools.Add(kind, new(_ => template.Instantiate(parent), 0, template));
        prototypes.Add(kind, prototype);

        var name = kind.ToString();
        // Boss must be tested before DW, as DW3Boss fits both and belongs with the bosses. By the
        // same rules OctopusBoss is a boss, DWOctopus a tier creature and Special0 special.
        if (name.EndsWith("Boss", StringComparison.Ordinal)) BossFishes.Add(prototype);
        else if (name.StartsWith("DW", StringComparison.Ordinal)) TierFishes.Add(prototype);
        else SpecialFishes.Add(prototype);
    }

    /// <summary>
    /// Turns a kind that has no template into an error naming the data folder, rather than a null
    /// that would fail later.
    /// </summary>
    VuzuvudPool PoolOf(FishType kind) =>
        fishPools.GetValueOrDefault(kind) ?? throw new KeyNotFoundException($"{CreatureData.Folder} has no creature of the kind {kind}");
}
