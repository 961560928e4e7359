/*
 * Assembles node trees in code for two kinds of boat, which share one wake builder. In both, the
 * wake is built first and handed to the boat's movement handler, which switches it on and off. The
 * wake's spray reads the speed through a delegate, so it follows whichever handler's static speed
 * it was given. The upgrade sparkles are only a template here, and are built at each celebration.
 */
namespace Tidewick.Game;

/// <summary>Builds what a hull needs to travel and to show an upgrade, and the boats that come visiting. Sizes are world units.</summary>
public static class TravelLayout
{
    /// <summary>Gives one of the player's hulls its wake and its upgrade effects.</summary>
    public static Node Fit(Node model, Sprite hull, Rect waterline)
    {
        // The spray gets the bare speed, while the band also counts the boost: in a race at 0.3
        // with boost 3, the band is at 0.9 and the spray at 0.3.
        var wake = WakeOf(new BOAT_TrailEffect(), waterline, length: 6.5f, () => BOAT_MovementHandler.boatMovementSpeed);
        var glimmer = Sprite.Of("water/hull_foam", hull.SortingLayer, hull.SortingOrder + 1).Named("Glimmer");
        // Stretched from its picture size to the waterline. Alpha 0 is its resting state, to which
        // each flash fades back.
        glimmer.Scaled(waterline.Width / glimmer.Size.X, waterline.Height / glimmer.Size.Y).Alpha = 0;
        return model.With(
            wake,
            glimmer,
            new BOAT_MovementHandler { objectsToActivateWhen = [wake] },
            new BOAT_UpgradeEffectElement
            {
                upgradeParticleEffect = Template.Of(() => Sparkles(waterline)),
                transformToScale = model,
                partsToHighlight = [glimmer],
            });
    }

    /// <summary>A boat for a story scene, such as "boats/visitor_boat", with its bow up.</summary>
    public static BGGameMovementHandler VisitingBoat(string art)
    {
        var hull = Sprite.Of(art, SortingLayers.Default, BoatLayout.OnDeck).Named("Body");
        var waterline = Rect.Around(Vector2.Zero, hull.Size * new Vector2(0.75f, 0.9f));
        var wake = WakeOf(new BGGameBoatTrailEffect(), waterline, length: 3.5f, () => BGGameMovementHandler.boatMovementSpeed);
        // The wake stays outside the swell node, so the rocking moves the hull and foam but not
        // the trail.
        return new BGGameMovementHandler { objectsToActivateWhen = [wake] }.On("VisitingBoat").With(
            wake,
            new Bobbing { Heave = 0.03f, Roll = 2 }.On("Swell").With(
                new HullFoam { Hull = hull, Waterline = waterline, SortingLayer = SortingLayers.Surface }.On("Foam"), hull));
    }

    /// <summary>
    /// Expects the bow towards positive Y. The wake lies astern of the waterline and starts
    /// inactive, until a movement handler shows it.
    /// </summary>
    static Node WakeOf(Wake wake, Rect waterline, float length, Func<float> speed)
    {
        var stern = waterline.Min.Y + 0.25f;
        // The width is multiplied by the wake's curve: at strength 1 the stern end is 0.3 x 2.6 =
        // 0.78 of the waterline's width, and the far end up to 2.6 times it.
        var band = new Line
        {
            Points = [new(0, stern), new(0, stern - length)],
            Width = 2.6f * waterline.Width,
            Color = Color.White.WithAlpha(0.5f),
            EndAlpha = 0,
            SortingLayer = SortingLayers.TrailRenderer,
        }.On("Band").With(wake);
        return Kit.Group("Wake",
            band,
            Spray("Churn", direction: -90, spread: 20, rate: 110, (0.1f, 0.36f)).At(0, stern),
            Spray("Port", direction: -108, spread: 9, rate: 70, (0.06f, 0.2f)).At(-0.2f * waterline.Width, 0.9f * waterline.Max.Y),
            Spray("Starboard", direction: -72, spread: 9, rate: 70, (0.06f, 0.2f)).At(0.2f * waterline.Width, 0.9f * waterline.Max.Y)).Inactive();

        Particles Spray(string name, float direction, float spread, float rate, Between size)
        {
            var foam = EffectsLayout.Drops(name);
            (foam.Loops, foam.Shape, foam.Area, foam.Drag, foam.Life) = (true, EmitShape.Box, new(0.25f * waterline.Width, 0.2f), 0.4f, (0.5f, 0.9f));
            (foam.Direction, foam.Spread, foam.Size, foam.Alpha) = (direction, spread, size, 0.75f);
            // The band's length doubles as the top speed. With 6.5, drops leave at 4.55 to 6.5
            // units a second and live at most 0.9 seconds, so they cover no more than 5.85 units
            // and stay within the band's length.
            return foam.With(new WakeSpray { BoatSpeed = speed, Rate = rate, Speed = length });
        }
    }

    static Particles Sparkles(Rect waterline)
    {
        var outline = Sprite.Of("water/hull_wave", SortingLayers.TrailRenderer);
        // The node starts at scale 0, so the outline is not seen at full size before its tween
        // begins. The tween ends at 10, which makes the outline 10 x 0.2 = 2 waterlines wide and
        // 1.6 high; the minus sign flips it upside down.
        var swell = new BOAT_UpgradeBodyExpansion { spriteRenderer = outline, AnimationTime = 0.6f }.On("Swell").Scaled(0)
            .With(outline.Scaled(0.2f * waterline.Width / outline.Size.X, -0.16f * waterline.Height / outline.Size.Y));
        // One burst of nine, after which the node destroys itself, as the upgrade effect requires
        // of its template.
        return new Particles
        {
            Picture = Art.Get("icons/sparkle"),
            Bursts = [(0, 9)],
            Seconds = 0.1f,
            Shape = EmitShape.Box,
            Area = waterline.Size,
            Life = (0.6f, 0.8f),
            Speed = (0.6f, 1.8f),
            Size = (0.16f, 0.34f),
            Spin = (-180, 180),
            Drag = 3,
            PlayOnActivation = true,
            DestroyWhenDone = true,
            SortingLayer = SortingLayers.Air,
        }.On("UpgradeSparkles").With(swell);
    }
}
