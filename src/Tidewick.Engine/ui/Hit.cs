/*
 * Finds the topmost node that blocks the pointer at a view point. At converts the point and tries
 * each canvas that sorts itself, keeping the hit with the highest draw key. Search walks one such
 * canvas's tree, leaving out nested canvases that sort themselves, since those get their own turn
 * in At.
 */
namespace Tidewick.Engine;

/// <summary>Finds what lies under the pointer.</summary>
public static class Hit
{
    /// <summary>The node of the topmost graphic that blocks the pointer at a view point.</summary>
    public static Node? At(Vector2 viewPoint)
    {
        var point = Camera.Seen.Min + viewPoint / View.Size * Camera.Seen.Size;
        (DrawKey Key, Node? Node) best = default;
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.SortsItself || best.Node is not null && canvas.Key.CompareTo(best.Key) < 0 || IsShutOff(canvas.Node.Parent)) continue;
            if (Search(canvas.Node, point) is { } node) best = (canvas.Key, node);
        }
        return best.Node;
    }

    /// <summary>
    /// Search starts at the canvas and never looks above it, so groups and disabled canvases higher
    /// up are checked here.
    /// </summary>
    static bool IsShutOff(Node? node) => node is not null && (Passes(node) || IsShutOff(node.Parent));

    static bool Passes(Node node) =>
        node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false } || node.Get<Canvas>() is { Enabled: false };

    static Node? Search(Node node, Vector2 point)
    {
        if (Passes(node) || node.Get<Canvas>() is { TakesInput: false }) return null;

        // The mask limits only the children; the node's own graphics are tested even outside it.
        if (node.Get<Mask>() is not { Enabled: true } || node.Contains(point))
        {
            for (var i = node.ChildCount - 1; i >= 0; i--)
            {
                var child = node.ChildList[i];
                if (child.ActiveSelf && Canvas.IsPartOfParent(child) && Search(child, point) is { } found) return found;
            }
        }
        foreach (var component in node.ComponentList)
            if (component is Graphic { Enabled: true, BlocksPointer: true } graphic && graphic.Covers(point)) return node;
        return null;
    }
}
