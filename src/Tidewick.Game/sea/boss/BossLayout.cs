namespace Tidewick.Game;

/// <summary>Builds the bosses, and places their spawner and their weather. Sizes are world units.</summary>
public static class BossLayout
{
    // A boss is released a half length beyond the screen, and taken back only a little further out.
    const float HalfLength = 1.9f, OutOfScreenMargin = 1.7f;

    /// <summary>A boss passes this far to the left of the boat, where the hull does not hide it.</summary>
    const float Lane = 1.55f;

    /// <summary>
    /// The tutorial's boss comes down further out and turns on a tighter circle, which keeps its whole body between the
    /// screen's left edge and the island's picture at the right, even when the boss zoom has widened the view.
    /// </summary>
    const float GuideLane = 2.2f, GuideTurnRadius = 1.25f;

    public static void Place(Stage stage)
    {
        // The anchor faces down the screen, so its right is the player's left.
        var spawner = new BigBossSpawner
        {
            spawnFishType = BasisGameFishSpawner.SpawnFishType.Boss,
            swimBehaviours = [new SwimStraight(), new SwimCurvy { swimCurve = Curve.Smooth((0, 0), (0.25f, 2), (0.75f, -2), (1, 0)) }],
            TargetQuest = QuestCatalogue.Get("FirstBoss"),
            bossesCaught = SkillCatalogue.Get("BossesCaught"),
            guideEntrance = new Node("GuideEntrance").At(GuideLane, 0),
        }.On("BossSpawner").At(Lane, 0);
        var rain = Rain();
        stage.World.With(
            new ScreenEdgeAnchor { Edge = Anchor.Top, Beyond = HalfLength }.On("BossEntrance").With(spawner, spawner.guideEntrance),
            new BossWeather { Rain = rain }.On("BossWeather").With(rain));
    }

    public static BigBossAttributes Boss(BossData kind)
    {
        var boss = Dress(new BigBossAttributes { hp = kind.Hp }, kind, out var shape);
        boss.spriteRenderers = [shape];
        if (kind.Type == FishType.DW3GuideFishBoss) SwimInCircles(boss.Node.Require<SwimmingBehaviourHost>());
        return boss;
    }

    /// <summary>Gives a boss its looks, its leap into the bucket and its bar of hit points with its name over it.</summary>
    public static T Dress<T>(T boss, CreatureData kind, out SwimmingShape shape) where T : VuzuvudBehaviour
    {
        var leap = new BigBossCaughtVisualBehaviour
        {
            waterRing = Template.Of(EffectsLayout.Ring),
            waterRingBoat = Template.Of(WideRing),
            particleSplash = Template.Of(Splash),
            BossParticleSplash2 = Template.Of(Treasure),
        };
        CreatureLayout.Dress(boss, kind, leap, OutOfScreenMargin);
        shape = boss.underSurfaceFish.Require<SwimmingShape>();
        (shape.Color, shape.SortingOrder) = (kind.Tint ?? Palette.Ink.Towards(Color.Black, 0.6f).WithAlpha(0.88f), 1);
        shape.With(BowWaves());
        Glorify(leap.Node);
        return boss.With(HpBar(kind.Name));
    }

    // It swims down its lane until the host starts the turn, which then takes it round and round below the boat.
    static void SwimInCircles(SwimmingBehaviourHost host)
    {
        const float DegreesPerUnitAtOne = 10;
        host.GuidFish = true;
        host.AddSwimBehaviour(new SwimGuideBossStraight());
        var bend = float.RadiansToDegrees(1 / GuideTurnRadius) / DegreesPerUnitAtOne;
        host.AddSwimBehaviours(new GuidBossSwim { swimCurve = Curve.Linear((0, bend)) }, delay: float.MaxValue, duration: 0);
    }

    static UIMeterBigInteger HpBar(TextKey name)
    {
        const float Above = 1.55f, SkullX = -208, SkullSize = 96;
        var plate = new Canvas { SortingLayer = SortingLayers.Air, TakesInput = false }.On("Plate").Scaled(1 / View.UnitsPerWorldUnit).At(0, Above).With(
            Kit.Text("Name", name, TextStyle.Button).Sized(640, 76).At(0, 76).As(out var label),
            Kit.Meter("Meter", 440, 56, Tone.Alert).At(24, 0).As(out var meter),
            Kit.Icon("icons/skull", SkullSize).At(SkullX, 0),
            new WithinTheView { Home = new(0, Above, 0), Name = label, BarHalfWidth = -SkullX + SkullSize / 2 });
        return new UIMeterBigInteger { meter = meter.Bar, bg = meter.Track, meterDirection = UIMeter.MeterDirection.Backward }.On("HpBar").With(plate);
    }

    // The animator runs at 0.4 during the leap, which stretches this clip over the whole flight.
    static void Glorify(Node leap)
    {
        var rays = Kit.Rays(5.5f);
        (rays.SortingLayer, rays.SortingOrder, rays.Color) = (SortingLayers.Air, 1, Palette.Gold);
        leap.Require<LeapingSprite>().SortingOrder = 2;
        leap.With(rays, new Animator().State(new Clip("Leap", 0.6f).Fade(rays, (0, 0), (0.08f, 1), (0.45f, 1), (0.58f, 0))));
    }

    static Particles BowWaves()
    {
        var rings = EffectsLayout.FoamRings("BowWaves", 2, worldSpace: true);
        (rings.Loops, rings.Rate, rings.Life, rings.RingWidth, rings.Alpha) = (true, 1.3f, 2.2f, 0.014f, 0.45f);
        return rings.At(0, 0.5f);
    }

    // A ring owns its node's scale, so it is the pictures that are larger: at the boat they must clear the hull.
    static SeaWater_RingBehaviour WideRing()
    {
        var ring = EffectsLayout.Ring();
        ring.spriteRender.Picture = ring.middleCircle.Picture = Art.Get("water/wide_disc");
        return ring;
    }

    static Particles Splash()
    {
        var splash = EffectsLayout.Splash(3.2f);
        (splash.Bursts, splash.Size, splash.Life, splash.DestroyWhenDone) = ([(0, 40), (0.12f, 24)], (0.03f, 0.1f), (0.6f, 1.2f), true);
        return splash;
    }

    static Particles Treasure() => new Particles
    {
        Picture = Art.Get("icons/coin"),
        Bursts = [(0.05f, 14), (0.25f, 12)],
        Seconds = 0.3f,
        Radius = 0.5f,
        Life = (1, 1.4f),
        Speed = (3, 8),
        Drag = 2.2f,
        Size = (0.3f, 0.52f),
        Spin = (-260, 260),
        PlayOnActivation = true,
        DestroyWhenDone = true,
        SortingLayer = SortingLayers.Air,
    }.On("Treasure");

    static Particles Rain()
    {
        // All of the widest view.
        var area = new Vector2(10, 17);
        var rings = EffectsLayout.FoamRings("Rings", 0.4f);
        (rings.Loops, rings.PlayOnActivation, rings.Rate, rings.Shape, rings.Area, rings.Alpha) = (true, false, 90, EmitShape.Box, area, 0.4f);
        return new Particles
        {
            Picture = Art.Get("water/rain"),
            Color = Color.White.WithAlpha(0.4f),
            Loops = true,
            Rate = 320,
            Shape = EmitShape.Box,
            Area = area,
            Direction = -104,
            Spread = 0,
            Angle = -14,
            Speed = (7, 10),
            Life = (0.2f, 0.35f),
            Size = (0.35f, 0.6f),
            SortingLayer = SortingLayers.Air,
        }.On("Rain").With(rings);
    }
}
