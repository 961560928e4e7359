/*
 * Builds three short advertising cartoons, each as a Film that pairs a node holding the cast with
 * the Clip that animates it. Worms, Hats and Boots follow one pattern: they assemble a group,
 * catch its pieces in out variables, lay tracks of (second, value) keys on a new Clip and pass
 * both to Pitching. Pitching adds the product card to the same set and its tracks to the same
 * clip, so story and card share one clock. The class itself keeps no state.
 */
namespace Tidewick.Game;

/// <summary>The harbour's shopkeepers advertise. Each film is written for ten seconds: seven of story, then the product.</summary>
public static class Films
{
    /// <summary>
    /// The card's keys are offsets from PitchAt, but the story's keys are plain seconds. Changing
    /// PitchAt moves the card alone, and the stories have to be retimed by hand.
    /// </summary>
    const float Seconds = 10, PitchAt = 7;

    // Just outside the window, and the height at which a thing rests on the sand.
    const float Left = -680, Right = 680, Above = 640, Sand = -200;

    /// <summary>A snapper takes its time over a worm, and a puffer does not.</summary>
    public static Film Worms()
    {
        // The heart and the question mark stand at fixed points and do not follow the snapper.
        // They sit above its stops near x -200 and at x -70, so a change to its path means moving
        // them too.
        var set = Kit.Group("Worms",
            Tackle(Kit.Icon("icons/bait", 150).At(0, -20).As(out var worm)).As(out var hook),
            Actor("creatures/dw1", facesLeft: false).As(out var snapper),
            Actor("creatures/dw2", facesLeft: true).As(out var puffer),
            Kit.Icon("icons/heart", 90).At(-190, 150).As(out var heart),
            Kit.Icon("icons/question", 100).At(-70, 170).As(out var question));
        // The worm's beat runs from 0 to 20 in ten seconds, which makes two full swings a second,
        // 14 to either side. The worm is switched off at 4.4, just as the puffer arrives and
        // swells. Hook and puffer then both reach the height Above at 5.5, so they seem to leave
        // together; the snapper only comes over at 5.6, when the hook has gone.
        return Pitching(set, "items/worm_tin", "video_worms", "video_worms_slogan", new Clip("Worms", Seconds)
            .Move(hook, (0, new(40, Above)), (1, new(40, -20)), (1.4f, new(40, 10)), (4.7f, new(40, 10)), (4.9f, new(40, -30)), (5.5f, new(40, Above)))
            .Float(beat => worm.Turned(14 * MathF.Sin(beat * MathF.Tau)), Curve.Linear((0, 0), (Seconds, 2 * Seconds)))
            .Switch(worm.Node.SetActive, (0, true), (4.4f, false))
            .Move(snapper, (0.8f, new(Left, 60)), (2.2f, new(-220, -10)), (3.2f, new(-200, 10)), (4.3f, new(-300, 0)), (5.3f, new(-300, 0)),
                (5.6f, new(-70, 0)), (6.2f, new(-70, 0)), (7.2f, new(-70, -60)))
            .Turn(snapper, (2.2f, 0), (2.6f, 10), (3, -8), (3.4f, 0), (5.7f, 0), (6.1f, 24), (6.6f, 24), (7.2f, -14))
            .Scale(heart, (2.2f, 0), (2.5f, 1.2f), (2.8f, 0.9f), (3.1f, 1.2f), (3.6f, 1), (3.9f, 0))
            .Move(puffer, (3.9f, new(Right, -80)), (4.4f, new(130, -30)), (4.7f, new(130, -30)), (4.9f, new(110, -90)), (5.5f, new(60, Above)))
            .Turn(puffer, (4.7f, 0), (5.1f, -60))
            .Scale(puffer, (4.35f, 0.8f), (4.55f, 1.35f), (4.7f, 1.2f))
            .Scale(question, (5.8f, 0), (6.1f, 1.2f), (6.3f, 1)));
    }

