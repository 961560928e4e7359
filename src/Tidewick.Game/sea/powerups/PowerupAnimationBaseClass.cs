namespace Tidewick.Game;

/// <summary>The little looping picture on a power-up button: busy while it can be used, still while it cools down.</summary>
public class PowerupAnimationBaseClass : Component
{
    /// <summary>Endless tweens of the picture, which rest while it is hidden.</summary>
    protected List<Tween> loops { get; } = [];

    public virtual void SetOffCooldownAnimation() { }

    public virtual void SetOnCooldownAnimation() { }

    protected override void OnEnable()
    {
        foreach (var loop in loops) loop.Play();
    }

    protected override void OnDisable()
    {
        foreach (var loop in loops) loop.Pause();
    }

    protected override void OnDestroy()
    {
        foreach (var loop in loops) loop.Kill();
    }
}
