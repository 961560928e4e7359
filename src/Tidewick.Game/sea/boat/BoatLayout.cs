namespace Tidewick.Game;

/// <summary>Places the boat. Each tier swaps the hull; the fisherman, his rod and the bucket stay aboard.</summary>
public static class BoatLayout
{
    /// <summary>The sorting order of what lies on deck: over the hull, under the bucket and the fisherman.</summary>
    public const int OnDeck = HullOrder + 1;

    const int HullOrder = 5, CrewOrder = 10;
    const float BucketY = 80 / View.UnitsPerWorldUnit, FishermanY = -50 / View.UnitsPerWorldUnit;

    // "Boat" is free to be moved aside for a boss, and "Deck" to be animated; only "Swell" between them bobs.
    public static void Place(Stage stage) => stage.World.With(
        new BOAT_CatcherHolder().On("Boat").With(
            new Bobbing { Heave = 0.035f, Roll = 1.6f, Swell = 0.008f }.On("Swell").With(
                Kit.Group("Deck",
                    HullSwapper(stage).On("Hull"),
                    Sprite.Of("boats/bucket", SortingLayers.Default, CrewOrder - 2).Named("Bucket").At(0, BucketY)
                        .With(new BucketEffect { waterSplash = Template.Of(BucketSplash) }),
                    FishermanLayout.Build(CrewOrder).At(0, FishermanY)))));

    // A load runs only the loaded level's list, so each list is complete in itself.
    static PerformOnLevelUp HullSwapper(Stage stage) => new()
    {
        ListenForLevelUp = stage.Find<SkillManager>().TierSkill,
        ObjectsToHandleOnLevelUp = [.. BoatData.All.Select(Reactions)],
    };

    // The raft has no number, as it is no boat to report.
    static PerformOnLevelUp.LevelAndReactions Reactions(BoatData boat, int tier) => tier == 0
        ? new(tier, new DestroyChildsOnLevelUp(), new AddModel(Template.Of(() => Model(boat, "Raft"))), new ZoomOnLevelUp(boat.Zoom))
        : new(tier, new InstantiateOnLevelUp(Template.Of(() => Model(boat, $"Boat{tier - 1}"))), new ZoomOnLevelUp(boat.Zoom));

    static Node Model(BoatData boat, string name)
    {
        var hull = new Sprite { Picture = boat.Picture, SortingOrder = HullOrder }.On("Body");
        var waterline = Rect.Around(Vector2.Zero, boat.Waterline / View.UnitsPerWorldUnit);
        return new Node(name).With(
            new BOAT_MovementHandler(),
            new HullFoam { Hull = hull, Waterline = waterline, SortingLayer = SortingLayers.Surface }.On("Foam"),
            hull);
    }

    static Particles BucketSplash()
    {
        var drops = EffectsLayout.Drops("BucketSplash");
        (drops.Bursts, drops.Radius, drops.Speed, drops.Seconds, drops.DestroyWhenDone) = ([(0, 7)], 0.1f, (0.8f, 2), 0.1f, true);
        (drops.OtherColor, drops.SortingLayer) = (Palette.Sky, SortingLayers.Air);
        return drops;
    }

    sealed class AddModel(ITemplate<Node> model) : ILevelUpListener
    {
        public void OnLevelUp(Node caller, Skill skill) => model.Instantiate(caller);
    }
}
