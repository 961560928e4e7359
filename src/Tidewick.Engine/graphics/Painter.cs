using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>What a graphic draws with. Coordinates are those of the graphic's node, y up.</summary>
public sealed class Painter
{
    const int MostTints = 512;
    const float StraightEnough = 1e-6f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint picturePaint = new();
    readonly Dictionary<(uint Rgb, bool Grey), SKColorFilter> tints = [];
    Matrix3x2 worldToPixels;

    /// <summary>The alpha of the groups above the graphic; every call multiplies it in.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>Pixels to a unit of the node's space.</summary>
    public float PixelsPerUnit { get; private set; }

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphics card that the canvas draws on; null for pixels in memory.</summary>
    GRContext? gpu;

    /// <summary>Pictures are only listed, to be rendered before they are first drawn: see <see cref="Renderer.Prepare"/>.</summary>
    bool onlyPrepares;

    /// <summary>What would have been drawn while only preparing: each picture at the pixels to its unit.</summary>
    internal List<(Picture Picture, float PixelsPerUnit)> Wanted { get; } = [];

    /// <summary>Keeps the clip and the transform until <see cref="Restore"/>.</summary>
    public void Save() => Canvas.Save();

    public void Restore() => Canvas.Restore();

    /// <summary>Moves, turns and scales what follows.</summary>
    public void Place(Vector2 at, float degrees = 0, float scale = 1)
    {
        Canvas.Translate(at.X, at.Y);
        if (degrees != 0) Canvas.RotateDegrees(degrees);
        if (scale != 1) Canvas.Scale(scale);
    }

    public void Stretch(float x, float y) => Canvas.Scale(x, y);

    /// <summary>Leaves the node's space: what follows is given in world coordinates.</summary>
    public void UseWorldSpace() => UseSpace(Matrix3x2.Identity);

    public void Clip(Rect rect, float radius = 0)
    {
        if (radius <= 0)
        {
            Canvas.ClipRect(Skia(rect));
            return;
        }
        using var rounded = new SKRoundRect(Skia(rect), Fitted(radius, rect));
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    /// <summary>Clips to a slice of pie that starts at twelve o'clock; a positive sweep runs clockwise.</summary>
    public void ClipSector(Vector2 centre, float radius, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X, centre.Y);
        builder.ArcTo(Skia(Rect.Around(centre, new(2 * radius))), 90, -sweep, forceMoveTo: false);
        using var path = builder.Detach();
        Canvas.ClipPath(path, antialias: true);
    }

