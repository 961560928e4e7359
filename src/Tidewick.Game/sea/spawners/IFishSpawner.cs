namespace Tidewick.Game;

/// <summary>Something that releases creatures.</summary>
public interface IFishSpawner
{
    void Spawn();

    void SetSpawnedFishParent(Node parent);
}
