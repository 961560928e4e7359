namespace Tidewick.Game;

/// <summary>
/// Keeps a boss's name and bar under the header and between the side columns: they would otherwise slip under the cash
/// while the boss comes in from the top, have their ends hidden by the buttons down either side, and run off the screen
/// while it swims along an edge.
/// </summary>
public sealed class WithinTheView : Component
{
    /// <summary>View units that the header takes from the top, and world units that the plate reaches above its origin.</summary>
    const float HeaderHeight = 250, PlateTop = 0.62f;

    /// <summary>View units kept free between the plate and a side column.</summary>
    const float Margin = 12;

    public required Vector3 Home { get; init; }

    /// <summary>The name over the bar: the wider of the two decides how far the plate reaches to each side.</summary>
    public required Label Name { get; init; }

    /// <summary>Half the width of the bar with its skull, in the plate's units.</summary>
    public required float BarHalfWidth { get; init; }

    protected override void OnLateFrame()
    {
        Node.LocalPosition = Home;
        if (Camera.Main is not { } camera) return;
        var at = Node.Position;
        at.Y = MathF.Min(at.Y, camera.ViewToWorld(new(View.Width / 2, View.Height - HeaderHeight)).Y - PlateTop);

        var reach = MathF.Max(Name.DrawnSize.X / 2, BarHalfWidth) * MathF.Abs(Node.WorldScale.X);
        var left = camera.ViewToWorld(new(Stage.ColumnEdge + Margin, 0)).X + reach;
        var right = camera.ViewToWorld(new(View.Width - Stage.ColumnEdge - Margin, 0)).X - reach;
        at.X = left <= right ? Math.Clamp(at.X, left, right) : (left + right) / 2;
        Node.Position = at;
    }
}
