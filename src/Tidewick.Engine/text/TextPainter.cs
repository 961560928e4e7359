using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>Draws one label's block of text, in the block's own y-down space, and keeps what it can between frames.</summary>
sealed class TextPainter(TextBlock block) : IDisposable
{
    public readonly record struct Ink(Color Fill, Color Outline, float OutlineWidth)
    {
        public bool IsOutlined => OutlineWidth > 0 && Outline.A > 0;
    }

    sealed class Tools
    {
        public readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        public readonly SKTextBlobBuilder Builder = new();
        public readonly List<ushort> Ids = [];
        public readonly List<SKPoint> Points = [];
    }

    readonly record struct Stretch(SKTextBlob Blob, Letter Style);

    /// <summary>What a picture of the text holds: both passes, or one of them. A fill alone is a mask, to be drawn in its colour.</summary>
    enum Part { Whole, Outline, Fill }

    /// <summary>In ems: the face is heavy already, so bold only thickens it a little.</summary>
    const float BoldSpread = 0.02f;

    /// <summary>In ems: how far accents and tails may reach out of the lines' box.</summary>
    const float Overhang = 0.25f;

    /// <summary>A picture no finer than the screen blurs wherever it falls between pixels.</summary>
    const float Oversampling = 1.2f;

    const float LeastSnapshotScale = 0.5f, LongestSnapshotSide = 2048;

    readonly List<Stretch> stretches = [];

    // How far each posed letter moves along its line, so that posing keeps the room between letters.
    float[] shifts = [];

    // Where each posed letter was last drawn, turned and moved but not scaled, for the spacing check to measure.
    SKMatrix[] placements = [];
    int version = -1, lastDrawnFrame = -2;
    Vector4 lastShape;
    bool hasOwnColours;

    // The whole text or its outline, and the mask of its fill when the two are drawn apart.
    Snapshot? snapshot, fillMask;

    public void Draw(SKCanvas canvas, Ink ink, float alpha)
    {
        if (version != block.Version) Rebuild();
        var matrix = canvas.TotalMatrix;
        var shape = new Vector4(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY);
        var pixelsPerUnit = MathF.Max(float.Hypot(shape.X, shape.Y), float.Hypot(shape.Z, shape.W));
        var changing = Time.FrameCount == lastDrawnFrame + 1 && Vector4.Distance(shape, lastShape) > pixelsPerUnit * 1e-5f;
        (lastShape, lastDrawnFrame) = (shape, Time.FrameCount);
        if (stretches.Count == 0 || !(pixelsPerUnit > 0)) return;

        // Every new scale or angle would rasterise every glyph again, and a fading fill would show the outline
        // through it. Both are avoided by drawing a picture of the text.
        if (changing || alpha < 1 && ink.IsOutlined) DrawSnapshot(canvas, ink, alpha, pixelsPerUnit);
        else DrawGlyphs(canvas, ink, alpha);
    }

    public void DrawPosed(SKCanvas canvas, Ink ink, float alpha, GlyphPoser poser)
    {
        if (shifts.Length < block.Letters.Length) (shifts, placements) = (new float[block.Letters.Length], new SKMatrix[block.Letters.Length]);
        PosedLetters.Shift(block, poser, shifts.AsSpan(0, block.Letters.Length));
        if (ink.IsOutlined) DrawPosedPass(canvas, ink, alpha, poser, outline: true);
        DrawPosedPass(canvas, ink, alpha, poser, outline: false);
    }

    /// <summary>What a reader would stumble on in the letters as this painter draws them with the pose; see <see cref="PosedLetters.Fault"/>.</summary>
    public string? PosedSpacingFault(GlyphPoser poser)
    {
        // The letters are drawn where nothing shows, so that the check measures the very placements a frame draws.
        using (var canvas = new SKNoDrawCanvas(1, 1)) DrawPosed(canvas, new(Color.White, Color.White, 0), 1, poser);
        return PosedLetters.Fault(block, placements.AsSpan(0, block.Letters.Length));
    }

    public void Dispose()
    {
        foreach (var stretch in stretches) stretch.Blob.Dispose();
        stretches.Clear();
        snapshot?.Release();
        fillMask?.Release();
        (snapshot, fillMask, version, hasOwnColours) = (null, null, -1, false);
    }

    static SKPaint PaintFor(in Letter style, Ink ink, float alpha, bool outline, float unitsPerPathUnit = 1)
    {
        var paint = Run.Slot<Tools>().Paint;
        var fill = style.Color ?? ink.Fill;
        var color = outline ? ink.Outline.WithAlpha(ink.Outline.A * fill.A) : fill;
        var spread = (outline ? ink.OutlineWidth : 0) + (style.Bold ? style.Size * BoldSpread : 0);
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * spread / unitsPerPathUnit;
        return paint;
    }

