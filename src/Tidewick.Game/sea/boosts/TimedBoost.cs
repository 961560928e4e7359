namespace Tidewick.Game;

/// <summary>The rule that both item boosts keep: on for ten seconds after its trigger, while its item is equipped.</summary>
static class TimedBoost
{
    /// <summary>A time that has run out is cleared by the first look at it; one hidden by unequipping is kept.</summary>
    public static bool IsActive(Item item, Func<DateTime?> lastActivated, Action clear)
    {
        if (lastActivated() is not { } since || !item.IsEquipped) return false;
        if ((Clock.Now - since).TotalSeconds < VuzuvudValueFishHandler.BoostSeconds) return true;
        clear();
        return false;
    }
}
