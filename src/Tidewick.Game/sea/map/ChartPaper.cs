/*
 * Paints the sheet in horizontal bands one Stride high, numbered upwards from 0 at the first
 * depth. Draw turns the camera's bounds into a range of bands, lays the water of them all, and
 * then the ink over it. MiddleOf gives the height from which both passes place a band, and BandAt
 * is its inverse, rounded to the nearest band.
 */
namespace Tidewick.Game;

/// <summary>The sheet of the chart: a wash of each depth's colour between wavy contours, under a grid and inside a ruled margin.</summary>
public sealed class ChartPaper : Graphic
{
    const int ContourPoints = 37, GridColumns = 3;
    const float ContourWidth = 5, ShelfWidth = 46, GridWidth = 2;

    /// <summary>Bands are drawn this far past the sheet's ends, for when it is pulled beyond them.</summary>
    const int SpareBands = 3;

    readonly Picture margin = Art.Get("map/margin"), waves = Art.Get("map/waves");

    public required IReadOnlyList<Color> Waters { get; init; }

    /// <summary>The height of a band, and that of the first band's middle over the sheet's foot.</summary>
    public required float Stride { get; init; }

    /// <inheritdoc cref="Stride"/>
    public required float FirstMiddle { get; init; }

    protected override void Draw(Painter painter)
    {
        var seen = Camera.Main.Bounds;
        // One band more at each end, since a wavy contour strays over the half-way line at which
        // BandAt rounds: with a Stride of 440 it may run from 123 to 247 above the middle, and the
        // line is at 220.
        var first = Math.Max(BandAt(seen.Min) - 1, -SpareBands);
        var last = Math.Min(BandAt(seen.Max) + 1, Waters.Count + SpareBands);
        // From the top down, because each fill reaches to the middle of the band below, whose own
        // fill must then cover that flat edge.
        for (var band = last; band >= first; band--) DrawWater(painter, band);
        for (var band = last; band >= first; band--) DrawInk(painter, band);
    }

    int BandAt(Vector2 world) => (int)MathF.Round((Node.ToLocal(world.WithZ()).Y - MiddleOf(0)) / Stride);

    float MiddleOf(int band) => Node.Rect.Min.Y + FirstMiddle + band * Stride;

    void DrawWater(Painter painter, int band)
    {
        var sheet = Node.Rect;
        Span<Vector2> outline = stackalloc Vector2[ContourPoints + 2];
        Span<(Vector2, float)> contour = stackalloc (Vector2, float)[ContourPoints], shelf = stackalloc (Vector2, float)[ContourPoints];
        for (var i = 0; i < ContourPoints; i++)
        {
            var along = i / (ContourPoints - 1f);
            var swell = 46 * MathF.Sin(along * 5.5f + band * 2.4f) + 16 * MathF.Sin(along * 15 + band * 1.3f);
            outline[i] = new(float.Lerp(sheet.Min.X, sheet.Max.X, along), MiddleOf(band) + Stride * 0.42f + swell);
            (contour[i], shelf[i]) = ((outline[i], ContourWidth), (outline[i], 2 * ShelfWidth));
        }

        (outline[^2], outline[^1]) = (new(sheet.Max.X, MiddleOf(band - 1)), new(sheet.Min.X, MiddleOf(band - 1)));
        // Goes on before the fill, which hides its lower half and leaves a pale shelf 46 wide
        // above the contour.
        painter.Ribbon(shelf, Color.White.WithAlpha(0.1f));
        // Spare bands borrow the nearest colour: band -2 takes the first. Waters must not be
        // empty, or Clamp throws.
        painter.Polygon(outline, Waters[Math.Clamp(band, 0, Waters.Count - 1)].Towards(Palette.Ink, 0.1f));
        painter.Ribbon(contour, Color.White.WithAlpha(0.4f));
    }

    void DrawInk(Painter painter, int band)
    {
        var (sheet, y, rule) = (Node.Rect, MiddleOf(band), Palette.Ink.WithAlpha(0.13f));
        painter.Box(new(sheet.Min.X, y, sheet.Width, GridWidth), rule);
        painter.Box(new(sheet.Min.X, y + Stride / 2, sheet.Width, GridWidth), rule);
        for (var column = -GridColumns; column <= GridColumns; column++) painter.Box(new(column * Stride / 2, y, GridWidth, Stride), rule);

        var side = band % 2 == 0 ? 1 : -1;
        painter.Picture(waves, Rect.Around(new(side * (70 + 30 * MathF.Sin(band)), y - 110), waves.Size), Color.White.WithAlpha(0.45f));
        painter.Picture(waves, Rect.Around(new(-side * 400, y + 130 + 40 * MathF.Cos(band)), waves.Size * 0.8f), Color.White.WithAlpha(0.35f));

        var strip = new Rect(sheet.Min.X, y - 1, margin.Size.X, Stride + 2);
        painter.Picture(margin, strip, Color);
        painter.Save();
        // Mirrors about x = 0, so the copy meets the right edge only while the sheet is centred on
        // its origin. Restore keeps the flip from the next band.
        painter.Stretch(-1, 1);
        painter.Picture(margin, strip, Color);
        painter.Restore();
    }
}
