namespace Tidewick.Game;

// STAND-IN: only the extra creature that a swipe may bring.
/// <summary>Releases things outside their spawners' own rhythm.</summary>
public sealed class BoxspawnUtil : Component
{
    public static BoxspawnUtil Instance => Run.Get<BoxspawnUtil>();

    public required Node spawnHolder { get; init; }

    public void SpawnFish() => Dice.Pick(spawnHolder.GetAllInChildren<MultiPurposeSpawner>()).Spawn();

    protected override void OnCreate() => Run.Publish(this);
}
