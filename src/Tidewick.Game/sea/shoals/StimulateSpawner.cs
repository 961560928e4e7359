namespace Tidewick.Game;

/// <summary>
/// Lets one shoal loose: a tight burst of creatures of one depth, from a place at an edge of the screen. Every creature
/// carries this spawner's id, which is what the combo counts. It destroys itself when the burst is over.
/// </summary>
public sealed class StimulateSpawner : BasisGameFishSpawner
{
    /// <summary>Seconds between two creatures; at any real frame rate it is one every second frame.</summary>
    public const float SPAWN_INTERVAL = 0.008f;

    /// <summary>World units to each side of the course that a creature may start at.</summary>
    const float Spread = 0.8f;

    float timer;
    int fishAmount, spawnedFishesCounter, fishFromDWLvl;
    bool joinedTournament, hasNowhereToGo;
    Action<string>? joined;

    /// <summary>Degrees a second that the whole shoal turns by, drawn once for the shoal.</summary>
    public Vector2 minMaxTurnAngle { get; init; } = new(-1, 1);

    public List<BoxspawnPosition> spawnPositions { get; } = [];

    public int SpawnerId => Node.Id;

    /// <summary>Picks the edge that the shoal comes from, and the turn it takes. Call it first, in the frame it is made.</summary>
    public void Init(Node? spawnPositionsHolder)
    {
        AudioManager.Instance.FishSchool();
        spawnPositions.Clear();
        if (spawnPositionsHolder is not null) spawnPositions.AddRange(spawnPositionsHolder.GetAllInChildren<BoxspawnPosition>().Where(at => at.Enabled));

        if (swimBehaviours.OfType<SwimTowards>().FirstOrDefault() is { } turn)
        {
            turn.ActualTurnAngle = Dice.Range(minMaxTurnAngle.X, minMaxTurnAngle.Y);
            turn.HasOverriddenTurnAngle = true;
        }

        if (FTournamentBV2Manager.Instance.IsInsideTournament) spawnPositions.RemoveAll(at => at.DisableInTournament);
        if (spawnPositions.Count == 0)
        {
            // No edge is left to come from: no shoal at all, rather than one that appears in plain view.
            hasNowhereToGo = true;
            return;
        }
        Node.Position = Dice.Pick(spawnPositions).Node.Position;
        FaceTheMiddle();
    }

    /// <summary>The burst is one more than the amount.</summary>
    public void Activate(int fishAmount)
    {
        Log.Info("Activate");
        this.fishAmount = fishAmount;
        spawnedFishesCounter = 0;
    }

    protected override void OnFirstFrame()
    {
        joined = _ => joinedTournament = true;
        FTournamentBV2Manager.Instance.OnJoinTournament += joined;
    }

    protected override void OnFrame()
    {
        if (spawnedFishesCounter > fishAmount || joinedTournament || hasNowhereToGo)
        {
            Node.Destroy();
            return;
        }
        if (!QMWHelper.HasSecondsPassed(SPAWN_INTERVAL, ref timer, true)) return;
        if (spawnedFishesCounter == 0) fishFromDWLvl = VuzuvudSpawnHelper.GetRandomFishDWLvl();
        Spawn();
        spawnedFishesCounter++;
    }

    protected override void OnDestroy()
    {
        if (joined is not null && Run.Find<FTournamentBV2Manager>() is { } tournament) tournament.OnJoinTournament -= joined;
    }

    protected override VuzuvudBehaviour GetFishToSpawn(out bool didCreate) => VuzuvudPoolManager.Instance.GetFishAtDW(fishFromDWLvl, out didCreate);

    protected override void OnFishSpawned(VuzuvudBehaviour fish)
    {
        var home = fish.Node.Parent;
        fish.Node.SetParent(Node, keepWorld: false);
        fish.ActivateSwimming();
        fish.ActualSpeed = fish.FishInfo.MaxSpeed;
        fish.Node.LocalPosition = new(Dice.Range(-Spread, Spread), 0, 0);
        fish.Node.LocalAngle = 0;
        fish.Node.SetParent(home, keepWorld: true);
        fish.GiantismValueMultiplier = 1;
        fish.StimSpawnerId = SpawnerId;
    }

    protected override void OnReset(VuzuvudBehaviour fish) => spawnedFishesCounter = 0;

    // Beyond a side it heads for the middle line across; beyond the top or the bottom, for the line along.
    void FaceTheMiddle()
    {
        var (at, pixel) = (Node.Position, Camera.Main.WorldToView(Node.Position));
        if (pixel.X <= 1 || pixel.X >= View.Width) Node.LookAt2D(at with { X = 0 });
        else if (pixel.Y <= 1 || pixel.Y >= View.Height) Node.LookAt2D(at with { Y = 0 });
    }
}
