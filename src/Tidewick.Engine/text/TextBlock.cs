using System.Runtime.InteropServices;

namespace Tidewick.Engine;

/// <summary>A label's letters set in lines at their full size. Fitting them to a box is a <see cref="Scale"/> on top.</summary>
sealed class TextBlock
{
    /// <summary>Everything that decides where the letters go. An axis of the box that is 0 is unbounded.</summary>
    public readonly record struct Setting(
        string Text, string Language, float FontSize, float MinFontSize, bool Tags, bool Wrap, bool Shrink,
        float OutlineWidth, Vector2 Align, Vector2 Box);

    readonly record struct Line(int Start, int End, float Width, float FontSize);

    /// <summary>In ems.</summary>
    public const float LineHeight = 1.15f, CapHeight = 0.73f;

    /// <summary>How narrow the letters of an unwrapped line may be pressed before they get smaller as well.</summary>
    const float TightestSqueeze = 0.75f;

    /// <summary>Label units of rounding error that still count as fitting.</summary>
    const float Slack = 0.01f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    Setting setting;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Rises each time the letters are set anew.</summary>
    public int Version { get; private set; }

    /// <summary>The lines' size before scaling, with the outline at their ends.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The size at which nothing would have to shrink.</summary>
    public Vector2 Preferred { get; private set; }

    public Vector2 Scale { get; private set; }
    public bool Overflows { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>0 for lines set from the left, 1 from the right.</summary>
    public float AlignX => setting.Align.X;

    /// <summary>The lines' box before scaling; the origin is the alignment point and y points down.</summary>
    public Rect Bounds => new(-Extent * new Vector2(setting.Align.X, 1 - setting.Align.Y), Extent);

    public void Set(in Setting wanted)
    {
        if (wanted == setting) return;
        setting = wanted;
        Version++;
        Markup.Read(setting.Text, setting.FontSize, setting.Tags, setting.Language, letters);
        Fit();
        Place();
    }

    /// <summary>The point of the baseline before the character at an index of the text.</summary>
    public Vector2 PenAt(int index)
    {
        foreach (ref var letter in Letters)
            if (letter.Source >= index) return letter.At;
        return letters is [.., var last] ? last.At + new Vector2(last.Width, 0) : new(0, Bounds.Centre.Y + setting.FontSize * CapHeight / 2);
    }

    void Fit()
    {
        var fits = TrySize(setting.FontSize, splitWords: !setting.Shrink);
        (Preferred, Overflows) = (Extent, !fits);
        if (fits || !setting.Shrink) return;

        // Whole sizes only, so that labels share their glyphs in the cache.
        var size = setting.FontSize;
        var smallest = Math.Clamp(setting.MinFontSize, 1, size);
        while (!fits && size > smallest) fits = TrySize(size = MathF.Max(smallest, size - 1), splitWords: false);
        Overflows = !fits && !TrySize(size, splitWords: true);
        if (!Overflows) return;

        if (setting.Wrap)
            while (size > 1 && !TrySize(--size, splitWords: true)) { }
        var room = Room();
        var height = MathF.Min(Scale.Y, MathF.Min(room.Y / Extent.Y, room.X / Extent.X / TightestSqueeze));
        Scale = new(MathF.Min(height, room.X / Extent.X), height);
    }

    Vector2 Room() => new(
        setting.Box.X > 0 ? setting.Box.X : float.PositiveInfinity,
        setting.Box.Y > 0 ? setting.Box.Y : float.PositiveInfinity);

    bool TrySize(float size, bool splitWords)
    {
        Scale = new(size / setting.FontSize);
        var room = (Room() + new Vector2(Slack)) / Scale;
        BreakLines(setting.Wrap ? room.X - 2 * setting.OutlineWidth : float.PositiveInfinity, splitWords);

        var extent = Vector2.Zero;
        foreach (var line in lines) extent = new(MathF.Max(extent.X, line.Width), extent.Y + line.FontSize * LineHeight);
        Extent = extent + new Vector2(letters.Count > 0 ? 2 * setting.OutlineWidth : 0, 0);
        return letters.Count == 0 || Extent.X <= room.X && Extent.Y <= room.Y;
    }

    void BreakLines(float limit, bool splitWords)
    {
        lines.Clear();
        var all = Letters;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
            {
                AddLine(start, i + 1);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && LineBreaks.Between(all[i - 1], all[i])) lastBreak = i;
            width += all[i].Width;
            if (width <= limit || all[i].IsBlank) continue;

            var end = lastBreak > start ? lastBreak : splitWords ? i : start;
            if (end == start) continue;
            AddLine(start, end);
            (start, lastBreak, width, i) = (end, end, 0, end - 1);
        }
        AddLine(start, all.Length);
    }

    void AddLine(int start, int end)
    {
        var (width, inked, size) = (0f, 0f, 0f);
        foreach (ref var letter in Letters[start..end])
        {
            width += letter.Width;
            if (!letter.IsBlank) inked = width;
            size = MathF.Max(size, letter.Size);
        }
        lines.Add(new(start, end, setting.Wrap ? inked : width, size > 0 ? size : setting.FontSize));
    }

    void Place()
    {
        var top = Bounds.Min.Y;
        foreach (var line in lines)
        {
            // The capitals, not the font's ascent and descent, are what the eye centres.
            var baseline = top + line.FontSize * (LineHeight + CapHeight) / 2;
            var x = setting.OutlineWidth - (line.Width + 2 * setting.OutlineWidth) * setting.Align.X;
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.At = new(x, baseline);
                x += letter.Width;
            }
            top += line.FontSize * LineHeight;
        }
    }
}
