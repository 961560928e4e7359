namespace Tidewick.Game;

/// <summary>The rule that both item boosts keep: on for ten seconds after its trigger, while its item is equipped.</summary>
static class TimedBoost
{
    /// <summary>
    /// A time that has run out is cleared by the first look at it; one hidden by unequipping is kept. Every spawner asks in
    /// every frame, and every valuation asks too, so the time is handed over by reference and nothing is allocated.
    /// </summary>
    public static bool IsActive(Item item, ref DateTime? lastActivated)
    {
        if (lastActivated is not { } since || !item.IsEquipped) return false;
        if ((Clock.Now - since).TotalSeconds < VuzuvudValueFishHandler.BoostSeconds) return true;
        lastActivated = null;
        return false;
    }
}
