namespace Tidewick.Engine;

/// <summary>A picture in the world, centred on its node, at its own size.</summary>
public class Sprite : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>In world units, before the node's scale.</summary>
    public Vector2 Size => (Picture?.Size ?? Vector2.Zero) / View.UnitsPerWorldUnit;

    /// <summary>The upright box around the sprite, in the world.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Transformed(Node.WorldMatrix);

    /// <summary>A sprite on a node of its own, named after the picture.</summary>
    public static Sprite Of(string art, int sortingLayer = 0, int sortingOrder = 0) =>
        new Sprite { Picture = Art.Get(art), SortingLayer = sortingLayer, SortingOrder = sortingOrder }.On(Path.GetFileName(art));

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null) painter.Picture(Picture, Rect.Around(Vector2.Zero, Size), Color);
    }
}
