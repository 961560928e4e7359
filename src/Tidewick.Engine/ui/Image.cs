namespace Tidewick.Engine;

/// <summary>A picture in its node's rectangle; without a picture, the rectangle in a flat colour.</summary>
public class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>The picture is fitted inside the rectangle. Off, it is stretched over it.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>Above 0 the picture is sliced: a border of so many units keeps its size, and the middle stretches.</summary>
    public float Border { get; set; }

    public bool Grey { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = MathEx.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    protected internal sealed override void Draw(Painter painter)
    {
        if (Fill <= 0 || Color.A <= 0) return;
        var rect = Node.Rect;
        if (Fill >= 1)
        {
            DrawWhole(painter, rect);
            return;
        }
        painter.Save();
        ClipToFill(painter, rect);
        DrawWhole(painter, rect);
        painter.Restore();
    }

    protected virtual void DrawWhole(Painter painter, Rect rect)
    {
        if (Picture is null) painter.Box(rect, Color);
        else if (Border > 0) painter.SlicedPicture(Picture, rect, Border, Color, Grey);
        else painter.Picture(Picture, KeepAspect ? Fitted(Picture.Size, rect) : rect, Color, Grey);
    }

    static Rect Fitted(Vector2 size, Rect rect) => Rect.Around(rect.Centre, size * MathF.Min(rect.Width / size.X, rect.Height / size.Y));

    void ClipToFill(Painter painter, Rect rect)
    {
        var rest = rect.Size * (1 - Fill);
        switch (FillKind)
        {
            case FillKind.FromLeft: painter.Clip(rect.Inset(0, 0, rest.X, 0)); break;
            case FillKind.FromBottom: painter.Clip(rect.Inset(0, rest.Y, 0, 0)); break;
            case FillKind.FromTop: painter.Clip(rect.Inset(0, 0, 0, rest.Y)); break;
            default: painter.ClipSector(rect.Centre, rect.Size.Length(), Fill * (FillKind == FillKind.Clockwise ? 360 : -360)); break;
        }
    }
}
