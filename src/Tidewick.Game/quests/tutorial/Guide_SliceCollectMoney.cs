namespace Tidewick.Game;

// STAND-IN: never placed; the floating pickups only ask whether it exists.
/// <summary>The tutorial's step in which the player collects the first cash.</summary>
public sealed class Guide_SliceCollectMoney : Component
{
    /// <summary>Null when the step is not in the scene.</summary>
    public static Guide_SliceCollectMoney? Instance => Run.Find<Guide_SliceCollectMoney>();
}
