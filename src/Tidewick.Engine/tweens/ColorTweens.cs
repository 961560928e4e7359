/*
 * Wraps a component's colour or alpha in a getter and a setter for Tween.To, with the component as
 * target, so that Tween.Kill given its node passes these by.
 */
namespace Tidewick.Engine;

/// <summary>Tweens of colour and alpha. Their target is the component, not its node.</summary>
public static class ColorTweens
{
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, v => graphic.Color = v, end, seconds).Target(graphic);

    public static ValueTween<float> TweenFade(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Alpha, v => graphic.Alpha = v, end, seconds).Target(graphic);

    /// <summary>
    /// Unless From gives a start, alpha is read when the delay is over.
    /// </summary>
    public static ValueTween<float> TweenFade(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, v => group.Alpha = v, end, seconds).Target(group);
}
