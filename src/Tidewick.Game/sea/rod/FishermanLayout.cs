/*
 * Assembles a node tree in which separate parts take separate motions. When the rod catcher hooks
 * something, the controller sets a trigger on the animator, whose clip tilts the figure, shortens
 * the hands and swells the float before it goes back to Wait. The line follows by itself:
 * FishlineSlack places the anchors between the rod's tip and the float, and FishlineDrawer copies
 * their positions into the Line.
 */
namespace Tidewick.Game;

/// <summary>Builds the fisherman with his rod, line and float. He faces right; lengths are world units from his seat.</summary>
public static class FishermanLayout
{
    /// <summary>
    /// FishlineSlack divides by the number of anchors less one, so there must be at least two; ten
    /// put them at steps of 1/9 along the bow.
    /// </summary>
    const int LineAnchors = 10;
    const float RodLength = 200 / View.UnitsPerWorldUnit;

    public static Node Build(int order)
    {
        const int Deck = SortingLayers.Default;
        // The groups are nested so that their motions add up: the idle sweep turns Guy, the
        // strikes turn Lean and scale Hands and Head, and Pull turns the rod and hat sprites.
        var guy = Kit.Group("Guy",
            Kit.Group("Lean",
                Sprite.Of("boats/fisherman_body", Deck, order + 1).Turned(-90),
                Kit.Group("Hands", Sprite.Of("boats/rod", Deck, order).With(new Node("Tip").At(RodLength, 0).As(out var tip)).As(out var rod))
                    .At(0.14f, -0.15f).Turned(6).As(out var hands),
                Kit.Group("Head", Sprite.Of("boats/fisherman_hat", Deck, order + 2).As(out var hat)).At(-0.02f, 0).As(out var head)).As(out var lean));

        var ripples = EffectsLayout.FoamRings("Ripples", 0.7f);
        (ripples.Loops, ripples.Bursts, ripples.Seconds, ripples.Life) = (true, [(0, 1)], 1.3f, 2);
        var catcher = new RodCatcher().On("Rod").At(1.62f, -0.12f).With(
            ripples,
            new Line { Color = Color.White.WithAlpha(0.55f), Width = 0.02f, SortingLayer = SortingLayers.Surface }
                .On("Waterline").With(new FishlineCircle { segments = 20, radius = 0.14f }),
            Kit.Group("Float", Sprite.Of("boats/bobber", Deck, order + 1).With(new Bobbing { Heave = 0.015f, Swell = 0.08f })).As(out var bobber));

        // Listed once, because the same nodes must be both the drawer's points and the children of
        // the Line node, which FishlineSlack moves.
        var anchors = Enumerable.Range(0, LineAnchors).Select(_ => new Node("Anchor")).ToList();
        var line = new Line { WorldSpace = true, Color = Palette.Cream, Width = 0.018f, SortingOrder = order - 1 };
        // The strike states must keep the names catch0 to catch2, which the controller puts
        // together from a roll of 0 to 2.
        var animator = new Animator()
            .State(new Clip("Wait", 1, loops: true))
            .State(Strike("catch0", 0.45f, bobber, hands, 0.6f).Turn(lean, (0, 0), (0.1f, 16), (0.45f, 0)).Scale(head, (0, 1), (0.1f, 1.1f), (0.45f, 1)), "Wait")
            .State(Strike("catch1", 0.5f, bobber, hands, 0.75f).Turn(lean, (0, 0), (0.12f, -18), (0.3f, 6), (0.5f, 0)).Scale(head, (0, 1)), "Wait")
            .State(Strike("catch2", 0.6f, bobber, hands, 0.4f).Turn(lean, (0, 0), (0.15f, 8), (0.6f, 0)).Scale(head, (0, 1), (0.18f, 1.35f), (0.4f, 1)), "Wait");

        return new Node("Fisherman").With(
            animator,
            new VuzuvudermanAnimationController { animator = animator, rodCatcher = catcher },
            new VuzuvudermanBehaviour { guy = guy, rod = rod.Node, hat = hat.Node },
            guy, catcher,
            new Node("Line").With(new FishlineSlack { Tip = tip, Float = bobber }, line, new FishlineDrawer { points = anchors, lineRenderer = line }).With(anchors));
    }

    // Seen from above, a rod that is raised grows short.
    static Clip Strike(string name, float seconds, Node bobber, Node hands, float shortest) => new Clip(name, seconds)
        .Float(length => hands.Scaled(length, 1), (0, 1), (seconds * 0.25f, shortest), (seconds, 1))
        .Scale(bobber, (0, 0.5f), (seconds * 0.5f, 1.25f), (seconds, 1));
}
