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
    // Pixels in memory for each level, and those moved onto the window's card, which are no longer kept in memory.
    readonly SKImage?[] levels = new SKImage?[LargestLevel - SmallestLevel + 1], onCard = new SKImage?[LargestLevel - SmallestLevel + 1];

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

    /// <summary>How many times its pixels have been rendered from the source, at any size.</summary>
    public int Renders { get; private set; }

    public override string ToString() => Name;

    /// <summary>Pixels enough for drawing at so many pixels to a picture unit.</summary>
    /// <param name="gpu">
    /// The graphics card's context, when drawing on a window: the pixels are then moved onto the card, and not kept twice.
    /// </param>
    public SKImage ImageFor(float pixelsPerUnit, GRContext? gpu = null)
    {
        var level = LevelOf(pixelsPerUnit);
        if (gpu is null)
        {
            if (levels[level] is { } ready) return ready;
            lock (levels) return levels[level] ??= Render(level);
        }
        if (onCard[level] is { } loaded && loaded.IsValid(gpu)) return loaded;
        lock (levels)
        {
            loaded = onCard[level];
            if (loaded is not null && loaded.IsValid(gpu)) return loaded;

            // A texture belongs to the card's own thread, which must let it go: left to the collector, it would be let go
            // on another thread, which the card's bookkeeping does not survive.
            loaded?.Dispose();
            onCard[level] = null;
            var pixels = levels[level] ?? Render(level);
            if (pixels.ToTextureImage(gpu) is not { } moved) return levels[level] = pixels;
            pixels.Dispose();
            levels[level] = null;
            return onCard[level] = moved;
        }
    }

    /// <summary>
    /// Renders the pixels for that size ahead of their first draw, from any thread, unless they are there already, on a
    /// card or not. They are not handed out, so that the first draw on a window may move them onto its card and let them go.
    /// </summary>
    public void Prepare(float pixelsPerUnit)
    {
        var level = LevelOf(pixelsPerUnit);
        if (levels[level] is not null || onCard[level] is not null) return;
        lock (levels)
            if (onCard[level] is null) levels[level] ??= Render(level);
    }

    // A tenth of enlargement is not seen, and spares a level when a tween overshoots.
    static int LevelOf(float pixelsPerUnit) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(pixelsPerUnit * 0.9f)), SmallestLevel, LargestLevel) - SmallestLevel;

    SKImage Render(int level)
    {
        Renders++;
        var scale = MathF.Pow(2, level + SmallestLevel);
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
