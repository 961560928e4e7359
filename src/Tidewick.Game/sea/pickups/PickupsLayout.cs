namespace Tidewick.Game;

/// <summary>Builds the floating pickups from their data and places their spawner. Sizes are world units.</summary>
public static class PickupsLayout
{
    /// <summary>World units along the longest side of a pickup's picture, whatever size it was drawn at.</summary>
    const float LookSize = 0.8f;

    const string ChestsFile = "data/floating_chests.json";

    /// <summary>A tint to a chest tier, for <see cref="FloatingChest"/>.</summary>
    public static IReadOnlyList<Color> ChestTints => Content.Data<FloatingChestsData>(ChestsFile).Tints;

    public static void Place(Stage stage)
    {
        // Read in each run: its rows name this run's chests.
        var chests = Content.Data<FloatingChestsData>(ChestsFile);
        var settings = PickupData.Shipped.Select(Settings).Concat(chests.Chests.Select(row => ChestSettings(row, chests.Tints))).ToList();
        stage.World.With(new Things_Spawner { spawnSettings = settings }.On("Pickups"));
    }

    public static CChestBoxSpawnSettings ChestSettings(FloatingChestData data, IReadOnlyList<Color> tints) => new()
    {
        name = data.Chest.Name,
        ign = new INoticeV2ItemChest(),
        templateToSpawn = Template.Of(() => FloatingChest(tints)),
        speed = -data.Speed,
        spawnFrequencyCheckInSeconds = data.Period,
        chanceForSpawn = data.Chance,
        maxNumberInIGNList = data.MaxInList,
        minDWToSpawn = data.MinDepth,
        swimBehaviours = [new SwimStraight()],
        Chest = data.Chest,
    };

    public static BoxspawnSettings Settings(PickupData data)
    {
        // Built now, so that a missing picture or a bad notice is found at the start.
        var template = Template.Of(() => Pickup(data));
        _ = template.Prototype;
        return new BoxspawnSettings
        {
            name = data.Name,
            ign = data.NewNotice(),
            templateToSpawn = template,
            speed = -data.Speed,
            spawnFrequencyCheckInSeconds = data.Period,
            chanceForSpawn = data.Chance,
            maxNumberInIGNList = data.MaxInList,
            minDWToSpawn = data.MinDepth,
            swimBehaviours = [new SwimStraight()],
            ChangeOnQuest = data.ChangeOnQuest,
            TimeOnQuest = data.TimeOnQuest,
            TargetQuest = data.TargetQuest,
        };
    }

    /// <summary>A thing afloat, rocking on the swell, with the water lapping round it.</summary>
    public static StuffingWaterBase Pickup(PickupData data)
    {
        var look = Sprite.Of(data.Picture.Name).Named("Picture");
        return Afloat(new StuffingWaterBase { pickupSplash = Template.Of(Splash), reach = LookSize / 2 }, data.Name, look.Size, look);
    }

    /// <summary>An item chest afloat, its body and lid tinted by its tier, with the lid of its kind. A colour to a tier.</summary>
    public static CChestBoxInWater FloatingChest(IReadOnlyList<Color> tints)
    {
        var sides = Sprite.Of("pickups/chest_sides").Named("Sides");
        var (top, topSprite) = (Sprite.Of("pickups/chest_lid", sortingOrder: 1).Named("Top"), new Sprite { SortingOrder = 2 }.On("Lid"));
        var chest = new CChestBoxInWater { pickupSplash = Template.Of(Splash), reach = LookSize / 2 };
        return Afloat(chest, "ItemChest", sides.Size, sides, top, topSprite)
            .With(new SetItemInChestboxVisualInWater { colorAlterations = tints, top = top, TopSprite = topSprite, sides = sides });
    }

    static T Afloat<T>(T pickup, string name, Vector2 pictureSize, params INodePart[] look) where T : StuffingWaterBase
    {
        var scale = LookSize / MathF.Max(pictureSize.X, pictureSize.Y);
        var lapping = EffectsLayout.FoamRings("Lapping", pickup.reach * 2.6f);
        (lapping.Loops, lapping.Rate, lapping.Life, lapping.Alpha) = (true, 1.1f, 1.8f, 0.5f);
        return pickup.On($"Floating{name}").With(
            new Body(),
            new CircleTrigger { Radius = pickup.reach },
            new NotifyOutOfScreen { outOfScreenMargin = pickup.reach },
            lapping,
            new Bobbing { Heave = 0.04f, Roll = 6, Swell = 0.03f }.On("Bob").With(Kit.Group("Look", look).Scaled(scale))).OnLayer(PhysicsLayers.Pickup);
    }

    static Particles Splash()
    {
        var splash = EffectsLayout.Splash(1.6f);
        splash.DestroyWhenDone = true;
        return splash;
    }

    sealed record FloatingChestsData(IReadOnlyList<Color> Tints, IReadOnlyList<FloatingChestData> Chests);
}
