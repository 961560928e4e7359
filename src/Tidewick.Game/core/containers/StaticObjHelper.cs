namespace Tidewick.Game;

/// <summary>A component for static code to hang routines on. It is there from its first frame.</summary>
public sealed class StaticObjHelper : Component
{
    public static StaticObjHelper? instance => Run.Find<StaticObjHelper>();

    protected override void OnFirstFrame() => Run.Publish(this);
}
