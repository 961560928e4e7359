namespace Tidewick.Game;

// STAND-IN: only what the notice manager calls.
/// <summary>Runs the weekly octopus hunt.</summary>
public sealed class OctopusManager
{
    public static OctopusManager Instance => Run.Slot<OctopusManager>();

    public void ResetData(long timeStamp) { }
}
