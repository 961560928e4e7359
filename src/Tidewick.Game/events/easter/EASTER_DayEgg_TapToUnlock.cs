namespace Tidewick.Game;

/// <summary>An egg that shows itself after a number of taps on its hiding place.</summary>
public sealed class EASTER_DayEgg_TapToUnlock : BasisGameEasterEgg
{
    public int tapsToUnlock { get; init; }
    public int counter { get; private set; }

    protected override void OnFirstFrame()
    {
        if (tapsToUnlock == 0) ActivateVisualHolder();
    }

    /// <summary>A tap on the egg's hiding place; the tap that reaches the count shows it.</summary>
    public void IncreaseTapCounter()
    {
        if (counter >= tapsToUnlock) return;
        if (++counter == tapsToUnlock) ActivateVisualHolder();
    }

    public override void OnEggCollected() => Node.SetActive(false);
}
