/*
 * Lays the pictures of each art folder out in rows on a sheet and writes the sheet as a PNG.
 * Sheets groups the art names by the part before the first slash and hands Gallery.Write a
 * callback, so nothing is drawn when the gallery only checks. Draw measures first and paints
 * second, because the height of the surface is known only once the last picture has its place.
 */
using SkiaSharp;

namespace Tidewick.Workbench;

/// <summary>A contact sheet for each art folder, at the size the pictures have in a small window.</summary>
static class ArtGallery
{
    const float Scale = 0.5f, LongestSide = 300, Gap = 14, CaptionHeight = 18;
    const int SheetWidth = 1500;

    [GalleryEntry]
    static void Sheets(Gallery gallery)
    {
        using var game = GameDriver.Begin();
        foreach (var folder in Art.Names().GroupBy(name => name.Split('/')[0]))
            gallery.Write($"art-{folder.Key}", file => Draw([.. folder.Select(Art.Get)], file));
    }

    static void Draw(List<Picture> pictures, string file)
    {
        using var font = new SKFont(SKTypeface.Default, 12);
        var (at, rowHeight) = (new SKPoint(Gap, Gap), 0f);
        var places = new List<SKRect>();
        foreach (var picture in pictures)
        {
            // Halves a picture, or shrinks it further where a half would still leave its longest
            // side over 300. 800 by 400 takes 0.375 and becomes 300 by 150; 400 by 200 takes 0.5
            // and becomes 200 by 100.
            var size = picture.Size * MathF.Min(Scale, LongestSide / MathF.Max(picture.Size.X, picture.Size.Y));
            var width = MathF.Max(size.X, font.MeasureText(Path.GetFileName(picture.Name)));
            if (at.X + width > SheetWidth) (at, rowHeight) = (new(Gap, at.Y + rowHeight + CaptionHeight + Gap), 0);
            places.Add(SKRect.Create(at, new(size.X, size.Y)));
            (at.X, rowHeight) = (at.X + width + Gap, MathF.Max(rowHeight, size.Y));
        }

        // at.Y is still the top of the last row here, so that row's height and caption have to be
        // added.
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)(at.Y + rowHeight + CaptionHeight + Gap)));
        using var ink = new SKPaint { Color = SKColor.Parse(Palette.Ink.ToHex()), IsAntialias = true };
        surface.Canvas.Clear(SKColor.Parse(Palette.Sea.ToHex()));
        foreach (var (picture, place) in pictures.Zip(places))
        {
            surface.Canvas.DrawImage(picture.ImageFor(Scale), place, new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.DrawText(Path.GetFileName(picture.Name), place.Left, place.Bottom + font.Size + 2, SKTextAlign.Left, font, ink);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
