namespace Tidewick.Game;

/// <summary>A creature in the air: belly down whichever way it flies, over a shadow that falls further the larger it looms.</summary>
public sealed class LeapingSprite : Sprite
{
    static readonly Vector2 ShadowFall = new(0.06f, -0.14f);

    protected override void Draw(Painter painter)
    {
        if (Picture is null) return;
        var fall = Vector2.Transform(ShadowFall * Node.LocalScale.X, Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.Angle)));
        if (Node.Right.X < 0)
        {
            painter.Stretch(1, -1);
            fall.Y = -fall.Y;
        }
        painter.Picture(Picture, Rect.Around(fall, Size), Color.Black.WithAlpha(0.14f * Alpha));
        base.Draw(painter);
    }
}
