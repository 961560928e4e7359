namespace Tidewick.Game;

/// <summary>A row for one kind of content. Its first child is all that is seen of it, and is hidden outside the viewport.</summary>
public abstract class UIListItem<T> : UIListItem where T : IList_Item_v2Content
{
    protected ObjectPool<UIListItem>? pool { get; private set; }

    /// <summary>The world heights between which the row counts as near the viewport, as of the last <see cref="SetSizes"/>.</summary>
    protected float topPositionPlusHeight { get; private set; }

    /// <inheritdoc cref="topPositionPlusHeight"/>
    protected float bottomPosition { get; private set; }

    protected Node holderObject => Node.Children[0];

    // Asked afresh each time, as a pooled row is created away from its list.
    Node? viewPort => Node.Parent?.Parent;

    public abstract void OnUpdateUI(T content);

    public override void OnUpdateUI(IList_Item_v2Content content) => OnUpdateUI((T)content);

    public override void OnAddedToPool(ObjectPool<UIListItem> pool) => this.pool = pool;
    public override void OnRetrieved(ObjectPool<UIListItem> pool) { }
    public override void OnReturned(ObjectPool<UIListItem> pool) { }

    public override void SetSizes(float pixelRelation)
    {
        if (viewPort is not { WorldRect: var view }) return;
        topPositionPlusHeight = view.Max.Y + 2 * Node.Size.Y * pixelRelation;
        bottomPosition = view.Min.Y - Node.Size.Y * pixelRelation;
    }

    // Late, so that the list has already been scrolled in this frame.
    protected override void OnLateFrame()
    {
        if (viewPort is not { } view) return;
        var top = view.ToLocal(Node.ToWorld(Node.Rect.Max.WithZ())).Y - view.Rect.Max.Y;
        var (lowest, highest) = (-view.Size.Y, Node.Size.Y);
        if (top != lowest && top != highest) holderObject.SetActive(top > lowest && top < highest);
    }
}
