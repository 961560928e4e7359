namespace Tidewick.Game;

// STAND-IN: only what the notice manager, the spawners, the bosses and the swim patterns call.
/// <summary>Runs the weekly octopus hunt.</summary>
public sealed class OctopusManager
{
    public static OctopusManager Instance => Run.Slot<OctopusManager>();
    public static OctopusManager instance => Instance;

    public float RotationSpeed { get; init; } = 1;
    public float MoveSpeed { get; init; }

    /// <summary>The octopus boss has just been caught.</summary>
    public bool KillerTime { get; set; }

    public void BoatMove(float endValue) => Scene.Root.GetInChildren<BOAT_CatcherHolder>()?.TweenMoveY(endValue, 0.8f);

    public bool CheckInOctopusEvent() => false;

    public void ResetData(long timeStamp) { }
}
