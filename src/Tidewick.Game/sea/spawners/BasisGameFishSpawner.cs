namespace Tidewick.Game;

/// <summary>The base of the spawners. A subclass picks the creature and places it; this gives it its ways and sets it off.</summary>
public abstract class BasisGameFishSpawner : Component, IFishSpawner
{
    public enum SpawnFishType { Main, Boss }

    Node? fishesParent;

    /// <summary>The attribute whose total is this spawner's releases a second.</summary>
    public ISkillAttribute fishPerSecond { get; init; } = new Skills.CommonFishPerSecond();

    public SpawnFishType spawnFishType { get; init; }

    /// <summary>Templates: each creature gets clones of them.</summary>
    public IReadOnlyList<ISwimBehaviour> swimBehaviours { get; init; } = [];

    public bool IsReady => true;

    protected float SecondsPerFish => 1 / SkillManager.Instance.GetCurrentTotalValueFor(fishPerSecond);

    public virtual void SetSpawnedFishParent(Node parent) => fishesParent = parent;

    public virtual void Spawn() => ToSpawn(GetFishToSpawn(out var didCreate), didCreate);

    public void ToSpawn(VuzuvudBehaviour fishToSpawn, bool didCreate)
    {
        if (didCreate) OnFishCreated(fishToSpawn);
        ClearAndAddSpawnerSwimBehaviours(fishToSpawn);
        OnFishSpawned(fishToSpawn);
        fishToSpawn.GetSwimBehaviourMono().Begin();
    }

    public void SetDeepWaterFishes(DeepWaterFishes fishesAtDeepSeaWater) =>
        OnReset(spawnFishType == SpawnFishType.Boss ? fishesAtDeepSeaWater.BossFish : fishesAtDeepSeaWater.MainFish);

    public VuzuvudBehaviour InstantiateCallback(ITemplate<VuzuvudBehaviour> template)
    {
        var fish = template.Instantiate(fishesParent);
        OnFishCreated(fish);
        return fish;
    }

    protected abstract VuzuvudBehaviour GetFishToSpawn(out bool didCreate);

    protected abstract void OnFishSpawned(VuzuvudBehaviour fish);

    /// <summary>Is given the kind of a new depth.</summary>
    protected virtual void OnReset(VuzuvudBehaviour fish) { }

    protected virtual void OnFishCreated(VuzuvudBehaviour fish) => ClearAndAddSpawnerSwimBehaviours(fish);

    protected virtual void ClearAndAddSpawnerSwimBehaviours(VuzuvudBehaviour fish)
    {
        var host = fish.GetSwimBehaviourMono();
        host.ClearSwimBehaviours();
        host.AddSwimBehaviours(swimBehaviours);
    }

    /// <summary>Sets a creature swimming from a place, the way the spawner faces.</summary>
    protected void Release(VuzuvudBehaviour fish, Vector3 at)
    {
        (fish.Node.Angle, fish.Node.Position) = (Node.Angle, at);
        fish.ActivateSwimming(Node);
    }

    /// <summary>A place across the screen's width, or up its height, or within half a unit; with none of the three, right here.</summary>
    protected Vector3 PickPlace(bool acrossWidth, bool upHeight, bool nearby)
    {
        var at = Node.Position;
        if (acrossWidth) return at with { X = Dice.Range(CAM_Movement.LeftX, CAM_Movement.RightX) };
        if (upHeight) return at with { Y = Dice.Range(CAM_Movement.BottomY, CAM_Movement.TopY) };
        return nearby ? at + new Vector3(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f), 0) : at;
    }
}