    /// <summary>A radius beyond half the shorter side makes a pill.</summary>
    public void Box(Rect rect, Color color, float radius = 0)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        Canvas.DrawRoundRect(Skia(rect), Fitted(radius, rect), Fitted(radius, rect), Fill(color));
    }

    public void BoxOutline(Rect rect, Color color, float radius, float width) =>
        Canvas.DrawRoundRect(Skia(rect), Fitted(radius, rect), Fitted(radius, rect), Stroke(color, width));

    public void Disc(Vector2 centre, float radius, Color color) => Canvas.DrawCircle(centre.X, centre.Y, radius, Fill(color));

    public void Ring(Vector2 centre, float radius, Color color, float width) => Canvas.DrawCircle(centre.X, centre.Y, radius, Stroke(color, width));

    public void Segment(Vector2 from, Vector2 to, Color color, float width) => Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));

    public void Polygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        if (corners.Length < 3) return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0].X, corners[0].Y);
        foreach (var corner in corners[1..]) builder.LineTo(corner.X, corner.Y);
        using var path = builder.Detach();
        Canvas.DrawPath(path, Fill(color));
    }

    /// <summary>A band along a row of points, each with its width. Its alpha runs to a share of itself at the last point.</summary>
    public void Ribbon(ReadOnlySpan<(Vector2 At, float Width)> spine, Color color, float endAlpha = 1, bool roundStart = false)
    {
        if (spine.Length < 2) return;

        // One path of pieces that all wind the same way, so that it neither darkens nor gapes where it crosses itself.
        using var builder = new SKPathBuilder();
        var lastSide = Vector2.Zero;
        for (var i = 1; i < spine.Length; i++)
        {
            var ((from, fromWidth), (to, toWidth)) = (spine[i - 1], spine[i]);
            var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() / 2;
            var needsJoint = i == 1 ? roundStart : Vector2.DistanceSquared(side, lastSide) > StraightEnough;
            if (needsJoint) builder.AddCircle(from.X, from.Y, fromWidth / 2);
            builder.MoveTo(Skia(from - side * fromWidth));
            builder.LineTo(Skia(to - side * toWidth));
            builder.LineTo(Skia(to + side * toWidth));
            builder.LineTo(Skia(from + side * fromWidth));
            builder.Close();
            lastSide = side;
        }
        using var path = builder.Detach();
        using var fading = endAlpha >= 1 ? null : SKShader.CreateLinearGradient(
            Skia(spine[0].At), Skia(spine[^1].At), [color.WithAlpha(1).ToSkia(), color.WithAlpha(endAlpha).ToSkia()], SKShaderTileMode.Clamp);
        fill.Shader = fading;
        Canvas.DrawPath(path, Fill(color));
        fill.Shader = null;
    }

    /// <summary>Draws a picture, upright, over a rectangle. The tint multiplies its colours.</summary>
    public void Picture(Picture picture, Rect rect, Color tint, bool grey = false)
    {
        if (!PreparePicture(tint, grey) || rect.Width <= 0 || rect.Height <= 0) return;
        if (ImageFor(picture, PixelsPerUnit * MathF.Max(rect.Width / picture.Size.X, rect.Height / picture.Size.Y)) is not { } image) return;
        Canvas.Scale(1, -1);
        Canvas.DrawImage(image, Flipped(rect), Smooth, picturePaint);
        Canvas.Scale(1, -1);
    }

    /// <summary>As <see cref="Picture"/>, bent: evenly spaced rows, from the top edge to the bottom one, are shifted sideways.</summary>
    public void BentPicture(Picture picture, Rect rect, Color tint, ReadOnlySpan<float> shifts)
    {
        if (!PreparePicture(tint, grey: false) || rect.Width <= 0 || rect.Height <= 0) return;
        if (ImageFor(picture, PixelsPerUnit * MathF.Max(rect.Width / picture.Size.X, rect.Height / picture.Size.Y)) is not { } image) return;
        var (height, pixels) = (rect.Height / (shifts.Length - 1), image.Height / (shifts.Length - 1f));
        for (var i = 0; i < shifts.Length - 1; i++)
        {
            Canvas.Save();
            Canvas.Concat(new SKMatrix(1, (shifts[i + 1] - shifts[i]) / height, rect.Min.X + shifts[i], 0, -1, rect.Max.Y - i * height, 0, 0, 1));
            Canvas.DrawImage(image, SKRect.Create(0, i * pixels, image.Width, pixels), SKRect.Create(rect.Width, height), Smooth, picturePaint);
            Canvas.Restore();
        }
    }

    /// <summary>As <see cref="Picture"/>, stretching only what lies inside a border of so many picture units.</summary>
    public void SlicedPicture(Picture picture, Rect rect, float border, Color tint, bool grey = false)
    {
        if (!PreparePicture(tint, grey) || ImageFor(picture, PixelsPerUnit) is not { } image) return;
        var density = image.Width / picture.Size.X;
        var edge = (int)(border * density);
        Canvas.Save();
        Canvas.Scale(1 / density, -1 / density);
        var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
        Canvas.DrawImageNinePatch(image, middle, Flipped(new(rect.Min * density, rect.Size * density)), SKFilterMode.Linear, picturePaint);
        Canvas.Restore();
    }

    internal static SKRect Skia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    internal void Begin(SKCanvas canvas, Matrix3x2 toPixels, bool onlyPrepares = false) =>
        (Canvas, gpu, worldToPixels, this.onlyPrepares) = (canvas, canvas.Context as GRContext, toPixels, onlyPrepares);

    /// <summary>Takes on a node's space; false if that space has shrunk to nothing.</summary>
    internal bool UseSpace(in Matrix3x2 world)
    {
        var m = world * worldToPixels;
        if (MathF.Abs(m.GetDeterminant()) is not > 1e-8f) return false;
        PixelsPerUnit = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return true;
    }

    internal SKPaint Fill(Color color)
    {
        fill.Color = color.WithAlpha(MathEx.Clamp01(color.A) * Alpha).ToSkia();
        return fill;
    }

    internal SKPaint Stroke(Color color, float width)
    {
        stroke.Color = color.WithAlpha(MathEx.Clamp01(color.A) * Alpha).ToSkia();
        stroke.StrokeWidth = width;
        return stroke;
    }

    static SKPoint Skia(Vector2 point) => new(point.X, point.Y);

    static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    static float Fitted(float radius, Rect rect) => MathF.Max(0, MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2));

    SKImage? ImageFor(Picture picture, float pixelsPerUnit)
    {
        if (!onlyPrepares) return picture.ImageFor(pixelsPerUnit, gpu);
        Wanted.Add((picture, pixelsPerUnit));
        return null;
    }

    bool PreparePicture(Color tint, bool grey)
    {
        var color = tint.WithAlpha(MathEx.Clamp01(tint.A) * Alpha).ToSkia();
        picturePaint.Color = color;
        picturePaint.ColorFilter = TintFilter(color.WithAlpha(255), grey);
        return color.Alpha > 0;
    }

    SKColorFilter? TintFilter(SKColor tint, bool grey)
    {
        if (tint == SKColors.White && !grey) return null;
        if (tints.TryGetValue(((uint)tint, grey), out var known)) return known;
        if (tints.Count >= MostTints)
        {
            foreach (var filter in tints.Values) filter.Dispose();
            tints.Clear();
        }
        return tints[((uint)tint, grey)] = grey ? Greyed(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    static SKColorFilter Greyed(SKColor tint)
    {
        static float[] Row(byte channel) => [0.3f * channel / 255, 0.59f * channel / 255, 0.11f * channel / 255, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);
    }
}
