namespace Tidewick.Game;

/// <summary>The upgrade popup, with its boat, crew and items pages. Its tab strip is on the same node.</summary>
public sealed class UpgradeDialogHolder : UpgradedDlgTween
{
    public const int BoatTab = 0, CrewTab = 1, ItemsTab = 2;

    public required Tab_SwapBehaviour Tabs { get; init; }

    /// <summary>The popup's body while the crew tab is selected, for the crew's layout to fill.</summary>
    public Node CrewView => Tabs.views[CrewTab];

    /// <summary>The popup's body while the items tab is selected, for the items' layout to fill.</summary>
    public Node ItemsView => Tabs.views[ItemsTab];
}
