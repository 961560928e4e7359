namespace Tidewick.Game;

/// <summary>Lets its node hover a little above its place while it is enabled.</summary>
public sealed class IHoverTween : Component
{
    float startYPosition;
    Tween? hover;

    public void Tweenkilling()
    {
        hover?.Kill();
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = startYPosition };
    }

    protected override void OnCreate() => startYPosition = Node.AnchoredPosition.Y;

    protected override void OnEnable() => hover = this.TweenAnchoredY(startYPosition + 10, 1).Ease(Ease.InOutCubic).Yoyo().Id("HowerTweenHover");

    protected override void OnDisable() => Tweenkilling();
}
