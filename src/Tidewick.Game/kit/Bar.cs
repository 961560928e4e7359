namespace Tidewick.Game;

/// <summary>A meter's bar. It is lengthened by its node's x scale, and keeps its round ends at any length.</summary>
public sealed class Bar : Plate
{
    protected override void DrawWhole(Painter painter, Rect rect)
    {
        var share = Node.LocalScale.X;
        if (share <= 0) return;
        painter.Save();
        painter.Stretch(1 / share, 1);
        base.DrawWhole(painter, new(rect.Min.X * share, rect.Min.Y, MathF.Max(rect.Width * share, rect.Height), rect.Height));
        painter.Restore();
    }
}
