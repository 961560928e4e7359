namespace Tidewick.Game;

/// <summary>Gathers the scene's spawners: those of every depth, and those of one.</summary>
public sealed class VuzuvudSpawnersHolder : Component
{
    public required Node generalSpawners { get; init; }

    /// <summary>A node to a depth.</summary>
    public IReadOnlyList<Node> deepWaterSpawners { get; init; } = [];

    public List<IFishSpawner> GeneralSpawners { get; private set; } = [];
    public List<List<IFishSpawner>> DeepWaterSpawners { get; private set; } = [];

    /// <summary>The shoal that <see cref="CreateStimSpawner"/> makes.</summary>
    public ITemplate<StimulateSpawner>? stimSpawnerTemplate { get; set; }

    /// <summary>Holds the places that its shoals set out from.</summary>
    public Node? spawnPositions { get; set; }

    /// <summary>A shoal of its own, yet to be activated. Nothing calls it.</summary>
    public StimulateSpawner? CreateStimSpawner()
    {
        Log.Error(" CreateStimSpawner ");
        if (stimSpawnerTemplate is null) return null;
        var shoal = stimSpawnerTemplate.Instantiate(Node);
        shoal.Init(spawnPositions);
        return shoal;
    }

    protected override void OnCreate()
    {
        GeneralSpawners = generalSpawners.GetAllInChildren<IFishSpawner>(includeInactive: true);
        DeepWaterSpawners = [.. deepWaterSpawners.Select(depth => depth.GetAllInChildren<IFishSpawner>(includeInactive: true))];
    }
}
