namespace Tidewick.Engine;

/// <summary>The root of a piece of interface: all under it is drawn in tree order, as one item of the drawing order.</summary>
public sealed class Canvas : Component
{
    sealed class Registry : List<Canvas>;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>For a canvas inside another: drawn by its own layer and order, and outside any mask above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Off, the pointer passes through all that this canvas draws.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The canvas covers the view, whatever the camera does. Otherwise it stands where its node is.</summary>
    public bool FollowsCamera { get; init; }

    internal static List<Canvas> All => Run.Slot<Registry>();

    internal bool SortsItself => OverrideSorting || Node.Parent?.GetInParent<Canvas>() is null;

    internal DrawKey Key => new(this, SortingLayer, SortingOrder, Node.Position.Z, Node.Id);

    /// <summary>A canvas that covers the view, in view units.</summary>
    public static Canvas Screen(string name, int sortingLayer, int sortingOrder = 0) =>
        new Canvas { FollowsCamera = true, SortingLayer = sortingLayer, SortingOrder = sortingOrder }.On(name).Sized(View.Width, View.Height).Fit();

    internal static void FitAll()
    {
        foreach (var canvas in All)
            if (canvas.FollowsCamera) canvas.Fit();
    }

    /// <summary>False for a node whose own canvas takes it out of its parent's drawing.</summary>
    internal static bool IsPartOfParent(Node node) => node.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    protected internal override void OnEnable()
    {
        All.Add(this);
        if (FollowsCamera) Fit();
    }

    protected internal override void OnDisable() => All.Remove(this);

    Canvas Fit()
    {
        var seen = Camera.Seen;
        var scale = new Vector3(seen.Height / View.Height) / (Node.Parent?.WorldScale ?? Vector3.One);
        if (Node.LocalScale != scale) Node.LocalScale = scale;
        if (Node.Position.XY() != seen.Centre) Node.Position = seen.Centre.WithZ(Node.Position.Z);
        return this;
    }
}
