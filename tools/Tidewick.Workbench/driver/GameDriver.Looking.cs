namespace Tidewick.Workbench;

// What a player sees. A path such as "Settings/Close" names a node by some of its ancestors; steps may be left out.
public sealed partial class GameDriver
{
    static readonly Rect WholeView = new(Vector2.Zero, View.Size);

    /// <summary>The active nodes at a path, in tree order.</summary>
    public List<Node> FindAll(string path)
    {
        Run.Enter();
        var steps = path.Split('/');
        var found = new List<Node>();
        Search(Scene.Root, 0);
        return found;

        void Search(Node node, int matched)
        {
            if (node.Name == steps[matched])
            {
                if (matched == steps.Length - 1) found.Add(node);
                else matched++;
            }
            for (var i = 0; i < node.ChildCount; i++)
                if (node.Children[i].ActiveSelf) Search(node.Children[i], matched);
        }
    }

    /// <summary>The first node at a path that can be seen, else the first that is active.</summary>
    public Node Find(string path) =>
        FindAll(path).OrderByDescending(IsVisible).FirstOrDefault() ?? throw new DriveException($"Nothing active is called \"{path}\"");

    /// <summary>Whether something at the path is in view, though perhaps behind a dialog.</summary>
    public bool Sees(string path) => FindAll(path).Exists(IsVisible);

    /// <summary>Plays until something at the path is in view.</summary>
    public Node WaitFor(string path, double withinSeconds = 30)
    {
        WaitUntil(() => Sees(path), $"\"{path}\" to show", withinSeconds);
        return Find(path);
    }

    /// <summary>The text, without tags, of the first label at or under the path.</summary>
    public string TextOf(string path) =>
        Find(path).GetInChildren<Label>()?.PlainText ?? throw new DriveException($"\"{path}\" has no label");

    public List<Label> VisibleLabels() => Active<Label>().FindAll(label => label is { Enabled: true, Alpha: > 0, Text: not "" } && IsVisible(label.Node));

    /// <summary>The controls that a click would reach right now, usable or not.</summary>
    public List<Selectable> ReachableControls() => Active<Selectable>().FindAll(control => control.Enabled && PointOn(control.Node) is not null);

    /// <summary>What is wrong with the texts in view: a missing key or glyph, an unfilled placeholder, a text too long for its box, bent letters that crowd or gape.</summary>
    public List<string> TextFaults() => [.. VisibleLabels().Select(label => (label, Fault: label switch
    {
        _ when label.Text.Contains(LANG_Manager.MissingPrefix) => "shows a missing key",
        _ when label.Text.Contains("{0}") || label.Text.Contains("{1}") => "shows a placeholder",
        { HasMissingGlyph: true } => "lacks a glyph",
        { Overflows: true } => "does not fit its box",
        _ when label.PosedSpacingFault is { } spacing => spacing,
        _ => null,
    })).Where(found => found.Fault is not null).Select(found => $"{found.label.Node.Path} {found.Fault}: \"{found.label.PlainText}\"")];

    /// <summary>Active, not faded or shrunk away, and at least partly inside the view and its masks.</summary>
    public static bool IsVisible(Node node)
    {
        if (!node.ActiveInHierarchy || node.WorldMatrix.GetDeterminant() == 0) return false;
        if (CanvasGroup.AlphaAbove(node) * (node.Get<CanvasGroup>()?.Alpha ?? 1) < 0.05f) return false;
        var rect = ViewRect(node);
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Get<Mask>() is { Enabled: true } && !ViewRect(above).Overlaps(rect)) return false;
        return WholeView.Overlaps(rect);
    }

    /// <summary>The view point of the middle of a node.</summary>
    public static Vector2 PointOf(Node node) => ViewRect(node).Centre;

    static Rect ViewRect(Node node)
    {
        var (min, max) = (Camera.Main.WorldToView(node.WorldRect.Min.WithZ()), Camera.Main.WorldToView(node.WorldRect.Max.WithZ()));
        return new(min, max - min);
    }

    /// <summary>A point at which a click reaches the node, or the control that it is part of.</summary>
    static Vector2? PointOn(Node node)
    {
        var rect = ViewRect(node);
        var control = node.GetInParent<Selectable>();
        ReadOnlySpan<float> shares = [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = rect.Min + rect.Size * new Vector2(x, y);
                if (!WholeView.Contains(point) || Hit.At(point) is not { } hit) continue;
                if (control is null ? hit.IsUnder(node) : hit.GetInParent<Selectable>() == control) return point;
            }
        }
        return null;
    }

    List<T> Active<T>() where T : class
    {
        Run.Enter();
        return Scene.Root.GetAllInChildren<T>();
    }
}
