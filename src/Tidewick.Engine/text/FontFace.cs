using System.Collections.Concurrent;
using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>One typeface with what has been measured of it. Shared by all runs, and safe from any thread.</summary>
sealed class FontFace(SKTypeface typeface)
{
    /// <summary>The size at which glyphs are measured and their paths are kept.</summary>
    public const float ReferenceSize = 128;

    readonly ConcurrentDictionary<ushort, SKPath?> paths = new();
    readonly ConcurrentDictionary<ushort, Rect> inks = new();

    public SKFont NewFont(float size) => new(typeface, size)
    {
        // Without hinting or snapping, text keeps its shape and moves smoothly at any scale.
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };

    public Glyph Find(int codePoint)
    {
        using var font = NewFont(ReferenceSize);
        var id = font.GetGlyph(codePoint);
        return new(this, id, font.MeasureText([id]) / ReferenceSize);
    }

    /// <summary>The box around a glyph's ink, in ems from the left end of its baseline, y pointing down; empty for a blank.</summary>
    public Rect InkOf(ushort glyph) => inks.GetOrAdd(glyph, static (id, face) =>
    {
        if (face.PathOf(id) is not { } path) return default;
        var box = path.TightBounds;
        return box.IsEmpty ? default : new Rect(box.Left / ReferenceSize, box.Top / ReferenceSize, box.Width / ReferenceSize, box.Height / ReferenceSize);
    }, this);

    public SKPath? PathOf(ushort glyph) => paths.GetOrAdd(glyph, static (id, face) =>
    {
        using var font = face.NewFont(ReferenceSize);
        return font.GetGlyphPath(id);
    }, this);
}
