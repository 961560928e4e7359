namespace Tidewick.Workbench;

// Shoals, gulls and what floats by.
public sealed partial class GameDriver
{
    /// <summary>Starts a shoal, as the keyboard lets a player do at any time.</summary>
    public void StartShoal() => PressKey(Key.G);

    /// <summary>The creatures of shoals that are in the water, in view or not.</summary>
    public List<VuzuvudBehaviour> ShoalFish() => Active<VuzuvudBehaviour>().FindAll(fish => fish is { IsSwimming: true, IsPartOfStim: true });

    /// <summary>Drags through the nearest shoal creature in open water, if one is there within the time; true if it was caught.</summary>
    public bool TryCatchShoal(double withinSeconds = 10)
    {
        if (!TryWaitUntil(() => ShoalFish().Exists(fish => IsInOpenWater(fish.Node)), withinSeconds)) return false;
        var fish = ShoalFish().Find(fish => IsInOpenWater(fish.Node))!;
        return DragAcross(() => [fish.Node], fish.Node.Path, withinSeconds: 1) is null;
    }

    /// <summary>The gulls in flight.</summary>
    public List<BIRD_Behaviour> Gulls() => Active<BIRD_Behaviour>().FindAll(bird => bird.IsSwimming);

    /// <summary>The things afloat.</summary>
    public List<StuffingWaterBase> Pickups() => Active<StuffingWaterBase>();
}