    /// <summary>A hat sinks on to a puffer, who is at once much admired.</summary>
    public static Film Hats()
    {
        // Each heart is placed above the spot where its admirer stops: the sardine near x -300 and
        // the seahorse near x 290.
        var set = Kit.Group("Hats",
            Actor("creatures/dw0", facesLeft: false).As(out var sardine),
            Actor("creatures/dw3", facesLeft: true).As(out var seahorse),
            Actor("creatures/dw2", facesLeft: false).As(out var puffer),
            Kit.Icon("items/straw_hat", 230).As(out var hat),
            Kit.Icon("icons/sparkle", 110).At(150, 160).As(out var sparkle),
            Kit.Icon("icons/heart", 80).At(-270, 90).As(out var leftHeart),
            Kit.Icon("icons/heart", 80).At(290, 150).As(out var rightHeart));
        // The hat is not a child of the puffer, so their tracks must agree from the landing at
        // 3.2. There the hat is at 65 and the puffer at -30, a gap of 95; both dip by 30 at 3.4
        // and the gap holds. By 3.9 it is 125, to make room for the puffer's larger scale. Their
        // later turns share the same key times up to 6.8, so retime both together.
        return Pitching(set, "items/straw_hat", "video_hats", "video_hats_slogan", new Clip("Hats", Seconds)
            .Move(puffer, (0, new(Left, -20)), (1.2f, new(-260, -70)), (2.6f, new(0, -30)), (3.2f, new(0, -30)), (3.4f, new(0, -60)), (3.9f, new(0, -30)))
            .Turn(puffer, (0, -14), (3.2f, -14), (3.9f, 12), (5, 12), (5.6f, -6), (6.2f, 12), (6.8f, 0))
            .Scale(puffer, (3.4f, 0.85f), (3.8f, 1.2f), (4.1f, 1.1f))
            .Move(hat, (0.3f, new(-60, Above)), (1.3f, new(130, 330)), (2.3f, new(-110, 190)), (3.2f, new(0, 65)), (3.4f, new(0, 35)), (3.9f, new(-10, 95)))
            .Turn(hat, (0.3f, -20), (1.3f, 24), (2.3f, -22), (3.2f, 0), (3.9f, 12), (5, 12), (5.6f, -4), (6.2f, 12), (6.8f, 4))
            .Scale(sparkle, (3.7f, 0), (4, 1.2f), (4.6f, 0))
            .Move(sardine, (4, new(Left, -90)), (5, new(-300, -30)), (6, new(-290, -10)), (7, new(-300, -30)))
            .Move(seahorse, (4.3f, new(Right, 80)), (5.3f, new(290, -20)), (6.2f, new(280, 10)), (7, new(290, -20)))
            .Scale(leftHeart, (5, 0), (5.3f, 1.2f), (5.6f, 0.9f), (6, 1.2f), (6.4f, 1))
            .Scale(rightHeart, (5.4f, 0), (5.7f, 1.2f), (6, 0.9f), (6.4f, 1.2f), (6.8f, 1)));
    }

