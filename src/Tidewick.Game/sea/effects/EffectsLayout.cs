namespace Tidewick.Game;

/// <summary>The rings, drops and foam that things leave on the water. Sizes are world units.</summary>
public static class EffectsLayout
{
    public static void Place(Stage stage) => stage.World.With(
        new SeaWater_EffectsHolderBehaviour { behindSurfaceShaderPosition = new Node("BehindSurface").As(out var behind) }.On("WaterEffects").With(behind));

    public static SeaWater_Effect WaterEffect()
    {
        var (ring, splash) = (Ring(), Splash(1));
        return new SeaWater_Effect { RingEffect = ring, SplashEffect = splash }.On("WaterEffect").With(ring, splash);
    }

    /// <summary>Lies beneath all the water's light and shade, where its hollow is exactly the colour around it.</summary>
    public static SeaWater_RingBehaviour Ring()
    {
        var (outer, inner) = (Sprite.Of("water/disc", SortingLayers.Depths), Sprite.Of("water/disc", SortingLayers.Depths, 1));
        var ring = new SeaWater_RingBehaviour { spriteRender = outer, middleCircle = inner, curve = Curve.Smooth((0, 0), (0.35f, 0.62f), (1, 1)) };
        return outer.Named("Ring").Scaled(0).With(inner).Node.Add(ring);
    }

    /// <summary>A burst of foam and drops, about a unit across at scale 1, that plays whenever it is activated.</summary>
    public static Particles Splash(float scale)
    {
        var drops = Drops("Splash");
        (drops.Bursts, drops.Radius, drops.Speed) = ([(0, 11)], 0.18f, (1.2f, 3));
        var rings = FoamRings("Rings", 1.25f);
        rings.Bursts = [(0, 1), (0.16f, 1)];
        var foam = FoamRings("Foam", 0.7f);
        (foam.Bursts, foam.RingWidth, foam.Life) = ([(0, 1)], 0, 0.45f);
        return drops.With(rings, foam).Scaled(scale);
    }

    /// <summary>White drops that fly out and shrink. The caller says how many and how fast.</summary>
    public static Particles Drops(string name, bool worldSpace = false) => new Particles
    {
        Color = Color.White.WithAlpha(0.9f),
        Shape = EmitShape.Rim,
        Life = (0.35f, 0.7f),
        Size = (0.05f, 0.13f),
        Drag = 4,
        SizeOverLife = Curve.Smooth((0, 0.7f), (0.25f, 1), (1, 0.3f)),
        PlayOnActivation = true,
        WorldSpace = worldSpace,
        SortingLayer = SortingLayers.TrailRenderer,
    }.On(name);

    /// <summary>White rings that widen to a size and fade. The caller says when.</summary>
    public static Particles FoamRings(string name, float size, bool worldSpace = false) => new Particles
    {
        Color = Color.White.WithAlpha(0.8f),
        RingWidth = 0.035f,
        Life = 0.75f,
        Size = size,
        SizeOverLife = Curve.Linear((0, 0.2f), (0.15f, 0.5f), (0.45f, 0.8f), (1, 1)),
        AlphaOverLife = Curve.Linear((0.15f, 1), (1, 0)),
        PlayOnActivation = true,
        WorldSpace = worldSpace,
        SortingLayer = SortingLayers.TrailRenderer,
    }.On(name);
}
