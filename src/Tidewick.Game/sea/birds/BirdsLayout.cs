namespace Tidewick.Game;

/// <summary>Builds the gulls and places their spawner, with its calls. Sizes are world units.</summary>
public static class BirdsLayout
{
    const float GullScale = 1.35f;

    /// <summary>How far the shadow falls on the water below a bird in flight.</summary>
    static readonly Vector2 ShadowFall = new(0.3f, -0.55f);

    public static void Place(Stage stage)
    {
        var calls = new AudioSource().On("GullCalls");
        stage.World.With(new BIRD_Spawner
        {
            bird = Template.Of(Gull),
            audioSource = calls,
            seagullSingle = Sounds.Get("birds/gull"),
            SeagullMulti = Sounds.Get("birds/gulls"),
        }.On("Birds").With(calls));
    }

    /// <summary>One gull, inactive until it is sent. Its first child is its look and its reach; nothing shows it above the water.</summary>
    public static BIRD_Behaviour Gull()
    {
        var data = BirdData.Shipped;
        var (look, shadow) = (Body(data, null, SortingLayers.Air), Body(data, Color.Black.WithAlpha(0.16f), SortingLayers.Surface));
        var flap = new Clip("Flap", 1 / data.Flaps, loops: true);
        foreach (var wings in (ReadOnlySpan<(Node Left, Node Right)>)[(look.Left, look.Right), (shadow.Left, shadow.Right)])
        {
            // Seen from above, a wing that beats looks shorter at the top and the bottom of its stroke.
            flap.Float(v => wings.Left.LocalScale = new(-v, 1, 1), (0, 1), (0.25f, 0.55f), (0.5f, 1), (0.75f, 0.6f), (1, 1));
            flap.Float(v => wings.Right.LocalScale = new(v, 1, 1), (0, 1), (0.25f, 0.55f), (0.5f, 1), (0.75f, 0.6f), (1, 1));
        }
        var reach = new CircleTrigger { Radius = 0.42f };
        var underSurface = new Node("Flying").With(look.Body, shadow.Body.At(ShadowFall.X, ShadowFall.Y), reach, new Animator().State(flap))
            .Scaled(GullScale).OnLayer(PhysicsLayers.Creature);

        var counter = data.Counter is { } name ? SkillCatalogue.Get(name) : null;
        // Far enough out that neither the spread wings nor the shadow beneath them are seen as it comes or goes.
        var extent = (MathF.Max(data.Wing.Size.X, data.Body.Size.Y) / 2 / View.UnitsPerWorldUnit + ShadowFall.Length()) * GullScale;
        var bird = new BIRD_Behaviour
        {
            FishInfo = data.ToAttributes(),
            birdCatchParticle = Template.Of(() => Feathers(data)),
            birdCatchCounter = counter,
            offScreenMargin = extent,
        };
        bird.underSurfaceFish = underSurface;
        return bird.On("Gull").With(underSurface).Inactive();
    }

    // The shadow is the same shapes in one flat colour.
    static (Node Body, Node Left, Node Right) Body(BirdData data, Color? tint, int layer)
    {
        var (left, right) = (Piece(data.Wing, tint, layer, 0, "LeftWing").At(0, 0.02f), Piece(data.Wing, tint, layer, 0, "RightWing").At(0, 0.02f));
        return (new Node(tint is null ? "Look" : "Shadow").With(left, right, Piece(data.Body, tint, layer, 1, "Body")), left.Node, right.Node);
    }

    static Sprite Piece(Picture picture, Color? tint, int layer, int order, string name) =>
        new Sprite { Picture = picture, Color = tint ?? Color.White, SortingLayer = layer, SortingOrder = order }.On(name);

    static Particles Feathers(BirdData data) => new Particles
    {
        Picture = data.Feather,
        Bursts = [(0, 9)],
        Seconds = 0.2f,
        Radius = 0.25f,
        Life = (0.8f, 1.3f),
        Speed = (1.2f, 3),
        Drag = 2.5f,
        Gravity = 1.5f,
        Size = (0.22f, 0.36f),
        Spin = (-300, 300),
        PlayOnActivation = true,
        DestroyWhenDone = true,
        SortingLayer = SortingLayers.Air,
    }.On("Feathers");
}
