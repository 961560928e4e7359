namespace Tidewick.Game;

// STAND-IN: only what the developer's panel calls; there are no chests yet.
/// <summary>Keeps the chests that the player has received, and opens them.</summary>
public sealed class CChestBoxManager
{
    public static CChestBoxManager Instance => Run.Slot<CChestBoxManager>();

    public void GetChest(int index) { }

    public void GiveItem() { }

    /// <summary>A floating chest that has been picked up.</summary>
    public void CreateChestFromSettings(CChestBoxSpawnSettings settings) { }
}
