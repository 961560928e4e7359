namespace Tidewick.Engine;

/// <summary>The tree of everything that is running.</summary>
public static class Scene
{
    sealed class State
    {
        public readonly Node Root = Node.CreateRoot();
        public readonly HashSet<Node> Kept = [];
        public SceneLoad? Loading;
    }

    static State Current => Run.Slot<State>();

    public static Node Root => Current.Root;

    /// <summary>The first active node of that name. It searches the whole tree, so keep it out of frame handlers.</summary>
    public static Node? Find(string name) => Root.Subtree().FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>Moves a node to the top of the scene and lets it outlive scene loads.</summary>
    public static void KeepAcrossLoads(Node node)
    {
        node.SetParent(Root);
        Current.Kept.Add(node);
    }

    /// <summary>Starts building a scene, which replaces the present one at the end of a later frame.</summary>
    public static SceneLoad Load(Func<Node> build) => Current.Loading = new SceneLoad(build);

    internal static void AdvanceLoad()
    {
        if (Current.Loading?.Advance() is not { } next) return;
        Current.Loading = null;
        foreach (var node in Root.Children.Except(Current.Kept).ToList()) node.DestroyNow();
        Root.AddChild(next);
    }
}
