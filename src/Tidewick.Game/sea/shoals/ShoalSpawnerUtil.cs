namespace Tidewick.Game;

/// <summary>Starts shoals from the places at the edges of the screen.</summary>
public sealed class ShoalSpawnerUtil : Component
{
    public static ShoalSpawnerUtil Instance => Run.Get<ShoalSpawnerUtil>();

    public required ITemplate<StimulateSpawner> shoalSpawnerTemplate { get; init; }

    /// <summary>Its children carry the <see cref="BoxspawnPosition"/> markers.</summary>
    public required Node shoalPositions { get; init; }

    /// <summary>A shoal of the size that the skills give, one more than <see cref="Skills.ShoalAmount"/>.</summary>
    public StimulateSpawner SpawnShoal()
    {
        var shoal = CreateShoalSpawner();
        shoal.Activate((int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.ShoalAmount>());
        return shoal;
    }

    public StimulateSpawner CreateShoalSpawner()
    {
        var shoal = shoalSpawnerTemplate.Instantiate(Node);
        shoal.Init(shoalPositions);
        return shoal;
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFrame()
    {
        // A shoal for the asking, on the keyboard.
        if (Input.KeyDown(Key.G)) SpawnShoal();
    }
}
