namespace Tidewick.Game;

/// <summary>Fills the sea: releases creatures of a rolled depth, now and then a giant, at the rate that the skills give.</summary>
public sealed class MultiPurposeSpawner : BasisGameFishSpawner
{
    // A head start, so that the first creature comes at once.
    float timer = 4;

    public bool isHorisontalScreenArea { get; init; }
    public bool isVerticalScreenArea { get; init; }
    public bool isAreaOffset { get; init; }

    protected override void OnFrame()
    {
        var period = SecondsPerFish * (SurfaceBoostHandler.Instance.IsBoostActive ? 0.5f : 1) * 0.9f;
        if (IsReady && QMWHelper.HasSecondsPassed(period, ref timer, true)) Spawn();
    }

    protected override VuzuvudBehaviour GetFishToSpawn(out bool didCreate) =>
        OctopusManager.instance.CheckInOctopusEvent() && Dice.Range(1, 1000) >= 900
            ? VuzuvudPoolManager.Instance.GetFish(FishType.DWOctopus, out didCreate)
            : VuzuvudPoolManager.Instance.GetFishAtDW(VuzuvudSpawnHelper.GetRandomFishDWLvl(), out didCreate);

    protected override void OnFishSpawned(VuzuvudBehaviour fish)
    {
        Release(fish, PickPlace(isHorisontalScreenArea, isVerticalScreenArea, isAreaOffset));
        var skills = SkillManager.Instance;
        var isGiant = QMWHelper.DidRollWithChance(skills.GetCurrentTotalValueFor<Skills.GiantismChance>());
        fish.GiantismValueMultiplier = isGiant ? (int)skills.GetCurrentTotalValueFor<Skills.GiantismValueMultiplier>() : 1;
    }
}
