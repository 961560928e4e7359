namespace Tidewick.Game;

/// <summary>Gives a node a bounce every few seconds, also while this component is disabled.</summary>
public sealed class PunchScaleTween : Component
{
    public required Node thingToBounce { get; init; }
    public float delay { get; init; } = 2.3f;

    public void TweenKiller() => Tween.Kill(this);

    protected override void OnEnable()
    {
        // Overlapping punches each return to the scale they found, and would leave the node swollen.
        if (!Tween.IsTweening(this)) Bounce();
    }

    protected override void OnDestroy() => TweenKiller();

    void Bounce() => thingToBounce.PunchScale(0.2f, 0.4f, vibrato: 7, elasticity: 0.7f).Delay(delay).Target(this).OnComplete(Bounce);
}
