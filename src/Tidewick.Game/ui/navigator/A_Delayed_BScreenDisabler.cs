namespace Tidewick.Game;

/// <summary>Hides the two panels once everything in them has had its first frame.</summary>
public sealed class A_Delayed_BScreenDisabler : Component
{
    protected override void OnFirstFrame() => MonitorManager.Instance.DelayedScreenDisable();
}
