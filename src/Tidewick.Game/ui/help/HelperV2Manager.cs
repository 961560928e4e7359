namespace Tidewick.Game;

// STAND-IN: there is no help panel yet; the map and the bosses already ask for it.
/// <summary>Opens the help panel on what the player is short of.</summary>
public sealed class HelperV2Manager
{
    public static HelperV2Manager _Ins => Run.Slot<HelperV2Manager>();

    public void OpenViewForType(panel_type view) { }
}