    void Rebuild()
    {
        Dispose();
        version = block.Version;
        var tools = Run.Slot<Tools>();
        Letter style = default;
        foreach (ref var letter in block.Letters)
        {
            if (letter.IsBlank) continue;
            hasOwnColours |= letter.Color is not null;
            if (!letter.LooksLike(style)) EndStretch(tools, style);
            style = letter;
            tools.Ids.Add(letter.Glyph.Id);
            tools.Points.Add(new(letter.At.X, letter.At.Y));
        }
        EndStretch(tools, style);
    }

    void EndStretch(Tools tools, in Letter style)
    {
        if (tools.Ids.Count == 0) return;
        using var font = style.Glyph.Face.NewFont(style.Size);
        tools.Builder.AddPositionedRun(CollectionsMarshal.AsSpan(tools.Ids), font, CollectionsMarshal.AsSpan(tools.Points));
        if (tools.Builder.Build() is { } blob) stretches.Add(new(blob, style));
        tools.Ids.Clear();
        tools.Points.Clear();
    }

    void DrawGlyphs(SKCanvas canvas, Ink ink, float alpha, Part part = Part.Whole)
    {
        if (ink.IsOutlined && part != Part.Fill)
            foreach (var (blob, style) in stretches) canvas.DrawText(blob, 0, 0, PaintFor(style, ink, alpha, outline: true));
        if (part == Part.Outline) return;
        foreach (var (blob, style) in stretches) canvas.DrawText(blob, 0, 0, PaintFor(style, ink, alpha, outline: false));
    }

