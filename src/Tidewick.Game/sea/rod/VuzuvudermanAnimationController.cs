namespace Tidewick.Game;

/// <summary>Has the fisherman strike, in one of three ways, whenever the rod hooks something.</summary>
public sealed class VuzuvudermanAnimationController : Component
{
    public required Animator animator { get; init; }
    public required RodCatcher rodCatcher { get; init; }

    public void SetCatchAnimation() => animator.SetTrigger($"catch{Dice.Range(0, 3)}");

    protected override void OnFirstFrame() => rodCatcher.OnFishHooked += _ => SetCatchAnimation();
}
