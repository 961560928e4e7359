namespace Tidewick.Engine;

/// <summary>
/// An object of the scene tree. A new node is detached, and nothing on it runs; its components start when it is
/// put, active, under a node of the scene.
/// </summary>
public sealed partial class Node(string name = "Node") : INodePart
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>Unique in the run, and never 0.</summary>
    public int Id { get; } = Run.Current.NextId();

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and active along with every ancestor.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False from the end of the frame in which the node was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Rises when this node or a child is resized, or children come, go, move up or are switched.</summary>
    public int Revision { get; private set; }

    /// <summary>Rises at each deactivation, so that routines notice one even if the node is active again.</summary>
    internal int Deactivations { get; private set; }

    Node INodePart.Node => this;

    public string Path => Parent is null || Parent.Parent is null && Parent.ActiveInHierarchy ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Scene") { ActiveInHierarchy = true };

    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    /// <summary>Adds a component. On an active node of the scene its creation handler runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy) Run.Current.Lifecycle.Awaken(component);
        return component;
    }

    /// <summary>Puts a node (or a component's node) under this one, keeping its local values.</summary>
    public T AddChild<T>(T child) where T : INodePart
    {
        child.Node.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Moves the node under another; null means the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scene.Root;
        if (parent == Parent || !IsAlive) return;
        if (parent.IsUnder(this)) throw new InvalidOperationException($"{Path} cannot go under itself");

        var (position, angle, scale, extent) = (Position, Angle, WorldScale, Size);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.Revision++;
        Invalidate();
        if (keepWorld) RestoreWorld(position, angle, scale, extent);
        RefreshActive();
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf) return;
        ActiveSelf = active;
        if (Parent is not null) Parent.Revision++;
        RefreshActive();
    }

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Revision++;
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    /// <summary>The child of that name, or the descendant at a path such as "Holder/Icon". Inactive ones count.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = node.children.Find(child => child.Name == step);
            if (node is null) return null;
        }
        return node;
    }

    /// <summary>This node and everything under it, parents first, inactive ones too.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The component that the layout must have put here.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this node first, then depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the node and all under it at the end of the frame, or that many game seconds later.</summary>
    public void Destroy(float delay = 0) => Run.Current.Lifecycle.Doom(this, delay);

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        var doomed = GetAllInChildren<Component>(includeInactive: true);
        Deactivate();
        foreach (var component in doomed) component.DestroyNow();
        foreach (var node in Subtree()) node.IsAlive = false;
        Detach();
    }

    internal void Remove(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
    }

    void Detach()
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.Revision++;
        Parent = null;
    }

    void RefreshActive()
    {
        var active = ActiveSelf && IsAlive && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy) return;
        if (!active)
        {
            Deactivate();
            return;
        }
        var lifecycle = Run.Current.Lifecycle;
        var batch = lifecycle.BorrowBatch();
        Mark(true, batch);
        lifecycle.Awaken(batch);
    }

    void Deactivate()
    {
        if (!ActiveInHierarchy) return;
        var lifecycle = Run.Current.Lifecycle;
        var batch = lifecycle.BorrowBatch();
        Mark(false, batch);
        lifecycle.Retire(batch);
    }

    // The whole subtree is marked before any handler runs, so a handler never sees it half switched.
    void Mark(bool active, List<Component> batch)
    {
        ActiveInHierarchy = active;
        if (!active) Deactivations++;
        batch.AddRange(components);
        foreach (var child in children)
            if (child.ActiveSelf) child.Mark(active, batch);
    }
}
