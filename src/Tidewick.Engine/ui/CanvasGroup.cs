namespace Tidewick.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and under its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the alphas of the groups above a node.</summary>
    public static float AlphaAbove(Node node)
    {
        var alpha = 1f;
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Get<CanvasGroup>() is { Enabled: true } group) alpha *= MathEx.Clamp01(group.Alpha);
        return alpha;
    }
}
