namespace Tidewick.Game;

// STAND-IN: only what the catchers, the nets and the developer's panel call.
/// <summary>Pays for the time away.</summary>
public sealed class OfflineTime_Manager : Component
{
    readonly List<IHasGPM> generators = [];

    public static OfflineTime_Manager Instance => Run.Get<OfflineTime_Manager>();

    public event Action<DateTime, bool>? OnUserLeaveCallback;

    public void RegisterGPMGenerator(IHasGPM hasGPM) => generators.Add(hasGPM);

    public void UnregisterGPMGenerator(IHasGPM hasGPM) => generators.Remove(hasGPM);

    public void AddAFKTime(float seconds) { }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnPause() => OnUserLeaveCallback?.Invoke(Clock.Now, false);
}
