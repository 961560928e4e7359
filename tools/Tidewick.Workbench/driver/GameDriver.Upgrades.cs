namespace Tidewick.Workbench;

// The upgrade popup's pages: the boat, the crew and the items.
public sealed partial class GameDriver
{
    /// <summary>Opens the upgrade popup on a page: "BoatTab", "CrewTab" or "ItemsTab".</summary>
    public void OpenUpgrades(string tab)
    {
        Tap("Upgrades");
        Tap(tab);
    }

    /// <summary>Clicks an item's tile on the items page, wherever it lies.</summary>
    public void TapItem(Item item) => Tap(ItemTile(item).Node);

    public UIEquipmentItem ItemTile(Item item)
    {
        Run.Enter();
        return Scene.Root.GetInChildren<UIItemGrid>(includeInactive: true)?.TileOf(item) ?? throw new DriveException($"{item} has no tile");
    }

    /// <summary>Clicks through every reveal of a new crew member: the first click hurries it along, the next sends it away.</summary>
    public void SkipReveals()
    {
        const int MostClicks = 60;
        for (var click = 0; click < MostClicks && Active<Unlock_CrewEffect>().Count > 0; click++)
        {
            if (CanTap("DialogCanvas/Shade")) Tap("DialogCanvas/Shade");
            else Wait(0.1);
        }
    }
}
