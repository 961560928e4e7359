namespace Tidewick.Game;

/// <summary>Rocks its node to and fro while it is enabled.</summary>
public sealed class WiggleTween : Component
{
    Vector3 startingRotation;

    /// <summary>Seconds for each way.</summary>
    public float timeInterval { get; init; } = 1;

    /// <summary>Degrees to each side.</summary>
    public float range { get; init; } = 25;

    public Ease ease { get; init; } = Ease.InOutQuad;

    public void StartTween()
    {
        TweenKiller();
        TurnBy(range).OnComplete(() => TurnBy(-range).OnComplete(StartTween));
    }

    public void TweenKiller() => this.KillTweens();

    protected override void OnCreate() => startingRotation = Node.LocalEuler;

    protected override void OnEnable() => StartTween();

    protected override void OnDisable()
    {
        TweenKiller();
        Node.LocalEuler = startingRotation;
    }

    Tween TurnBy(float degrees) => this.TweenLocalRotate(startingRotation.Z + degrees, timeInterval).Ease(ease);
}
