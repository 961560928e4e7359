namespace Tidewick.Game;

/// <summary>Tells who counts draws that a draw has ended.</summary>
public sealed class LotteryManager : Component
{
    /// <summary>The table of the ring's rewards, a row to a slot.</summary>
    public const string RewardTable = "ADsSlotReward";

    public static LotteryManager _ins => Run.Get<LotteryManager>();

    /// <summary>Raised once for each draw, after its reward and its ticket have been booked.</summary>
    public event Action? OnLotteryFinish;

    public void LotteryFinishFunction() => OnLotteryFinish?.Invoke();

    protected override void OnCreate() => Run.Publish(this);
}
