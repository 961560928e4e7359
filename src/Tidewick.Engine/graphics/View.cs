namespace Tidewick.Engine;

/// <summary>The fixed portrait view that the window letterboxes. View points have their origin at the lower left.</summary>
public static class View
{
    public const float Width = 1080, Height = 1920;

    /// <summary>Picture units to a world unit, so that a sprite has its drawn size at camera size 5.</summary>
    public const float UnitsPerWorldUnit = 192;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The view point under a pixel of a surface whose origin is at the upper left.</summary>
    public static Vector2 FromPixels(Vector2 pixel, int pixelWidth, int pixelHeight) =>
        Matrix3x2.Invert(ToPixels(pixelWidth, pixelHeight), out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    public static Matrix3x2 ToPixels(int pixelWidth, int pixelHeight)
    {
        var scale = MathF.Min(pixelWidth / Width, pixelHeight / Height);
        return new(scale, 0, 0, -scale, MathF.Round((pixelWidth - Width * scale) / 2), MathF.Round((pixelHeight + Height * scale) / 2));
    }
}
