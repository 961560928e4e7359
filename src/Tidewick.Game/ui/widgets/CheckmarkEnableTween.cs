namespace Tidewick.Game;

/// <summary>Pops its node and then each one under it into view, one after the other.</summary>
public sealed class CheckmarkEnableTween : Component
{
    const float PopSeconds = 0.4f, Stagger = 0.2f;

    protected override void OnEnable()
    {
        var turn = 0;
        foreach (var part in Node.Subtree().Where(part => part.ActiveInHierarchy))
            part.TweenScale(1, PopSeconds).From(0).Ease(Ease.OutBack).Delay(Stagger * ++turn).Target(this);
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
