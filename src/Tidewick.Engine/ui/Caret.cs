namespace Tidewick.Engine;

/// <summary>Draws a text field's blinking caret, and the line under what is being composed.</summary>
sealed class Caret(TextField owner) : Graphic
{
    const float Thickness = 4;
    const double BlinkSeconds = 1;

    protected internal override void Draw(Painter painter)
    {
        if (!owner.IsEditing) return;
        var label = owner.Label;
        var (start, end) = (label.CaretAt(owner.Composing.Start), label.CaretAt(owner.Composing.End));
        if (start != end) painter.Segment(start.Min, end.Min, label.Color, Thickness);

        // Over an empty field the caret stands before the hint, rather than in the middle of a centred one.
        if (owner.Placeholder is { Enabled: true, Text.Length: > 0 } hint && label.Text.Length == 0)
        {
            var before = hint.CaretAt(0);
            end = Rect.Around(label.Node.ToLocal(hint.Node.ToWorld(before.Centre.WithZ())).XY(), before.Size);
        }
        if (owner.SecondsSinceEdit % BlinkSeconds < BlinkSeconds / 2) painter.Segment(end.Min, end.Max, label.Color, Thickness);
    }
}
