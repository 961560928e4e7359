namespace Tidewick.Engine;

/// <summary>
/// Text in its node's rectangle, in the interface or in the world. An axis on which the rectangle is empty is
/// unbounded. Nothing is laid out until the label is drawn or measured.
/// </summary>
public class Label : Graphic
{
    readonly TextBlock block = new();
    TextPainter? textPainter;
    string text = "";

    public virtual string Text { get => text; set => Restyle(ref text, value ?? ""); }

    public float FontSize { get; set => Restyle(ref field, value); } = 40;

    /// <summary>The size down to which the text shrinks to fit. Beyond it the text is squeezed, and <see cref="Overflows"/>.</summary>
    public float MinFontSize { get; set => Restyle(ref field, value); } = 32;

    /// <summary>When off, the text keeps its size and may spill.</summary>
    public bool ShrinkToFit { get; set => Restyle(ref field, value); } = true;

    public bool Wrap { get; set => Restyle(ref field, value); }

    /// <summary>Whether tags are read. Switch it off for anything a player typed.</summary>
    public bool RichText { get; set => Restyle(ref field, value); } = true;

    /// <summary>A point of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Restyle(ref field, value); } = Anchor.Centre;

    public Color Outline { get; set; } = Color.Black;

    /// <summary>How far the outline reaches out from the letters; 0 for none.</summary>
    public float OutlineWidth { get; set => Restyle(ref field, value); }

    /// <summary>When set, it is asked for every character's pose each time the label is drawn.</summary>
    public GlyphPoser? PoseGlyph { get; set; }

    /// <summary>What is shown, without its tags.</summary>
    public string PlainText => RichText ? Markup.Strip(text) : text;

    /// <summary>Without tags, and with blanks.</summary>
    public int CharacterCount => Block.Letters.Length;

    public int LineCount => Block.LineCount;

    /// <summary>The size the text takes at <see cref="FontSize"/>; a wrapping label wraps at its present width.</summary>
    public Vector2 PreferredSize => Block.Preferred;

    /// <summary>The size the text takes as it is drawn, after any shrinking.</summary>
    public Vector2 DrawnSize => Block.Extent * block.Scale;

    /// <summary>True when the text did not fit at <see cref="MinFontSize"/>.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>True when no installed font has one of the characters.</summary>
    public bool HasMissingGlyph
    {
        get
        {
            foreach (ref var letter in Block.Letters)
                if (letter.Glyph.Id == 0 && !letter.IsBlank) return true;
            return false;
        }
    }

    /// <summary>
    /// For a posed label, what a reader would stumble on in its letters: two that run into each other, a word space that
    /// closes, or a gap inside a word that reads as a space. Null when the letters keep their room, or nothing poses them.
    /// </summary>
    public string? PosedSpacingFault
    {
        get
        {
            if (PoseGlyph is not { } poser || text.Length == 0) return null;
            var laid = Block;
            textPainter ??= new(laid);
            return textPainter.PosedSpacingFault(poser);
        }
    }

    TextBlock Block
    {
        get
        {
            var box = IsAttached ? Node.Size : Vector2.Zero;
            block.Set(new(text, Fonts.Language, MathF.Max(1, FontSize), MinFontSize, RichText, Wrap, ShrinkToFit, OutlineWidth, Align, box));
            return block;
        }
    }

    Vector2 Origin => Node.Rect.Min + Node.Size * Align;

    /// <summary>The upright line before the character at an index of the text, in the node's space.</summary>
    internal Rect CaretAt(int index)
    {
        var pen = Block.PenAt(index);
        var middle = Origin + new Vector2(pen.X, FontSize * TextBlock.CapHeight / 2 - pen.Y) * block.Scale;
        return Rect.Around(middle, new(0, FontSize * block.Scale.Y));
    }

    protected internal override void Draw(Painter painter)
    {
        var alpha = MathEx.Clamp01(Color.A) * painter.Alpha;
        if (text.Length == 0 || alpha <= 0) return;
        var (canvas, origin, scale) = (painter.Canvas, Origin, Block.Scale);
        var ink = new TextPainter.Ink(Color.WithAlpha(1), Outline, OutlineWidth);
        textPainter ??= new(block);

        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale.X, -scale.Y);
        if (PoseGlyph is null) textPainter.Draw(canvas, ink, alpha);
        else textPainter.DrawPosed(canvas, ink, alpha, PoseGlyph);
        canvas.Restore();
    }

    protected internal override void OnDestroy()
    {
        textPainter?.Dispose();
        base.OnDestroy();
    }

    void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;

        // A layout gives an unbounded label the room its text takes.
        if (IsAttached && Node.Size is { X: <= 0 } or { Y: <= 0 }) Node.Parent?.Get<Layout>()?.MarkStale();
    }
}
