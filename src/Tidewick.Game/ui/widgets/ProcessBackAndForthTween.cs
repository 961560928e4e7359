/*
 * Chains a slide to one side and a slide to the other, and begins again when the second completes.
 * Targets are measured from the position noted at creation, so rounds do not drift.
 */
namespace Tidewick.Game;

/// <summary>Slides its node to and fro around its place while it is enabled.</summary>
public sealed class ProcessBackAndForthTween : Component
{
    Vector2 startingPos;

    /// <summary>Seconds for each way.</summary>
    public float timeInterval { get; init; } = 1;

    public float range { get; init; } = 25;
    public Ease ease { get; init; } = Ease.InOutQuad;
    public bool vertical { get; init; }

    public void StartTween()
    {
        TweenKiller();
        // From a place of 100 with range 25 the node goes to 125, then 75, then 125 again.
        SlideBy(range).OnComplete(() => SlideBy(-range).OnComplete(StartTween));
    }

    public void TweenKiller() => this.KillTweens();

    protected override void OnCreate() => startingPos = Node.AnchoredPosition;

    protected override void OnEnable() => StartTween();

    protected override void OnDisable()
    {
        TweenKiller();
        Node.AnchoredPosition = startingPos;
    }

    Tween SlideBy(float offset) =>
        (vertical ? this.TweenAnchoredY(startingPos.Y + offset, timeInterval) : this.TweenAnchoredX(startingPos.X + offset, timeInterval)).Ease(ease);
}
