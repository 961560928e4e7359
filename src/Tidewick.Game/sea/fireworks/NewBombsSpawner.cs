namespace Tidewick.Game;

/// <summary>Where a rocket's creatures come up: each is caught and collected on the spot, and pays like any catch.</summary>
public sealed class NewBombsSpawner : Component
{
    const float Scatter = 1;

    /// <summary>After each creature is taken. Nothing in the game sets it.</summary>
    public Action<VuzuvudBehaviour>? onSpawn { get; set; }

    /// <summary>The creature taken last.</summary>
    public VuzuvudBehaviour? fishBehaviour { get; private set; }

    /// <summary>The bonus creature is worth a creature of a depth rolled afresh, whatever its own kind is worth.</summary>
    public static BigInteger BonusWorth()
    {
        var worth = VuzuvudPoolManager.Instance.GetFishPrefabAtDW(VuzuvudSpawnHelper.GetRandomFishDWLvl())?.FishInfo.BaseValue.Value ?? 0;
        return worth * (int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.AmericanoCurrentDWFishMultiplier>();
    }

    /// <summary>A creature of a depth rolled afresh, or now and then the bonus creature.</summary>
    public static VuzuvudBehaviour TakeCreature()
    {
        var pools = VuzuvudPoolManager.Instance;
        if (!QMWHelper.DidRollWithChance(SkillManager.Instance.GetCurrentTotalValueFor<Skills.FireworkAmericanoFishChance>()))
            return pools.GetFishAtDW(VuzuvudSpawnHelper.GetRandomFishDWLvl());
        var bonus = pools.GetFish(FishType.Special12);
        bonus.OverrideValue = BonusWorth();
        return bonus;
    }

    /// <summary>Brings the creature up near a point, caught and collected at once, and announces the catch.</summary>
    public static void Surface(VuzuvudBehaviour fish, Node at, bool showValue)
    {
        fish.Node.Position = at.Position + new Vector3(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter), 0);
        fish.ActivateSwimming(at);
        fish.OnCaught(1);
        fish.OnCollected(showValue, false);
        BasisGameCatcher.NotifyFishCollected(fish);
    }

    public void Spawn()
    {
        var fish = fishBehaviour = TakeCreature();
        onSpawn?.Invoke(fish);
        var pays = BombFishingManager.Instance.canGetCash;
        if (!pays) fish.GiantismValueMultiplier = 0;
        Surface(fish, Node, pays);
    }
}
