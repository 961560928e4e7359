namespace Tidewick.Game;

/// <summary>Flies gems to the gem counter, and credits them when they arrive. Until then the timed save waits.</summary>
public sealed class gems_GainVisual : Component, ISaveGate
{
    readonly List<gems_VisualSpawner> inFlight = [];

    public static gems_GainVisual Instance => Run.Get<gems_GainVisual>();

    public required ITemplate<gems_VisualSpawner> gemVisualSpawner { get; init; }

    /// <summary>Where the flights are made.</summary>
    public required Node spawnerParent { get; init; }

    /// <summary>The gem counter.</summary>
    public required Node targetPosition { get; init; }

    public bool HoldsTimedSave => inFlight.Count > 0;

    /// <summary>Claimed, and not yet credited.</summary>
    public int GemsInFlight => inFlight.Sum(flight => flight.Amount);

    /// <summary><paramref name="startFrom"/> is a point in the world. The whole amount is credited 1 s later.</summary>
    public void GainGems(int amount, Vector2 startFrom, RES_ChangeData gemChangeData)
    {
        var flight = gemVisualSpawner.Instantiate(startFrom.WithZ(), spawnerParent);
        inFlight.Add(flight);
        flight.Spawn(amount, targetPosition, gemChangeData, () => inFlight.Remove(flight));
        AudioManager.Instance.GemSpawn();
    }

    protected override void OnCreate() => Run.Publish(this);

    /// <summary>Credits at once whatever is still flying.</summary>
    public void LandAll()
    {
        foreach (var flight in inFlight.ToList()) flight.Land();
    }

    // Gems already claimed are not lost with a minimise or the window: what is still flying lands before the pause saves.
    protected override void OnBeforeSuspend() => LandAll();
}
