namespace Tidewick.Game;

/// <summary>Sends one event when its node first runs.</summary>
public sealed class BuriedpointScripts : Component
{
    public required string BuriedpointStrKey { get; init; }

    protected override void OnFirstFrame() => TargerSdkSupervisorDemo.ins.AdjustEvent(BuriedpointStrKey);
}
