namespace Tidewick.Game;

/// <summary>Places the pointer's circle and the nets.</summary>
public static class CatchersLayout
{
    // World units. Overlaps are not swept, so a small circle would let a quick hand skip over creatures.
    const float SwipeRadius = 0.4f, WarningRadius = 1.05f, NetRadius = 0.42f;

    public static void Place(Stage stage) => stage.World.With(SwipeCircle(), new NetHandler { NetTemplate = Template.Of(Net) }.On("Nets"));

    static SlideCatch SwipeCircle()
    {
        var body = new Body();

        // With a body of its own, what enters the warning is not reported to the circle as a catch.
        var warning = new Node("Warning").With(new Body(), new CircleTrigger { Radius = WarningRadius }).OnLayer(PhysicsLayers.Warning);
        var trail = new Trail
        {
            Color = Color.White.WithAlpha(0.55f),
            Width = 0.42f,
            WidthCurve = Curve.Smooth((0, 1), (0.35f, 0.8f), (1, 0.05f)),
            EndAlpha = 0.1f,
            Seconds = 0.45f,
            SortingLayer = SortingLayers.TrailRenderer,
        }.On("Trail");
        var splash = EffectsLayout.Drops("Splash", worldSpace: true);
        (splash.Loops, splash.Radius, splash.Speed) = (true, 0.2f, (0.4f, 1.8f));
        var rings = EffectsLayout.FoamRings("Rings", 0.9f, worldSpace: true);
        (rings.Loops, rings.Rate, rings.Bursts, rings.Seconds) = (true, 4, [(0, 1)], 60);
        splash.With(rings, Sprite.Of("water/touch", SortingLayers.TrailRenderer, 1)).Inactive();

        return new SlideCatch { _warning = warning, particleSplasher = splash, rb2D = body, trailRenderer = trail }
            .On("SwipeCircle").OnLayer(PhysicsLayers.Catcher)
            .With(body, new CircleTrigger { Radius = SwipeRadius, Enabled = false }, warning.Inactive(), trail, splash);
    }

    // A new net lies on the boat, so it is drawn over the hull, where the player can find it.
    static MoveableNetCatcher Net()
    {
        var (body, circle) = (new Body(), new CircleTrigger { Radius = NetRadius });
        return new MoveableNetCatcher { rb2d = body, cc2d = circle }.On("Net").OnLayer(PhysicsLayers.Catcher).With(
            body, circle, Sprite.Of("boats/net", SortingLayers.Default, BoatLayout.OnDeck).With(new Bobbing { Roll = 7, Swell = 0.03f }));
    }
}
