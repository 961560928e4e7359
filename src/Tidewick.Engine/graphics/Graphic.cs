namespace Tidewick.Engine;

/// <summary>
/// Anything drawn. Under a <see cref="Canvas"/> it is drawn in tree order; elsewhere by sorting layer, then
/// sorting order, then z, with low z in front.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Under a canvas: whether the pointer stops here, even where the graphic is transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the node's own space, y up. The painter applies the alpha of the groups above.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Whether a world point is on the graphic.</summary>
    protected internal virtual bool Covers(Vector2 point) => Node.Contains(point);
}
