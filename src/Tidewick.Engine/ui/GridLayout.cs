namespace Tidewick.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Units of rounding error that do not cost a column.</summary>
    const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private protected override void Arrange(List<Node> children)
    {
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + Slack) / pitch.X));
        var cells = new Vector2(Math.Min(columns, children.Count), MathF.Ceiling(children.Count / (float)columns));
        var content = children.Count == 0 ? Vector2.Zero : cells * pitch - Spacing;
        FitTo(content);

        var start = (Room - content) * Lead;
        for (var i = 0; i < children.Count; i++)
        {
            Resize(children[i], CellSize);
            Place(children[i], start + new Vector2(i % columns, i / columns) * pitch);
        }
    }
}
