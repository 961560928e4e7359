namespace Tidewick.Game;

/// <summary>Releases the creature of the present depth from where it stands.</summary>
public sealed class OneFishSpawner : BasisGameFishSpawner
{
    // A head start, so that the first creature comes at once.
    float timer = 4;

    protected override void OnFrame()
    {
        if (IsReady && QMWHelper.HasSecondsPassed(SecondsPerFish, ref timer, true)) Spawn();
    }

    protected override VuzuvudBehaviour GetFishToSpawn(out bool didCreate) => VuzuvudPoolManager.Instance.GetFishAtCurrentDW(out didCreate);

    protected override void OnFishSpawned(VuzuvudBehaviour fish) => Release(fish, Node.Position);

    protected override void OnFishCreated(VuzuvudBehaviour fish) { }
}
