/*
 * Builds the canvas shown while the game loads, and hands the caller its meter to fill. Two
 * looping clips, a slow drift and a quick swell, go to the helpers, which return nodes and also
 * add the tracks that move them. Once all parts are in place, two animators on the canvas take the
 * clips. The rider reads the meter by itself, so whoever sets the share need not move the fish.
 */
namespace Tidewick.Game;

/// <summary>The title picture: the first boat puts out between two islands, with something large beneath it.</summary>
public static class LoadingLayout
{
    // The picture drifts out and back over this time, which is far longer than a load.
    const float DriftSeconds = 16;

    public static Canvas Build(out Meter bar)
    {
        var drift = new Clip("Drift", DriftSeconds, loops: true);
        var swell = new Clip("Swell", 2.4f, loops: true);
        // Earlier children lie beneath later ones, so the swimming shadows come before the
        // ripples, the islands and the boat.
        var canvas = Canvas.Screen("LoadingCanvas", SortingLayers.Interface, 0).With(
            Kit.Picture("title/sea"),
            Drifting(Shadow("bosses/dw2boss_swim", 0.16f).Scaled(1.25f).Turned(-24), drift, new(-370, -620), new(140, 320)),
            Drifting(Shoal().Turned(64), drift, new(400, 190), new(-560, 270)),
            Drifting(Shadow("creatures/dw4_swim").Scaled(1.9f).Turned(70), drift, new(330, 830), new(-800, 290)),
            Drifting(Shadow("creatures/dw1_swim").Scaled(1.3f).Turned(-110), drift, new(-400, 800), new(1100, -400)),
            Drifting(Shadow("creatures/dw5_swim").Scaled(1.4f).Turned(100), drift, new(400, -850), new(-700, -120)),
            Drifting(Kit.Picture("title/ripples"), drift, new(0, 60), new(0, -120)),
            Drifting(Kit.Picture("islands/island1").Scaled(-0.9f, 0.9f), drift, new(-530, 20), new(0, -120)),
            Drifting(Kit.Picture("islands/island0").Scaled(0.9f), drift, new(600, -460), new(0, -120)),
            Glints(),
            Boat(swell).At(-10, -130).Scaled(1.2f),
            Drifting(Kit.Group("Gull", Shadow("birds/gull").At(40, -70), Kit.Picture("birds/gull")).Turned(-70), drift, new(-560, 120), new(1300, 470)),
            Kit.Rays(1300).At(0, 560),
            Kit.Picture("title/logo").At(0, 560).Scaled(1.08f).As(out var logo),
            Kit.Meter("LoadingBar", 700, 60).At(0, -780).As(out bar));

        bar.With(new BarRider { Meter = bar }.On("Rider").With(Kit.Icon("creatures/dw0", 150).As(out var fish)));
        // Each track ends on the value it starts with, so the loop closes without a jump. The logo
        // sways once in 2.4 seconds, the fish three times.
        swell.Turn(logo.Node, (0, -1), (1.2f, 1), (2.4f, -1)).Turn(fish.Node, (0, -9), (0.4f, 9), (0.8f, -9), (1.2f, 9), (1.6f, -9), (2, 9), (2.4f, -9));
        return canvas.With(new Animator().State(drift), new Animator().State(swell));
    }

    static Node Boat(Clip swell)
    {
        // Only the hull rocks: the wake, the line and the bobber are its siblings, so its turn
        // does not carry them along.
        var boat = Kit.Group("Boat",
            Kit.Picture("title/wake").At(0, -150).As(out var wake),
            Kit.Picture("title/line").At(276, 0),
            Kit.Picture("boats/bobber").At(276, -50).As(out var bobber),
            Kit.Group("Hull",
                Kit.Picture("boats/boat0"),
                Kit.Picture("boats/bucket").At(0, 96),
                Kit.Picture("boats/rod").Scaled(1.1f).Turned(32).At(26, -4),
                Kit.Picture("boats/fisherman_body").At(0, -20).Turned(-58),
                Kit.Picture("boats/fisherman_hat").At(0, -20)).As(out var hull));
        swell.Turn(hull, (0, -1.2f), (1.2f, 1.2f), (2.4f, -1.2f))
            .Fade(wake, (0, 1), (1.2f, 0.7f), (2.4f, 1))
            .Turn(bobber.Node, (0, -20), (1.2f, 20), (2.4f, -20));
        return boat;
    }

    static Node Shoal()
    {
        Vector2[] places = [new(0, 110), new(-52, 40), new(48, 30), new(-4, -40), new(-96, -66), new(92, -78), new(-44, -140), new(40, -160)];
        return Kit.Group("Shoal", places.Select(place => Shadow("creatures/dw0_swim").Scaled(0.8f).At(place.X, place.Y)));
    }

    /// <summary>
    /// The size curve begins and ends at zero, so that glints swell and shrink away instead of
    /// popping in and out.
    /// </summary>
    static Particles Glints() => new Particles
    {
        Picture = Art.Get("water/glint"),
        Shape = EmitShape.Box,
        Area = View.Size,
        Rate = 7,
        Loops = true,
        PlayOnActivation = true,
        Life = (0.6f, 1.1f),
        Size = (20, 36),
        SizeOverLife = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
    }.On("Glints");

    static Image Shadow(string art, float alpha = 0.26f)
    {
        var shadow = Kit.Picture(art);
        shadow.Color = Palette.Ink.WithAlpha(alpha);
        return shadow;
    }

    /// <summary>
    /// The last argument is a distance, not a place: the gull starts at (-560, 120), turns back at
    /// (740, 590) after 8 seconds, and is home after 16. The clip keeps writing the position, so
    /// moving the returned node does not last.
    /// </summary>
    static Node Drifting(INodePart part, Clip drift, Vector2 from, Vector2 by)
    {
        drift.Float(share => part.Node.AnchoredPosition = from + by * share, Curve.Linear((0, 0), (DriftSeconds / 2, 1), (DriftSeconds, 0)));
        return part.Node.At(from.X, from.Y);
    }

    /// <summary>Keeps its node at the end of a meter's bar.</summary>
    sealed class BarRider : Component
    {
        public required Meter Meter { get; init; }

        /// <summary>
        /// Follows the share frame by frame: 0.25 pins the node a quarter of the way along, at half
        /// the height.
        /// </summary>
        protected override void OnLateFrame() => Node.Pinned(new(Meter.Share, 0.5f));
    }
}
