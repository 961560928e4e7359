namespace Tidewick.Game;

// STAND-IN: the shoals replace this with the spawner that releases a shoal and counts its combo.
/// <summary>Releases one shoal from its start positions, then goes.</summary>
public sealed class StimulateSpawner : Component
{
    public void Init(Node? spawnPositionsHolder) { }

    public void Activate(int fishAmount)
    {
        Log.Info($"A shoal of {fishAmount + 1} is asked for, and there are no shoals yet");
        Node.Destroy();
    }
}
