namespace Tidewick.Game;

// STAND-IN: only what the notice manager, the spawners and the swim patterns call.
/// <summary>Runs the weekly octopus hunt.</summary>
public sealed class OctopusManager
{
    public static OctopusManager Instance => Run.Slot<OctopusManager>();
    public static OctopusManager instance => Instance;

    public float RotationSpeed { get; init; } = 1;
    public float MoveSpeed { get; init; }

    public bool CheckInOctopusEvent() => false;

    public void ResetData(long timeStamp) { }
}
