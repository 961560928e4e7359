namespace Tidewick.Game;

/// <summary>
/// Keeps a boss's name and bar under the header and between the sides of the view: they would otherwise slip under the cash
/// while the boss comes in from the top, and run off the screen while it swims along an edge.
/// </summary>
public sealed class WithinTheView : Component
{
    /// <summary>
    /// View units that the header takes from the top, world units that the plate reaches above its origin, and plate units
    /// from its middle to the ends of the name.
    /// </summary>
    const float HeaderHeight = 250, PlateTop = 0.62f, PlateHalfWidth = 320;

    public required Vector3 Home { get; init; }

    protected override void OnLateFrame()
    {
        Node.LocalPosition = Home;
        if (Camera.Main is not { } camera) return;
        var highest = camera.ViewToWorld(new(View.Width / 2, View.Height - HeaderHeight)).Y - PlateTop;
        var (view, halfWidth) = (camera.Bounds, PlateHalfWidth * Node.WorldScale.X);
        var at = Node.Position;
        Node.Position = at with { X = Math.Clamp(at.X, view.Min.X + halfWidth, view.Max.X - halfWidth), Y = MathF.Min(at.Y, highest) };
    }
}
