namespace Tidewick.Game;

// STAND-IN: never placed; the item dialog only asks whether it exists.
/// <summary>The tutorial's step that has the first item upgraded.</summary>
public sealed class Guide_SliceUpgradeItem : Component
{
    /// <summary>Null when the step is not in the scene or is done.</summary>
    public static Guide_SliceUpgradeItem? Instance => Run.Find<Guide_SliceUpgradeItem>();

    public void FirstTimeUpgrade() { }

    public void LeveledUp() { }
}
