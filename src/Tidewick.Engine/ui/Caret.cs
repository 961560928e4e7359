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
        if (owner.SecondsSinceEdit % BlinkSeconds < BlinkSeconds / 2) painter.Segment(end.Min, end.Max, label.Color, Thickness);
    }
}
