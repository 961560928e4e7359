using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>Cuts the children's drawing, and their pointer input, to this node's rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }

    /// <summary>The height over which the children fade out towards the top and the bottom edge.</summary>
    public float Softness { get; set; }

    internal void Begin(Painter painter)
    {
        painter.Save();
        painter.Clip(Node.Rect, Radius);
        if (Softness > 0) painter.Canvas.SaveLayer();
    }

    internal void End(Painter painter)
    {
        if (Softness > 0)
        {
            var rect = Node.Rect;
            var edge = MathF.Min(0.5f, Softness / rect.Height);
            using var fade = SKShader.CreateLinearGradient(new(0, rect.Min.Y), new(0, rect.Max.Y),
                [SKColors.Empty, SKColors.Black, SKColors.Black, SKColors.Empty], [0, edge, 1 - edge, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            painter.Canvas.DrawPaint(paint);
            painter.Restore();
        }
        painter.Restore();
    }
}
