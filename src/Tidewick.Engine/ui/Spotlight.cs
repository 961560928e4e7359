using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>A shade over its node's rectangle with a hole in it. The pointer stops at the shade and passes the hole.</summary>
public class Spotlight : Graphic
{
    public Spotlight() => BlocksPointer = true;

    /// <summary>The node whose rectangle is the hole; it may be anywhere in the tree. Null or inactive: no hole.</summary>
    public Node? Hole { get; set; }

    /// <summary>How far the hole reaches beyond that rectangle, in this node's units.</summary>
    public float Margin { get; set; }

    /// <summary>The hole's corner radius; a large one makes a circle or a pill.</summary>
    public float Radius { get; set; } = 48;

    Rect? Opening => Hole is { ActiveInHierarchy: true } && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)
        ? Hole.WorldRect.Transformed(toLocal).Inset(-Margin)
        : null;

    protected internal override void Draw(Painter painter)
    {
        painter.Save();
        if (Opening is { } opening)
        {
            using var rounded = new SKRoundRect(Painter.Skia(opening), MathF.Min(Radius, MathF.Min(opening.Width, opening.Height) / 2));
            painter.Canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        }
        painter.Box(Node.Rect, Color);
        painter.Restore();
    }

    protected internal override bool Covers(Vector2 point) => base.Covers(point) && Opening?.Contains(Node.ToLocal(point.WithZ()).XY()) != true;
}
