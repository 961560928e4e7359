namespace Tidewick.Game;

// STAND-IN: only what the developer's panel calls; there are no chests yet.
/// <summary>Keeps the chests that the player has received, and opens them.</summary>
public sealed class CChestBoxManager
{
    public static CChestBoxManager Instance => Run.Slot<CChestBoxManager>();

    public void GetChest(int index) { }

    public void GiveItem() { }

    /// <summary>"shop" for a purchase there, empty for every other opening.</summary>
    public void OpenChest(ItemChest chest, string shopChest) { }

    /// <summary>A floating chest that has been picked up.</summary>
    public void CreateChestFromSettings(CChestBoxSpawnSettings settings) { }
}
