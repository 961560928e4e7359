namespace Tidewick.Game;

/// <summary>
/// Keeps a boss's name and bar under the header, where they would otherwise slip under the cash while the boss comes in
/// from the top of the screen or swims near it.
/// </summary>
public sealed class BelowTheHeader : Component
{
    /// <summary>View units that the header takes from the top, and world units that the plate reaches above its origin.</summary>
    const float HeaderHeight = 250, PlateTop = 0.62f;

    public required Vector3 Home { get; init; }

    protected override void OnLateFrame()
    {
        Node.LocalPosition = Home;
        if (Camera.Main is not { } camera) return;
        var highest = camera.ViewToWorld(new(View.Width / 2, View.Height - HeaderHeight)).Y - PlateTop;
        if (Node.Position.Y > highest) Node.Position = Node.Position with { Y = highest };
    }
}
