namespace Tidewick.Game;

// STAND-IN: only the event that the quest chain counts.
/// <summary>Runs the lottery.</summary>
public sealed class LotteryManager : Component
{
    public static LotteryManager _ins => Run.Get<LotteryManager>();

    public event Action? OnLotteryFinish;

    public void LotteryFinishFunction() => OnLotteryFinish?.Invoke();

    protected override void OnCreate() => Run.Publish(this);
}
