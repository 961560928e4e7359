namespace Tidewick.Game;

/// <summary>The coloured top of a dialog: round above, and cut off by an ink line below.</summary>
public sealed class TitleBand : Plate
{
    protected override void DrawWhole(Painter painter, Rect rect)
    {
        painter.Save();
        painter.Clip(rect.Inset(-1, -1, -1, 1));
        base.DrawWhole(painter, rect.Inset(0, 0, 0, -2 * Radius));
        painter.Restore();
        painter.Box(rect with { Size = new(rect.Width, InkWidth) }, Palette.Ink.WithAlpha(Alpha));
    }
}
