namespace Tidewick.Game;

/// <summary>Stretches a picture over all that the camera sees: the sea's bright middle and its darker rim.</summary>
public sealed class Daylight : Graphic
{
    public required Picture Picture { get; init; }

    protected override void Draw(Painter painter) => painter.Picture(Picture, Camera.Main.Bounds, Color);
}
