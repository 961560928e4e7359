namespace Tidewick.Game;

/// <summary>
/// Bends a label along a curve and pops its characters in one after another, each overshooting to twice its size
/// before it settles. Switched off until the label is shown.
/// </summary>
public sealed class VertexPointAttributeModifier : Component
{
    const float StepSeconds = 0.025f, SettledTime = 80, PopLength = 20, PopRate = 0.05f, Slope = 0.0001f;

    Label? label;
    bool started;
    float scale, secondKey, sinceStep;
    Curve? curve;

    public Curve VertexCurve { get; init; } = Curve.Smooth((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0));
    public Curve bounceCurve { get; init; } = Curve.Smooth((0, 0), (0.3f, 2), (0.7f, 0.65f), (1, 1));
    public float CurveScale { get; set; } = 1;

    /// <summary>
    /// The bend for the headings of the egg and present openings. Their letters are large for the length of their lines,
    /// and the full bend turns neighbours so far against each other that no spacing keeps them readable.
    /// </summary>
    public const float HeadingCurveScale = 0.4f;

    /// <summary>The clock of the pop-in: it runs at twice the number of characters a second.</summary>
    public float time { get; private set; }

    /// <summary>How a character is posed now; the label asks this as it draws.</summary>
    public GlyphPose Pose(int index, float across)
    {
        var bend = curve ?? VertexCurve;
        var y0 = bend.Evaluate(across) * scale;
        var y1 = bend.Evaluate(across + Slope) * scale;
        // The slope is taken across the text's real width, not across its share of it.
        var width = MathF.Max(label?.DrawnSize.X ?? 1, 1);
        var angle = MathF.Atan2(y1 - y0, Slope * width) * 180 / MathF.PI;
        var size = bounceCurve.Evaluate(MathF.Min(MathF.Max(time - index, 0), PopLength) * PopRate);
        return new(new(0, y0), angle < 0 ? 360 + angle : angle, size);
    }

    protected override void OnCreate() => label = Node.Get<Label>();

    protected override void OnEnable()
    {
        if (label is null) return;
        // Curves hold their ends; the scale is in tenths of a label unit.
        if (!started) CurveScale *= 10;
        started = true;
        (scale, curve, secondKey) = (CurveScale, VertexCurve, VertexCurve.Count > 1 ? VertexCurve[1].Value : 0);
        (time, sinceStep) = (0, 0);
        label.PoseGlyph = Pose;
    }

    protected override void OnFrame()
    {
        if (label is null || label.CharacterCount == 0) return;
        time += Time.Delta * label.CharacterCount * 2;
        sinceStep += Time.Delta;
        if (sinceStep < StepSeconds) return;
        sinceStep = 0;
        var key = VertexCurve.Count > 1 ? VertexCurve[1].Value : 0;
        if (time > SettledTime && scale == CurveScale && key == secondKey) return;
        (scale, secondKey) = (CurveScale, key);
    }

    protected override void OnDisable()
    {
        if (label is not null) label.PoseGlyph = null;
    }
}
