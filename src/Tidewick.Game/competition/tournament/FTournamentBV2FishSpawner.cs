/*
 * Race time adds up in timer, and each time it passes the interval the list is rolled through in
 * order; a hit goes to Spawn by way of chosen, which GetFishToSpawn reads.
 */
namespace Tidewick.Game;

/// <summary>Releases the race's own creatures while a race runs: every few seconds each kind has its chance.</summary>
public sealed class FTournamentBV2FishSpawner : BasisGameFishSpawner
{
    FishType chosen;

    public bool isHorisontalScreenArea { get; init; }
    public bool isVerticalScreenArea { get; init; }
    public bool isAreaOffset { get; init; }
    public int trySpawnEveryXSeconds { get; init; } = 999;
    public IReadOnlyList<FishChance> fishesAndChances { get; init; } = [];

    public int chosenFishIndex { get; private set; }
    public float timer { get; private set; }

    protected override void OnFrame()
    {
        // Outside a race the timer keeps its value, so the next race starts with the seconds left
        // over.
        if (!FTournamentBV2Manager.Instance.IsInsideTournament) return;
        timer += Time.Delta;
        if (timer <= trySpawnEveryXSeconds) return;
        timer = 0;
        for (chosenFishIndex = 0; chosenFishIndex < fishesAndChances.Count; chosenFishIndex++)
        {
            // Rolls run from 0 to 99, so a chance of 25 passes on 0 to 24. Entries roll
            // separately: one round may release several kinds or none.
            if (Dice.Range(0, 100) >= fishesAndChances[chosenFishIndex].chance) continue;
            chosen = fishesAndChances[chosenFishIndex].fishType;
            Spawn();
        }
    }

    protected override VuzuvudBehaviour GetFishToSpawn(out bool didCreate) => VuzuvudPoolManager.Instance.GetFish(chosen, out didCreate);

    protected override void OnFishSpawned(VuzuvudBehaviour fish)
    {
        if (fish is BigBossAttributes boss) boss.Reset();
        Release(fish, PickPlace(isHorisontalScreenArea, isVerticalScreenArea, isAreaOffset));
    }
}
