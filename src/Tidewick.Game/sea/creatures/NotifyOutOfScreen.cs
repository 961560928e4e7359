/*
 * Checks the node's position against the camera's edges and reports the side it has passed to the
 * listener found in the first frame. Reports repeat for as long as the node stays outside, so a
 * listener must either bear repeats or take the node away.
 */
namespace Tidewick.Game;

/// <summary>Tells the listener on its node, in every frame, that the node is beyond an edge of the screen.</summary>
public sealed class NotifyOutOfScreen : Component
{
    public enum ListenerMode { Forced, BeyondScreen }

    public enum OutOfScreenMethod { Forced, Top, Right, Bottom, Left }

    INoticeV2OutOfScreen? objectThatListens;

    /// <summary>
    /// Forced switches the check in OnFrame off, leaving ForceOutOfScreen as the only trigger.
    /// </summary>
    public ListenerMode listenerMode { get; set; } = ListenerMode.BeyondScreen;

    /// <summary>World units; the two margins add up.</summary>
    public float outOfScreenMargin { get; set; }

    public float extraMarginOutOfScreenMargin { get; set; } = 0.5f;

    /// <summary>
    /// Works in either mode, but does nothing until OnFirstFrame has found the listener.
    /// </summary>
    public void ForceOutOfScreen() => objectThatListens?.OnOutOfScreen(OutOfScreenMethod.Forced, ListenerMode.Forced, Node);

    protected override void OnFirstFrame()
    {
        objectThatListens = Node.Get<INoticeV2OutOfScreen>();
        if (objectThatListens is null) Log.Error("NotifyOutOfScreen-component must be on the same object that has an INoticeV2OutOfScreen-component!");
    }

    protected override void OnFrame()
    {
        if (listenerMode == ListenerMode.BeyondScreen && SideBeyond() is { } side) objectThatListens?.OnOutOfScreen(side, listenerMode, Node);
    }

    OutOfScreenMethod? SideBeyond()
    {
        // An outOfScreenMargin of 1.2 and the default extra of 0.5 put the limit 1.7 units past
        // each edge.
        var (at, margin) = (Node.Position, outOfScreenMargin + extraMarginOutOfScreenMargin);
        // Top and bottom go first, so a node past the top right corner reports Top.
        if (at.Y > CAM_Movement.TopY + margin) return OutOfScreenMethod.Top;
        if (at.Y < CAM_Movement.BottomY - margin) return OutOfScreenMethod.Bottom;
        if (at.X > CAM_Movement.RightX + margin) return OutOfScreenMethod.Right;
        if (at.X < CAM_Movement.LeftX - margin) return OutOfScreenMethod.Left;
        return null;
    }
}
