namespace Tidewick.Game;

// STAND-IN: there is no daily gift yet; this is what the save-all calls.
/// <summary>The gift for catching on days in a row.</summary>
public sealed class Daily_Gift2Manager : Component
{
    public static Daily_Gift2Manager Instance => Run.Get<Daily_Gift2Manager>();

    public void Save() { }

    protected override void OnCreate() => Run.Publish(this);
}
