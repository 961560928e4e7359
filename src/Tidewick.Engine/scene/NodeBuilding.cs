namespace Tidewick.Engine;

/// <summary>The words that layouts are written in. Each returns what it was called on.</summary>
public static class NodeBuilding
{
    /// <summary>
    /// Adds parts in order: a loose component goes on this node; a node, or a component that already has one,
    /// becomes a child. Null is skipped.
    /// </summary>
    public static T With<T>(this T self, params IEnumerable<INodePart?> parts) where T : INodePart
    {
        foreach (var part in parts)
        {
            if (part is Component { IsAttached: false } loose) self.Node.Add(loose);
            else if (part is not null) self.Node.AddChild(part);
        }
        return self;
    }

    /// <summary>Gives a loose component a node of its own.</summary>
    public static T On<T>(this T component, string nodeName) where T : Component => new Node(nodeName).Add(component);

    /// <summary>Names a part in the middle of a layout, for the component that is wired to it.</summary>
    public static T As<T>(this T self, out T named) where T : INodePart => named = self;

    public static T Named<T>(this T self, string name) where T : INodePart
    {
        self.Node.Name = name;
        return self;
    }

    /// <summary>Sets the offset from the anchor, which is the parent's centre unless pinned elsewhere.</summary>
    public static T At<T>(this T self, float x, float y, float z = 0) where T : INodePart
    {
        self.Node.LocalPosition = new(0, 0, z);
        self.Node.AnchoredPosition = new(x, y);
        return self;
    }

    public static T Sized<T>(this T self, float width, float height) where T : INodePart
    {
        self.Node.SizeDelta = new(width, height);
        return self;
    }

    /// <summary>Anchors to a point of the parent (see <see cref="Anchor"/>) and puts the pivot at an offset from it.</summary>
    public static T Pinned<T>(this T self, Vector2 anchor, float x = 0, float y = 0) where T : INodePart
    {
        self.Node.AnchorMin = self.Node.AnchorMax = anchor;
        self.Node.AnchoredPosition = new(x, y);
        return self;
    }

    public static T Pivoted<T>(this T self, Vector2 pivot) where T : INodePart
    {
        self.Node.Pivot = pivot;
        return self;
    }

    /// <summary>Like <see cref="Pinned"/>, with the node's own matching edge or corner as its pivot.</summary>
    public static T Docked<T>(this T self, Vector2 anchor, float x = 0, float y = 0) where T : INodePart =>
        self.Pivoted(anchor).Pinned(anchor, x, y);

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretched<T>(this T self, float margin = 0) where T : INodePart => self.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T self, float left, float top, float right, float bottom) where T : INodePart
    {
        (self.Node.AnchorMin, self.Node.AnchorMax) = (Vector2.Zero, Vector2.One);
        (self.Node.OffsetMin, self.Node.OffsetMax) = (new(left, bottom), new(-right, -top));
        return self;
    }

    /// <summary>A strip of the parent's width, less a margin, along its top (edge 1), middle or bottom (edge 0).</summary>
    public static T Across<T>(this T self, float edge, float height, float y = 0, float margin = 0) where T : INodePart
    {
        (self.Node.AnchorMin, self.Node.AnchorMax) = (new(0, edge), new(1, edge));
        self.Node.AnchoredPosition = new(0, y);
        return self.Pivoted(new(0.5f, edge)).Sized(-2 * margin, height);
    }

    public static T Scaled<T>(this T self, float scale) where T : INodePart => self.Scaled(scale, scale);

    public static T Scaled<T>(this T self, float x, float y) where T : INodePart
    {
        self.Node.LocalScale = new(x, y, 1);
        return self;
    }

    public static T Turned<T>(this T self, float degrees) where T : INodePart
    {
        self.Node.LocalAngle = degrees;
        return self;
    }

    public static T OnLayer<T>(this T self, int layer) where T : INodePart
    {
        self.Node.Layer = layer;
        return self;
    }

    public static T Inactive<T>(this T self) where T : INodePart
    {
        self.Node.SetActive(false);
        return self;
    }
}
