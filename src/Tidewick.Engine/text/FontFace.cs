using System.Collections.Concurrent;
using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>One typeface with what has been measured of it. Shared by all runs, and safe from any thread.</summary>
sealed class FontFace(SKTypeface typeface)
{
    /// <summary>The size at which glyphs are measured and their paths are kept.</summary>
    public const float ReferenceSize = 128;

    readonly ConcurrentDictionary<ushort, SKPath?> paths = new();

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

    public SKPath? PathOf(ushort glyph) => paths.GetOrAdd(glyph, static (id, face) =>
    {
        using var font = face.NewFont(ReferenceSize);
        return font.GetGlyphPath(id);
    }, this);
}
