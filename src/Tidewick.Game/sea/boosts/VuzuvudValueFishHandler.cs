namespace Tidewick.Game;

/// <summary>
/// With the big-fish hook equipped, catching the value creature raises every value for ten seconds of the device's clock.
/// It only keeps the time; the value modifier reads <see cref="IsBoostActive"/>.
/// </summary>
public sealed class VuzuvudValueFishHandler : Component
{
    public const double BoostSeconds = 10;

    public static VuzuvudValueFishHandler Instance => Run.Get<VuzuvudValueFishHandler>();

    public required Item bigFishHookItem { get; init; }

    DateTime? activatedAt;

    public DateTime? lastActivated => activatedAt;

    public bool IsBoostActive => TimedBoost.IsActive(bigFishHookItem, ref activatedAt);

    /// <summary>Every catcher's and every firework's catches count, not only the rod's.</summary>
    public void RodCatcher_OnFishCollected(VuzuvudBehaviour fish)
    {
        if (fish.FishInfo.FishType == FishType.Special6 && bigFishHookItem.IsEquipped) activatedAt = Clock.Now;
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame() => BasisGameCatcher.OnFishCollected += RodCatcher_OnFishCollected;
}
