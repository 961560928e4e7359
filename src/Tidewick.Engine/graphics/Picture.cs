using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tidewick.Engine;

/// <summary>
/// One SVG of the art folder, shared by all runs. It is rendered to pixels when first drawn, once for each
/// doubling of the size it is seen at.
/// </summary>
public sealed partial class Picture
{
    const int SmallestLevel = -3, LargestLevel = 3, LongestSide = 2048;

    readonly string source;
    readonly SKImage?[] levels = new SKImage?[LargestLevel - SmallestLevel + 1];

    internal Picture(string name, string source)
    {
        (Name, this.source) = (name, source);
        var box = ViewBox().Match(source);
        if (!box.Success) throw new ContentException(Art.FileOf(name), "viewBox", "is missing");
        Size = new(Number(box.Groups[1]), Number(box.Groups[2]));
    }

    /// <summary>The folder and file name without the ending, such as "icons/coin".</summary>
    public string Name { get; }

    /// <summary>In view units.</summary>
    public Vector2 Size { get; }

    public override string ToString() => Name;

    /// <summary>Pixels enough for drawing at so many pixels to a picture unit.</summary>
    /// <param name="gpu">
    /// The graphics card's context, when drawing on a window: the pixels are then moved onto the card, and not kept twice.
    /// </param>
    public SKImage ImageFor(float pixelsPerUnit, GRContext? gpu = null)
    {
        // A tenth of enlargement is not seen, and spares a level when a tween overshoots.
        var level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(pixelsPerUnit * 0.9f)), SmallestLevel, LargestLevel) - SmallestLevel;
        if (levels[level] is { } ready && Suits(ready, gpu)) return ready;
        lock (levels)
        {
            ready = levels[level];
            if (ready is not null && Suits(ready, gpu)) return ready;

            // An image on another card, or on none, cannot be drawn here, so it is drawn again from the source.
            var pixels = ready is { IsTextureBacked: false } ? ready : Render(MathF.Pow(2, level + SmallestLevel));
            if (gpu is null) return levels[level] = pixels;
            var moved = pixels.ToTextureImage(gpu);
            if (moved is null) return levels[level] = pixels;
            pixels.Dispose();
            return levels[level] = moved;
        }
    }

    static bool Suits(SKImage image, GRContext? gpu) => image.IsTextureBacked ? gpu is not null && image.IsValid(gpu) : gpu is null;

    SKImage Render(float scale)
    {
        var pixels = Size * MathF.Min(scale, LongestSide / MathF.Max(Size.X, Size.Y));
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(source) ?? throw new ContentException(Art.FileOf(Name), null, "cannot be drawn");
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / drawing.CullRect.Width, info.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) ([^"\s]+)" ?""")]
    private static partial Regex ViewBox();
}
