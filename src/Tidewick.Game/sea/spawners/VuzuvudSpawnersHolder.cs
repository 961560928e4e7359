namespace Tidewick.Game;

/// <summary>Gathers the scene's spawners: those of every depth, and those of one.</summary>
public sealed class VuzuvudSpawnersHolder : Component
{
    public required Node generalSpawners { get; init; }

    /// <summary>A node to a depth.</summary>
    public IReadOnlyList<Node> deepWaterSpawners { get; init; } = [];

    public List<IFishSpawner> GeneralSpawners { get; private set; } = [];
    public List<List<IFishSpawner>> DeepWaterSpawners { get; private set; } = [];

    // STAND-IN: CreateStimSpawner, with spawnPositions and the shoal spawner's template, comes with the shoals.

    protected override void OnCreate()
    {
        GeneralSpawners = generalSpawners.GetAllInChildren<IFishSpawner>(includeInactive: true);
        DeepWaterSpawners = [.. deepWaterSpawners.Select(depth => depth.GetAllInChildren<IFishSpawner>(includeInactive: true))];
    }
}