    void DrawSnapshot(SKCanvas canvas, Ink ink, float alpha, float pixelsPerUnit)
    {
        // Powers of two keep the number of glyph sizes small; a picture serves until it is too coarse or far too fine.
        var scale = MathF.Max(LeastSnapshotScale, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit * Oversampling))));
        scale = MathF.Min(scale, LongestSnapshotSide / MathF.Max(block.Extent.X, block.Extent.Y));
        var paint = Run.Slot<Tools>().Paint;
        paint.Style = SKPaintStyle.Fill;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);

        // A fill whose colour is on the move, as a critical amount's is while it springs out, would need a new picture
        // every frame. So the outline and the fill are pictured apart, and the fill's mask takes its colour as it is drawn,
        // unless the fill fades over an outline that it must hide, or letters have colours of their own.
        if (hasOwnColours || alpha < 1 && ink.IsOutlined)
        {
            fillMask?.Release();
            fillMask = null;
            snapshot = Held(snapshot, Part.Whole, ink, scale);
            paint.Color = Color.White.WithAlpha(alpha).ToSkia();
            canvas.DrawImage(snapshot.Image, snapshot.Area, smooth, paint);
            return;
        }
        if (ink.IsOutlined)
        {
            snapshot = Held(snapshot, Part.Outline, ink with { Fill = Color.White }, scale);
            paint.Color = SKColors.White;
            canvas.DrawImage(snapshot.Image, snapshot.Area, smooth, paint);
        }
        else
        {
            snapshot?.Release();
            snapshot = null;
        }
        fillMask = Held(fillMask, Part.Fill, new(Color.White, default, 0), scale);
        paint.Color = ink.Fill.WithAlpha(alpha).ToSkia();
        canvas.DrawImage(fillMask.Image, fillMask.Area, smooth, paint);
    }

    /// <summary>The picture held, if it is still of the part, the ink and about the scale; otherwise a new one in its place.</summary>
    Snapshot Held(Snapshot? held, Part part, Ink ink, float scale)
    {
        if (held is not null && held.Look.Part == part && held.Look.Ink == ink && scale <= held.Look.Scale && scale >= held.Look.Scale / 2)
            return held;
        var taken = Snapshot.Of(new(part, Shown(), block.Bounds, ink, scale), TakeSnapshot);
        held?.Release();
        return taken;
    }

    (SKImage Image, SKRect Area) TakeSnapshot(Look look)
    {
        var (ink, scale) = (look.Ink, look.Scale);
        var largest = 0f;
        foreach (var stretch in stretches) largest = MathF.Max(largest, stretch.Style.Size);
        var area = block.Bounds.Inset(-(ink.OutlineWidth + largest * Overhang));
        var (width, height) = ((int)(area.Width * scale) + 1, (int)(area.Height * scale) + 1);

        var colours = look.Part == Part.Fill ? SKColorType.Alpha8 : SKColorType.Rgba8888;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, colours, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-area.Min.X, -area.Min.Y);
        DrawGlyphs(surface.Canvas, ink, 1, look.Part);

        // The card fills every pixel of the picture, so the bare margin left for accents and tails is cut away, all but a
        // pixel that keeps the smoothing at the edges as it was.
        using var pixels = surface.PeekPixels();
        var inked = Inked(pixels);
        if (inked.IsEmpty) return (surface.Snapshot(), SKRect.Create(area.Min.X, area.Min.Y, width / scale, height / scale));
        inked = new(Math.Max(0, inked.Left - 1), Math.Max(0, inked.Top - 1), Math.Min(width, inked.Right + 1), Math.Min(height, inked.Bottom + 1));
        return (surface.Snapshot(inked), SKRect.Create(area.Min.X + inked.Left / scale, area.Min.Y + inked.Top / scale, inked.Width / scale, inked.Height / scale));
    }

    /// <summary>The smallest box around the pixels that are not wholly transparent.</summary>
    static SKRectI Inked(SKPixmap pixels)
    {
        var (width, height, size) = (pixels.Width, pixels.Height, pixels.BytesPerPixel);
        var bytes = pixels.GetPixelSpan<byte>();
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            // Premultiplied, a pixel with no alpha is all zeros.
            var row = bytes.Slice(y * pixels.RowBytes, width * size);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first / size), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / size + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return left < right ? new(left, top, right, bottom) : SKRectI.Empty;
    }

    /// <summary>The letters that leave ink, as they stand.</summary>
    Letter[] Shown()
    {
        var shown = new List<Letter>(block.Letters.Length);
        foreach (ref var letter in block.Letters)
            if (!letter.IsBlank) shown.Add(letter);
        return [.. shown];
    }

    /// <summary>All that a snapshot's pixels depend on.</summary>
    sealed class Look(Part part, Letter[] letters, Rect bounds, Ink ink, float scale) : IEquatable<Look>
    {
        readonly Letter[] letters = letters;
        readonly Rect bounds = bounds;

        public Part Part { get; } = part;
        public Ink Ink { get; } = ink;
        public float Scale { get; } = scale;

        public bool Equals(Look? other)
        {
            if (other is null || other.Part != Part || other.letters.Length != letters.Length || other.bounds != bounds || other.Ink != Ink
                || other.Scale != Scale) return false;
            for (var i = 0; i < letters.Length; i++)
            {
                ref readonly var mine = ref letters[i];
                ref readonly var theirs = ref other.letters[i];
                if (mine.Glyph != theirs.Glyph || mine.At != theirs.At || !mine.LooksLike(theirs)) return false;
            }
            return true;
        }

        public override bool Equals(object? other) => Equals(other as Look);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(Part);
            hash.Add(bounds);
            hash.Add(Ink);
            hash.Add(Scale);
            foreach (var letter in letters)
            {
                hash.Add(letter.Glyph.Id);
                hash.Add(letter.At);
            }
            return hash.ToHashCode();
        }
    }

    /// <summary>
    /// A picture of a text, shared by the labels that show the same text in the same ink at the same scale, as the many
    /// amounts that rise from a great catch do. One picture serves them all in a single call to the card.
    /// </summary>
    sealed class Snapshot
    {
        sealed class Shelf : Dictionary<Look, Snapshot>;

        int users;

        Snapshot(Look look, SKImage image, SKRect area) => (Look, Image, Area) = (look, image, area);

        public Look Look { get; }
        public SKImage Image { get; }
        public SKRect Area { get; }

        public static Snapshot Of(Look look, Func<Look, (SKImage Image, SKRect Area)> take)
        {
            var shelf = Run.Slot<Shelf>();
            if (!shelf.TryGetValue(look, out var found))
            {
                var (image, area) = take(look);
                shelf[look] = found = new(look, image, area);
            }
            found.users++;
            return found;
        }

        public void Release()
        {
            if (--users > 0) return;
            Run.Slot<Shelf>().Remove(Look);
            Image.Dispose();
        }
    }

    // As paths, which bypass the glyph cache: each glyph has a scale and an angle of its own.
    void DrawPosedPass(SKCanvas canvas, Ink ink, float alpha, GlyphPoser poser, bool outline)
    {
        var letters = block.Letters;
        var bounds = block.Bounds;
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            if (letter.IsBlank || letter.Glyph.Face.PathOf(letter.Glyph.Id) is not { } path) continue;
            var (placement, scale) = PosedLetters.Placement(letter, i, poser, bounds, shifts[i]);
            placements[i] = placement;
            var unit = letter.Size / FontFace.ReferenceSize;

            canvas.Save();
            canvas.Concat(in placement);
            canvas.Scale(scale * unit);
            canvas.Translate(-letter.Width / 2 / unit, 0);
            canvas.DrawPath(path, PaintFor(letter, ink, alpha, outline, unit));
            canvas.Restore();
        }
    }
}
