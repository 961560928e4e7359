namespace Tidewick.Game;

/// <summary>The free-gems chest breathes while it can be opened, and settles small while it cannot.</summary>
public sealed class Daily_Gift2ChestTween : Component
{
    public bool isActive { get; set; }

    public void UpdateTweenState()
    {
        Node.KillTweens(complete: true);
        Node.LocalScale = Vector3.One;
        if (isActive) this.TweenScale(1.05f, 1).Ease(Ease.InOutCubic).Yoyo();
        else this.TweenScale(0.9f, 0.5f).Ease(Ease.OutElastic);
    }

    protected override void OnEnable() => UpdateTweenState();

    protected override void OnDisable() => Node.KillTweens(complete: true);
}
