namespace Tidewick.Game;

/// <summary>
/// Labels side by side in a row, each as wide as its text, that shrink together when the text would run out of the row:
/// an amount and its unit, which must stay one size.
/// </summary>
public sealed class FittingRow : Component
{
    readonly List<Label> labels = [];
    float fullSize;

    protected override void OnLateFrame()
    {
        labels.Clear();
        foreach (var child in Node.Children)
            if (child.ActiveSelf && child.Get<Label>() is { } label)
                labels.Add(label);
        if (labels.Count == 0) return;
        if (fullSize == 0) fullSize = labels[0].FontSize;

        // Text grows with its size, so the widths at full size follow from those at the present one.
        var room = Node.Size.X - Node.Require<HorizontalLayout>().Spacing * (labels.Count - 1);
        var wanted = 0f;
        foreach (var label in labels) wanted += label.PreferredSize.X * fullSize / label.FontSize;
        var size = MathF.Max(TextStyle.Smallest, wanted <= room ? fullSize : MathF.Floor(fullSize * room / wanted));
        foreach (var label in labels) label.FontSize = size;
    }
}
