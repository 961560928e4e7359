/*
 * Extends Button with a press animation and callbacks for press and release. Both handlers run the
 * base class first, then the animation, then the settable action and last the event.
 */
namespace Tidewick.Game;

/// <summary>A button that shrinks a little while it is pressed.</summary>
public sealed class MyButton : Button
{
    const float PressedScale = 0.9f, ScaleSeconds = 0.2f;

    /// <summary>
    /// Holds one until the first frame takes the node's own scale; a node at 2 then shrinks to 1.8
    /// and returns to 2.
    /// </summary>
    Vector3 defaultScal = Vector3.One;

    public bool ButtonClickTweenAnimation { get; set; } = true;

    public Action? OnButtonDownAction { get; set; }
    public Action? OnButtonUpAction { get; set; }

    public event Action? OnClickDownEvent;
    public event Action? OnClickUpEvent;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        DoAnimation(defaultScal * PressedScale);
        OnButtonDownAction?.Invoke();
        OnClickDownEvent?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        DoAnimation(defaultScal);
        OnButtonUpAction?.Invoke();
        OnClickUpEvent?.Invoke();
    }

    protected override void OnFirstFrame() => defaultScal = Node.LocalScale;

    void DoAnimation(Vector3 scale)
    {
        if (!ButtonClickTweenAnimation) return;
        // A quick release would otherwise leave two tweens writing the same scale.
        this.KillTweens();
        this.TweenScale(scale, ScaleSeconds);
    }
}
