namespace Tidewick.Game;

// STAND-IN: there is no tutorial yet; this is what the save-all calls.
/// <summary>Leads a new player through the tutorial.</summary>
public sealed class Guide_Manager : Component
{
    public static Guide_Manager Instance => Run.Get<Guide_Manager>();

    public void SaveTutorialCompleteStates() { }

    protected override void OnCreate() => Run.Publish(this);
}
