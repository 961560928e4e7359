namespace Tidewick.Game;

/// <summary>Slowly turning beams of light behind a prize. They fill the circle that the node's rectangle holds.</summary>
public sealed class Rays : Graphic
{
    const float DegreesPerSecond = 9;

    readonly Picture beams = Art.Get("kit/rays");

    protected override void Draw(Painter painter)
    {
        painter.Save();
        painter.Place(Node.Rect.Centre, (float)(-Time.UnscaledElapsed * DegreesPerSecond % 360));
        painter.Picture(beams, Rect.Around(Vector2.Zero, Node.Size), Color);
        painter.Restore();
    }
}
