namespace Tidewick.Game;

// STAND-IN: there are no consumables yet; this is what the save-all calls.
/// <summary>Keeps the player's stock of each consumable.</summary>
public sealed class CConsumableResManager : Component
{
    public static CConsumableResManager Instance => Run.Get<CConsumableResManager>();

    public void Save() { }

    protected override void OnCreate() => Run.Publish(this);
}
