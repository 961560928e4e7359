namespace Tidewick.Tests;

/// <summary>Sets scenes at sea for tests.</summary>
static class SeaStaging
{
    /// <summary>Open water, well clear of the boat and the controls.</summary>
    public static readonly Vector2 Spot = new(-1.2f, -2);

    /// <summary>A game in which nothing swims and the rod is idle, unless a test says so.</summary>
    public static GameDriver Calm(GameOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        Set<Skills.CommonFishPerSecond>(0);
        Set<Skills.Rod_FishTriesPerSecond>(0);
        Swimmers().ForEach(VuzuvudPoolManager.Instance.ReturnFish);
        game.Wait(2, frameSeconds: 0.1f);
        return game;
    }

    public static void Set<TKind>(float total) where TKind : ISkillAttribute
    {
        var value = ItemAndSkillValues.GetStoredValue(Skills.GetSkillId(typeof(TKind)));
        value.ClearCalculations();
        value.Base = total;
        value.CalculateTotal();
    }

    /// <summary>The creatures in the water; the gulls above it are not in any pool.</summary>
    public static List<VuzuvudBehaviour> Swimmers() => Scene.Root.GetAllInChildren<VuzuvudBehaviour>().FindAll(fish => fish is { IsSwimming: true } and not BIRD_Behaviour);

    /// <summary>A creature that stays where it is put.</summary>
    public static VuzuvudBehaviour Put(Vector2 at, FishType kind = FishType.DW1)
    {
        var fish = VuzuvudPoolManager.Instance.GetFish(kind);
        fish.GetSwimBehaviourMono().ClearSwimBehaviours();
        fish.Node.Position = at.WithZ();
        fish.ActivateSwimming();
        return fish;
    }

    /// <summary>Any part of its shape, not only its middle. Gulls fly above the water and have tests of their own.</summary>
    public static bool InSight(VuzuvudBehaviour fish)
    {
        if (fish is BIRD_Behaviour) return false;
        var shape = fish.underSurfaceFish.Require<SwimmingShape>();
        return Rect.Around(Vector2.Zero, shape.Size).Transformed(shape.Node.WorldMatrix).Overlaps(Camera.Main.Bounds);
    }

    public static Vector2 InView(Vector2 world) => Camera.Main.WorldToView(world.WithZ());

    /// <summary>A list that grows by the kind of each creature that is collected from now on.</summary>
    public static List<FishType> Catches()
    {
        var catches = new List<FishType>();
        BasisGameCatcher.OnFishCollected += fish => catches.Add(fish.FishInfo.FishType);
        return catches;
    }
}
