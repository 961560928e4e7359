/*
 * Sizes the children, shares spare length among those that grow, then places them in a line. The
 * fields along and across pick X or Y of a vector, so one code path serves rows and columns. Sizes
 * must be final before Measure, and FitTo must come before the corner is worked out, because it
 * can resize the node and so change Room.
 */
namespace Tidewick.Engine;

/// <summary>Children one after another along an axis: what rows and columns have in common.</summary>
public abstract class LineLayout : Layout
{
    readonly int along, across;

    private protected LineLayout(bool vertical) => (along, across) = vertical ? (1, 0) : (0, 1);

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Gives every child the full width of a column, or the full height of a row.</summary>
    public bool StretchChildren { get; set => Change(ref field, value); }

    private protected override void Arrange(List<Node> children)
    {
        var shares = 0f;
        foreach (var child in children)
        {
            var element = ElementOf(child);
            var size = child.Size;
            if (element is { Grow: > 0 })
            {
                // Growth starts from zero, or the share handed out by an earlier pass would count
                // as the child's own size.
                shares += element.Grow;
                size[along] = 0;
            }
            size = new(element?.PreferredWidth ?? size.X, element?.PreferredHeight ?? size.Y);
            if (StretchChildren) size[across] = Room[across];
            Resize(child, size);
        }
        // A node fitted to its content takes its length from the children, so there is nothing
        // left over to share.
        if (shares > 0 && !(along == 0 ? FitWidth : FitHeight)) ShareOut(children, shares);

        var content = Measure(children);
        FitTo(content);
        var corner = (Room - content) * Lead;
        foreach (var child in children)
        {
            var extent = ExtentOf(child);
            corner[across] = (Room[across] - extent[across]) * Lead[across];
            Place(child, corner);
            corner[along] += extent[along] + Spacing;
        }
    }

    /// <summary>
    /// With room 300, spacing 10, a fixed child of 80 and two growing by 1 and 3 from zero, spare
    /// is 300 - 20 - 80 = 200, shared as 50 and 150. Negative spare adds nothing.
    /// </summary>
    void ShareOut(List<Node> children, float shares)
    {
        var spare = Room[along] - Spacing * (children.Count - 1);
        foreach (var child in children) spare -= (ElementOf(child) is { Grow: > 0 } ? child.Size : ExtentOf(child))[along];
        foreach (var child in children)
        {
            if (ElementOf(child) is not { Grow: > 0 } element) continue;
            var size = child.Size;
            size[along] += MathF.Max(0, spare) * element.Grow / shares;
            Resize(child, size);
        }
    }

    Vector2 Measure(List<Node> children)
    {
        var content = Vector2.Zero;
        content[along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            var extent = ExtentOf(child);
            content[along] += extent[along];
            content[across] = MathF.Max(content[across], extent[across]);
        }
        return content;
    }
}
