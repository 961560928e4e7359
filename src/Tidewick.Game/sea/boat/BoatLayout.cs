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
                Deck(
                    HullSwapper(stage).On("Hull"),
                    Sprite.Of("boats/bucket", SortingLayers.Default, CrewOrder - 2).Named("Bucket").At(0, BucketY)
                        .With(new BucketEffect { waterSplash = Template.Of(BucketSplash) }),
                    FishermanLayout.Build(CrewOrder).At(0, FishermanY)))));

    // The boat is pressed into the water by a boss, and rocks itself straight.
    static Node Deck(params IEnumerable<INodePart> aboard)
    {
        var deck = Kit.Group("Deck", aboard);
        var struck = new Clip(BOAT_AnimationReferenceHelper.BossCatch, 1.5f)
            .Scale(deck, (0, 1), (0.1f, 0.84f), (0.34f, 1.1f), (0.6f, 0.96f), (0.9f, 1.02f), (1.2f, 1))
            .Turn(deck, (0, 0), (0.16f, 11), (0.48f, -8), (0.82f, 4.5f), (1.16f, -2), (1.5f, 0));
        return deck.With(new Animator().State(new Clip("Rest", 1)).State(struck), new BOAT_AnimationReferenceHelper());
    }

    // A load runs only the loaded level's list, so each list is complete in itself.
    static PerformOnLevelUp HullSwapper(Stage stage) => new()
    {
        ListenForLevelUp = stage.Find<SkillManager>().TierSkill,
        ObjectsToHandleOnLevelUp = [.. BoatData.All.Select(Reactions)],
    };

    // The raft has no number, as it is no boat to report.
    static PerformOnLevelUp.LevelAndReactions Reactions(BoatData boat, int tier) => tier == 0
        ? new(tier, new DestroyChildsOnLevelUp(), new AddModel(Template.Of(() => Model(boat, "Raft"))), new ZoomOnLevelUp(boat.Zoom))
        : new(tier, new InstantiateOnLevelUp(Template.Of(() => Model(boat, $"Boat{tier - 1}").With(tier == 1 ? PrestigeLayout.Bubble() : null))), new ZoomOnLevelUp(boat.Zoom));

    static Node Model(BoatData boat, string name)
    {
        var hull = new Sprite { Picture = boat.Picture, SortingOrder = HullOrder }.On("Body");
        var waterline = Rect.Around(Vector2.Zero, boat.Waterline / View.UnitsPerWorldUnit);
        return TravelLayout.Fit(new Node(name), hull, waterline).With(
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
