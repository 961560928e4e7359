/*
 * Scales a separate node to 0.9 on press and to 1 on release, whatever scale that node had before,
 * and passes clicks on through onClick.
 */
namespace Tidewick.Game;

/// <summary>A control that shrinks another node while it is pressed.</summary>
public sealed class UIScaleButton : Selectable, IClickHandler
{
    const float PressedScale = 0.9f, ScaleSeconds = 0.2f;

    public required Node objectToScale { get; init; }

    public event Action? onClick;

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ScaleTo(PressedScale);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ScaleTo(1);
    }

    /// <summary>
    /// The tween runs on another node, which may outlive this control.
    /// </summary>
    protected override void OnDestroy() => objectToScale.KillTweens();

    void ScaleTo(float scale)
    {
        objectToScale.KillTweens();
        objectToScale.TweenScale(scale, ScaleSeconds);
    }
}
