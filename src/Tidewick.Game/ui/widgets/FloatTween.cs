namespace Tidewick.Game;

/// <summary>Lets its node swell and sway slowly, as if afloat.</summary>
public sealed class FloatTween : Component
{
    protected override void OnFirstFrame()
    {
        this.TweenScale(Node.LocalScale * 1.05f, 3).Ease(Ease.InOutCubic).Yoyo();
        this.TweenRotate(2, 7).Ease(Ease.InOutCubic).Yoyo();
    }
}
