namespace Tidewick.Game;

/// <summary>Prints under two tags in every frame, to show which of them are switched on.</summary>
public sealed class DebugDemo : Component
{
    protected override void OnFrame()
    {
        MyPrint.Print("general", DebugTag.General);
        MyPrint.Print("Test", DebugTag.Test);
    }
}
