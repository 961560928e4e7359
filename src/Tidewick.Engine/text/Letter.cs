namespace Tidewick.Engine;

/// <summary>One character of a label: its style from the tags, and its place once the lines are set.</summary>
struct Letter
{
    public int CodePoint;

    /// <summary>Where it starts in the label's text.</summary>
    public int Source;

    public Glyph Glyph;
    public float Size;
    public bool Bold;

    /// <summary>Null for the label's own colour.</summary>
    public Color? Color;

    /// <summary>The left end of its baseline, with y pointing down as the canvas has it.</summary>
    public Vector2 At;

    public readonly float Width => CodePoint is '\n' or LineBreaks.ZeroWidthSpace ? 0 : Glyph.Advance * Size;
    public readonly bool IsBlank => CodePoint is ' ' or '\n' or '\u3000' or LineBreaks.ZeroWidthSpace;

    public readonly bool LooksLike(in Letter other) =>
        Glyph.Face == other.Glyph.Face && Size == other.Size && Bold == other.Bold && Color == other.Color;
}
