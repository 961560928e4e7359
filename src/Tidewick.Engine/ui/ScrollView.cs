namespace Tidewick.Engine;

/// <summary>
/// Moves its content inside the content's parent, the viewport, by drag, inertia and wheel. It moves the content from
/// wherever it is, so code may set or tween the content's position at any time, in the middle of a drag too.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    const float SpeedKeptPerSecond = 0.135f;

    /// <summary>Per second: how fast an overscroll closes, a wheel step is played out and the speed follows the hand.</summary>
    const float SpringRate = 14, WheelRate = 20, TrackingRate = 20;

    /// <summary>The share of the pointer's movement that the content follows just beyond an end.</summary>
    const float OverscrollGive = 0.5f;

    /// <summary>Units, and units a second, below which movement ends.</summary>
    const float RestDistance = 0.5f, RestSpeed = 5;

    Vector2 lastPointer, draggedThisFrame, wheelLeft, lastPosition;

    public required Node Content { get; init; }
    public Node Viewport => Content.Parent ?? Node;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The player cannot scroll; code still can.</summary>
    public bool Locked { get; set; }

    /// <summary>Units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 160;

    /// <summary>The content's, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's lower left and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition { get => PositionOn(0); set => ScrollTo(0, value); }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalPosition { get => PositionOn(1); set => ScrollTo(1, value); }

    /// <summary>At the end of each frame in which the content has moved, with the normalised position.</summary>
    public event Action<Vector2>? OnScrolled;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>In the viewport's space. Content smaller than the viewport is padded out to it, about its pivot.</summary>
    Rect ContentBounds
    {
        get
        {
            var size = Vector2.Max(Content.Size * Vector2.Abs(Content.LocalScale.XY()), Viewport.Size);
            return new(Content.LocalPosition.XY() - size * Content.Pivot, size);
        }
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    public virtual void OnPressInside() => StopMovement();

    public virtual bool AcceptsDrag(PointerEvent pointer)
    {
        if (Locked || Axes == Vector2.Zero) return false;
        var sideways = MathF.Abs(pointer.Travel.X) > MathF.Abs(pointer.Travel.Y);
        return (sideways ? Horizontal : Vertical) || Node.Parent?.GetInParent<ScrollView>() is not { Enabled: true, Locked: false };
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        lastPointer = (pointer with { Position = pointer.PressPosition }).In(Viewport);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var at = pointer.In(Viewport);
        var step = (at - lastPointer) * Axes;
        lastPointer = at;
        if (Locked || !IsDragging) return;

        // The part of the step that leads further out meets a resistance that grows with the distance.
        var (before, after) = (WayBack(Vector2.Zero), WayBack(step));
        for (var axis = 0; axis < 2; axis++)
        {
            if (after[axis] * step[axis] >= 0) continue;
            var already = before[axis] * after[axis] > 0 ? before[axis] : 0;
            var give = Elastic ? OverscrollGive * MathEx.Clamp01(1 - 2 * MathF.Abs(already) / MathF.Max(1, Viewport.Size[axis])) : 0;
            step[axis] += (after[axis] - already) * (1 - give);
        }
        Content.AnchoredPosition += step;
        draggedThisFrame += step;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        if (Locked) return;
        Velocity = Vector2.Zero;
        wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * notches * WheelStep;
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0) return;
        RefreshContent();
        if (IsDragging) Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Share(TrackingRate, seconds));
        else Coast(seconds);
        draggedThisFrame = Vector2.Zero;

        if (Content.AnchoredPosition == lastPosition) return;
        lastPosition = Content.AnchoredPosition;
        OnScrolled?.Invoke(NormalizedPosition);
    }

    static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    static Vector2 Approach(Vector2 way, float rate, float seconds) => way.Length() < RestDistance ? way : way * Share(rate, seconds);

    void Coast(float seconds)
    {
        var step = Vector2.Zero;
        if (wheelLeft != Vector2.Zero)
        {
            wheelLeft += WayBack(wheelLeft);
            step = Approach(wheelLeft, WheelRate, seconds);
            wheelLeft -= step;
        }

        var velocity = Inertia && !Locked && Velocity.Length() > RestSpeed ? Velocity * Axes : Vector2.Zero;
        step += velocity * seconds;
        var back = WayBack(step);
        for (var axis = 0; axis < 2; axis++)
            velocity[axis] *= back[axis] == 0 ? MathF.Pow(SpeedKeptPerSecond, seconds) : 1 - Share(2 * SpringRate, seconds);
        Velocity = velocity;

        step += Elastic ? Approach(back, SpringRate, seconds) : back;
        if (step != Vector2.Zero) Content.AnchoredPosition += step;
    }

    /// <summary>The move that would bring the content back within its ends after a step.</summary>
    Vector2 WayBack(Vector2 step)
    {
        const float RoundingError = 0.01f;
        var (content, view) = (ContentBounds, Viewport.Rect);
        var way = Axes * (Vector2.Min(Vector2.Zero, view.Min - content.Min - step) + Vector2.Max(Vector2.Zero, view.Max - content.Max - step));
        return way.Length() < RoundingError ? Vector2.Zero : way;
    }

    void RefreshContent()
    {
        if (Content.Get<Layout>() is { Enabled: true } layout) layout.Refresh();
    }

    float PositionOn(int axis)
    {
        var (content, view) = (ContentBounds, Viewport.Rect);
        var hidden = content.Size[axis] - view.Size[axis];
        return hidden > 0 ? (view.Min[axis] - content.Min[axis]) / hidden : Content.Pivot[axis];
    }

    void ScrollTo(int axis, float position)
    {
        if (Content.Get<Layout>() is { Enabled: true } layout) layout.Rebuild();
        StopMovement();
        var (content, view, at) = (ContentBounds, Viewport.Rect, Content.AnchoredPosition);
        at[axis] += view.Min[axis] - position * (content.Size[axis] - view.Size[axis]) - content.Min[axis];
        Content.AnchoredPosition = at;
    }
}
