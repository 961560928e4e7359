namespace Tidewick.Game;

/// <summary>Releases one creature out of a main spawner's own rhythm: the extra that a drag may bring.</summary>
public sealed class BoxspawnUtil : Component
{
    public static BoxspawnUtil Instance => Run.Get<BoxspawnUtil>();

    public required Node spawnHolder { get; init; }

    public List<MultiPurposeSpawner> fishSpawners { get; } = [];

    public void SpawnFish()
    {
        if (fishSpawners.Count > 0) Dice.Pick(fishSpawners).Spawn();
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        fishSpawners.AddRange(spawnHolder.GetAllInChildren<MultiPurposeSpawner>(includeInactive: true));
    }
}
