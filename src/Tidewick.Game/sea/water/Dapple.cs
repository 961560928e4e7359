namespace Tidewick.Game;

/// <summary>
/// One layer of the water's life: a picture to each cell of an endless grid, each fading in, drifting and fading out in
/// its own time. It keeps nothing for a cell, so it fills any view and scrolls any distance.
/// </summary>
public sealed class Dapple : Graphic, IWaterEffect
{
    // The grid repeats after so many rows, which keeps the scrolled distance small enough for a float.
    const int Rows = 256;

    float scrolled;

    public required IReadOnlyList<Picture> Pictures { get; init; }

    /// <summary>The side of a cell, in world units.</summary>
    public required float Spacing { get; init; }

    /// <summary>From one appearance to the next.</summary>
    public required float Seconds { get; init; }

    /// <summary>The share of that time for which the picture shows.</summary>
    public float Showing { get; init; } = 1;

    /// <summary>World units that a picture moves while it shows.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The share by which a picture swells while it brightens.</summary>
    public float Breath { get; init; }

    /// <summary>The most that a picture is turned, in degrees.</summary>
    public float Turn { get; init; }

    /// <summary>The share of the boat's travel that this layer follows; less for what lies deep.</summary>
    public float Parallax { get; init; } = 1;

    /// <summary>Medium leaves one cell in four empty, and low two.</summary>
    public WaterQuality Quality { get; set; } = WaterQuality.High;

    protected override void OnFrame() => scrolled = MathEx.Repeat(scrolled + SwimStraight.Drift.Y * Parallax * Time.Delta, Rows * Spacing);

    protected override void Draw(Painter painter)
    {
        var reach = Pictures[0].Size.X / View.UnitsPerWorldUnit / 2 + Drift.Length() / 2;
        var seen = Camera.Main.Bounds.Inset(-reach).Moved(0, -scrolled);
        for (var row = (int)MathF.Floor(seen.Min.Y / Spacing); row * Spacing < seen.Max.Y; row++)
            for (var column = (int)MathF.Floor(seen.Min.X / Spacing); column * Spacing < seen.Max.X; column++)
                if ((column + 2 * row & 3) >= WaterQuality.High - Quality) DrawCell(painter, column, row);
    }

    // The same seed always gives the same run of numbers from 0 to 1.
    static float Next(ref uint seed)
    {
        seed = (seed ^ seed >> 15) * 0x2c1b3c6d + 0x9e3779b9;
        seed = (seed ^ seed >> 12) * 0x297a2d39;
        return (seed >> 8) / (float)(1 << 24);
    }

    void DrawCell(Painter painter, int column, int row)
    {
        var seed = (uint)(column * 7919 + (row & Rows - 1) * 104729 + SortingOrder * 611953);
        var rounds = Time.Elapsed / Seconds + Next(ref seed);
        var lived = (float)(rounds % 1) / Showing;
        if (lived >= 1) return;

        seed += (uint)rounds;
        var at = new Vector2(column + Next(ref seed), row + Next(ref seed)) * Spacing + new Vector2(0, scrolled) + Drift * (lived - 0.5f);
        var picture = Pictures[(int)(Next(ref seed) * Pictures.Count)];
        var strength = MathF.Sin(lived * MathF.PI);
        var scale = float.Lerp(0.75f, 1.1f, Next(ref seed)) * (1 - Breath * (1 - strength));
        painter.Save();
        painter.Place(at, Turn * (2 * Next(ref seed) - 1));
        painter.Picture(picture, Rect.Around(Vector2.Zero, picture.Size * scale / View.UnitsPerWorldUnit), Color.WithAlpha(Alpha * strength));
        painter.Restore();
    }
}
