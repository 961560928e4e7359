namespace Tidewick.Engine;

/// <summary>
/// Places its node's active children, at the end of any frame in which they came, went or changed size.
/// It anchors them to the top left corner; between changes it leaves them alone, so they can be tweened.
/// </summary>
public abstract class Layout : Component
{
    /// <summary>A bound on nested layouts that keep resizing each other.</summary>
    const int MostRounds = 8;

    const int Stale = -1;

    sealed class Roster
    {
        public readonly List<Layout> Enabled = [];
    }

    readonly List<Node> members = [];
    int settledRevision = Stale;

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: a point of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Makes the node as wide as its content.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    /// <summary>Makes the node as tall as its content.</summary>
    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The size inside the padding.</summary>
    private protected Vector2 Room => Node.Size - Padding.Total;

    /// <summary>The alignment as shares of the spare room to the left and above.</summary>
    private protected Vector2 Lead => new(Align.X, 1 - Align.Y);

    /// <summary>Lays out now, nested layouts too, for code that must read the result in this frame.</summary>
    public void Rebuild()
    {
        var nested = Node.GetAllInChildren<Layout>();
        nested.RemoveAll(layout => !layout.Enabled && layout != this);
        foreach (var layout in nested) layout.MarkStale();
        Settle(nested);
    }

    internal static void SettleAll() => Settle(Run.Slot<Roster>().Enabled);

    internal void MarkStale() => settledRevision = Stale;

    /// <summary>Lays out if anything has changed, and says whether it had.</summary>
    internal bool Refresh()
    {
        if (settledRevision == Node.Revision) return false;
        members.Clear();
        foreach (var child in Node.ChildList)
        {
            if (!child.ActiveSelf || ElementOf(child) is { Ignore: true }) continue;
            var size = child.Size;
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.SizeDelta = size;
            members.Add(child);
        }
        Arrange(members);
        settledRevision = Node.Revision;
        return true;
    }

    protected internal override void OnEnable()
    {
        MarkStale();
        Run.Slot<Roster>().Enabled.Add(this);
    }

    protected internal override void OnDisable() => Run.Slot<Roster>().Enabled.Remove(this);

    private protected abstract void Arrange(List<Node> children);

    private protected static LayoutElement? ElementOf(Node child) => child.Get<LayoutElement>() is { Enabled: true } element ? element : null;

    /// <summary>Gives a child a size and lets a layout of its own answer to that.</summary>
    private protected static void Resize(Node child, Vector2 size)
    {
        child.SizeDelta = size;
        if (child.Get<Layout>() is { Enabled: true } inner) inner.Refresh();
    }

    /// <summary>The room a child takes: its size, or its text's on an axis where a label is unbounded.</summary>
    private protected static Vector2 ExtentOf(Node child)
    {
        var size = child.Size;
        if (size is { X: > 0, Y: > 0 } || child.Get<Label>() is not { } label) return size;
        return new(size.X > 0 ? size.X : label.DrawnSize.X, size.Y > 0 ? size.Y : label.DrawnSize.Y);
    }

    private protected void FitTo(Vector2 content)
    {
        var (wanted, delta) = (content + Padding.Total, Node.SizeDelta);
        var span = Node.Parent is { } parent ? parent.Size * (Node.AnchorMax - Node.AnchorMin) : Vector2.Zero;
        Node.SizeDelta = new(FitWidth ? wanted.X - span.X : delta.X, FitHeight ? wanted.Y - span.Y : delta.Y);
    }

    /// <summary>Puts a child's top left corner so far right of and below the padding's.</summary>
    private protected void Place(Node child, Vector2 corner)
    {
        var extent = ExtentOf(child);
        var lowerLeft = new Vector2(Padding.Left + corner.X, -(Padding.Top + corner.Y + extent.Y));
        var textLead = (extent - child.Size) * (child.Get<Label>()?.Align ?? Vector2.Zero);
        child.AnchoredPosition = lowerLeft + textLead + child.Size * child.Pivot;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        MarkStale();
    }

    static void Settle(List<Layout> layouts)
    {
        var changed = true;
        for (var round = 0; changed && round < MostRounds; round++)
        {
            changed = false;
            foreach (var layout in layouts) changed |= layout.Refresh();
        }
    }
}
