/*
 * Builds the video card hidden and hands its parts to a VideoCard, which later shows and drives
 * them. Place fills one masked window from back to front: sea bed, scenery, film sets. The clip
 * that Scenery returns holds motion as curves, which the card samples by its own countdown.
 */
namespace Tidewick.Game;

/// <summary>Places the video card: a window on the sea bed, with a countdown under it.</summary>
public static class VideoLayout
{
    const float Width = 916, Height = 820;

    public static void Place(Stage stage)
    {
        Film[] films = [Films.Worms(), Films.Hats(), Films.Boots()];
        var window = new Mask { Radius = 30 }.On("Window").Stretched(Plate.InkWidth).With(Kit.Picture("videos/sea_bed"));
        // Scenery adds its nodes to the window at once, so it must run before the film sets are
        // added for these to lie over it.
        var scenery = Scenery(window.Node);
        window.With(films.Select(film => film.Set));

        var cover = Kit.Shade("VideoCard").Inactive().With(Kit.Dialog("Frame", "video_title", Tone.Gem, Width + 2 * Kit.Margin, 1220,
            Kit.Card("Picture", Tone.Sea, Width, Height, window).Docked(Anchor.Top).Clickable().As(out var picture),
            Kit.Meter("Progress", 790, 44).Docked(Anchor.BottomLeft, 0, 102).As(out var progress),
            Kit.Disc("Countdown", Tone.Navigate, 108, Kit.Label("Seconds", TextStyle.Button).Stretched(8).As(out var countdown))
                .Docked(Anchor.BottomRight, 0, 70),
            Kit.Text("Note", "video_note", TextStyle.Note).Sized(Width, 60).Docked(Anchor.Bottom)).As(out var frame));
        stage.Sheets.With(cover);

        var card = stage.Manage(new VideoCard
        {
            Cover = cover.Node,
            Frame = frame,
            Films = films,
            Scenery = scenery,
            Progress = progress,
            Countdown = countdown,
        }).Named("Projector");
        picture.OnClick += card.ClickPicture;
        frame.ClosedBy(card.CloseEarly);
    }

    static Clip Scenery(Node window)
    {
        const float Seconds = 4;
        var clip = new Clip("Scenery", Seconds, loops: true);
        foreach (var (x, scale, lean) in new (float, float, float)[] { (-400, 1.1f, 6), (-330, 0.75f, -8), (345, 0.85f, 7), (415, 1.2f, -5) })
        {
            var weed = window.AddChild(Kit.Picture("videos/weed").Docked(Anchor.Bottom, x, 60).Scaled(MathF.CopySign(scale, lean), scale));
            // One full turn in a period swings the weed from lean to -lean and back, so the loop
            // joins without a jump.
            clip.Float(phase => weed.Turned(lean * MathF.Cos(phase)), Curve.Linear((0, 0), (Seconds, MathF.Tau)));
        }
        foreach (var (x, size, head) in new (float, float, float)[] { (-370, 44, 0), (-290, 28, 0.35f), (250, 24, 0.15f), (330, 38, 0.55f), (390, 28, 0.8f) })
        {
            var bubble = window.AddChild(Kit.Icon("videos/bubble", size));
            // The remainder wraps the climb, and the extra height hides the wrap: a bubble of 28
            // travels from -438 to 438, past the window's half height of 410. Three whole sways in
            // a period keep the loop seamless.
            clip.Float(rise => bubble.At(x + 14 * MathF.Sin(rise * 3 * MathF.Tau), (rise % 1 - 0.5f) * (Height + 2 * size)),
                Curve.Linear((0, head), (Seconds, head + 1)));
        }
        return clip;
    }
}
