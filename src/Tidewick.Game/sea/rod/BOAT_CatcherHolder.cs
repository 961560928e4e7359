namespace Tidewick.Game;

/// <summary>Lists the rods on a boat.</summary>
public sealed class BOAT_CatcherHolder : Component
{
    public List<RodCatcher> boatCatchers { get; private set; } = [];

    public void FindAndAssignBoatCatchers() => boatCatchers = Node.GetAllInChildren<RodCatcher>(includeInactive: true);
}