    /// <summary>The fish find something better to put on the hook.</summary>
    public static Film Boots()
    {
        var set = Kit.Group("Boots",
            Tackle().As(out var hook),
            Kit.Icon("items/rubber_boots", 230).As(out var boots),
            Actor("creatures/dw1", facesLeft: false).As(out var snapper),
            Actor("creatures/dw0", facesLeft: true).As(out var sardine),
            Kit.Icon("icons/alert", 90).At(280, 230).As(out var idea));
        // The boots only seem to hang on the hook: from 4.6 on, both tracks have keys at the same
        // times, with the boots 100 lower. At 4.8, for instance, the hook is at 40 and the boots
        // at -60. That is why the hook ends at Above + 120, higher than elsewhere: the boots below
        // it then end at Above + 20, still past the edge.
        return Pitching(set, "items/rubber_boots", "video_boots", "video_boots_slogan", new Clip("Boots", Seconds)
            .Move(hook, (0, new(40, Above)), (1, new(40, 60)), (1.4f, new(40, 90)), (4.6f, new(40, 90)), (4.8f, new(40, 40)), (5, new(40, 90)),
                (5.2f, new(40, 40)), (5.9f, new(40, Above + 120)))
            .Move(boots, (2.8f, new(-170, Sand)), (4, new(20, -30)), (4.6f, new(30, -10)), (4.8f, new(30, -60)), (5, new(30, -10)),
                (5.2f, new(30, -60)), (5.9f, new(30, Above + 20)))
            .Turn(boots, (2.8f, 12), (3.4f, -14), (4, 6), (4.6f, 0))
            .Move(snapper, (1.8f, new(Left, -120)), (2.8f, new(-360, Sand)), (4, new(-180, -60)), (4.6f, new(-240, -20)), (6, new(-240, -20)),
                (6.5f, new(-150, 10)))
            .Turn(snapper, (2.6f, 0), (3.2f, 26), (4.4f, 0), (6, 0), (7, 360))
            .Move(sardine, (0.6f, new(Right, 40)), (1.7f, new(260, 100)), (4, new(280, 60)), (4.6f, new(230, 30)), (4.8f, new(230, -20)),
                (5, new(230, 30)), (6, new(250, 20)), (6.5f, new(170, 10)))
            .Turn(sardine, (6, 0), (7, -360))
            .Scale(idea, (1.6f, 0), (1.9f, 1.2f), (2.1f, 1), (2.9f, 1), (3.1f, 0)));
    }

    /// <summary>
    /// The mirroring is on the inner icon, not on the returned group. A Scale track on the group,
    /// such as the puffer's in Worms, therefore leaves the facing alone.
    /// </summary>
    static Node Actor(string art, bool facesLeft) => Kit.Group("Actor", Kit.Icon(art, 290).Scaled(facesLeft ? -1 : 1, 1));

    // The origin is in the bend of the hook, and the line runs up out of the window.
    static Node Tackle(Image? bait = null) => Kit.Group("Tackle", Kit.Picture("videos/tackle").Docked(Anchor.Bottom, 0, -50), bait);

    /// <summary>Ends a story on the product, its name and its promise.</summary>
    static Film Pitching(Node set, string productArt, TextKey name, TextKey slogan, Clip story)
    {
        // The card goes into the story's own set, and its CanvasGroup lets a single alpha fade all
        // of it.
        set.Stretched().With(Kit.Showcase(Tone.Reward, 0, 0,
            Kit.Rays(1200),
            Kit.Icon(productArt, 400).At(0, 110).As(out var product),
            Kit.Text("Name", name, TextStyle.Hero).Sized(840, 130).At(0, -170).As(out var title),
            Kit.Text("Slogan", slogan, TextStyle.Body).Sized(800, 120).At(0, -300).As(out var promise))
            .Stretched(-2 * Plate.InkWidth).With(new CanvasGroup().As(out var fade)));
        // With PitchAt at 7, the card is opaque at 7.3, the title pops up from 7.3 to 7.75 and the
        // slogan fades in from 7.7 to 8. Story keys shortly after 7, like the snapper's at 7.2 in
        // Worms, play out during the fade. The product's last turn ends at Seconds, which must
        // stay later than PitchAt + 1.8 to keep the keys in order.
        return new(set, story
            .Float(alpha => fade.Alpha = alpha, (PitchAt, 0), (PitchAt + 0.3f, 1))
            .Scale(product, (PitchAt, 0.2f), (PitchAt + 0.4f, 1.15f), (PitchAt + 0.6f, 1))
            .Turn(product, (PitchAt, -20), (PitchAt + 0.7f, 6), (PitchAt + 1.8f, -5), (Seconds, 5))
            .Scale(title, (PitchAt + 0.3f, 0), (PitchAt + 0.6f, 1.08f), (PitchAt + 0.75f, 1))
            .Fade(promise, (PitchAt + 0.7f, 0), (PitchAt + 1, 1)));
    }
}
