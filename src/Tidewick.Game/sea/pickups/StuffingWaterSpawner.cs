namespace Tidewick.Game;

/// <summary>Drops a copy of one template now and then, at a chance: a plain dropper that takes no notice of anything else.</summary>
public sealed class StuffingWaterSpawner : Component
{
    public required ITemplate<StuffingWaterBase> packageTemplate { get; init; }

    /// <summary>Seconds between the rolls, and before the first.</summary>
    public float packageSpawnTime { get; init; } = 10;

    /// <summary>50 makes it 49 in 100.</summary>
    public int pachageSpawnChance { get; init; } = 50;

    protected override void OnFirstFrame() => this.Repeat(packageSpawnTime, packageSpawnTime, () =>
    {
        if (Dice.Range(0, pachageSpawnChance + 50) > 50) packageTemplate.Instantiate(Node);
    });
}
