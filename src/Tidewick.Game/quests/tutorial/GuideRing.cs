namespace Tidewick.Game;

/// <summary>The gold rim of the spotlight's hole, a circle or a pill as its rectangle is, with an ink edge and a glint.</summary>
public sealed class GuideRing : Graphic
{
    const float Ink = 22, Gold = 12, Glint = 5;

    protected override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        var radius = MathF.Min(rect.Width, rect.Height) / 2;
        painter.BoxOutline(rect, Palette.Ink.WithAlpha(Alpha), radius, Ink);
        painter.BoxOutline(rect, Palette.Gold.WithAlpha(Alpha), radius, Gold);
        // A short highlight along the upper left, where the light comes from.
        var from = new Vector2(rect.Min.X + radius * 0.35f, rect.Max.Y - radius * 0.35f);
        painter.Segment(from, from + new Vector2(radius * 0.5f, radius * 0.2f), Color.White.WithAlpha(0.7f * Alpha), Glint);
    }
}
