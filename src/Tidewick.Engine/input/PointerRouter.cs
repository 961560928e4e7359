namespace Tidewick.Engine;

/// <summary>Turns the pointer's moves and presses into calls on the nearest handlers at or above the node that was hit.</summary>
sealed class PointerRouter
{
    /// <summary>View units that a press may wander and still be a click.</summary>
    const float DragThreshold = 20;

    /// <summary>How often a still pointer checks whether something else has come under it.</summary>
    const double LookEverySeconds = 0.25;

    readonly List<IHoverHandler> hovered = [], nowHovered = [];
    readonly List<IPressHandler> pressed = [];
    readonly List<IClickHandler> clicked = [];
    readonly List<IDragHandler> mayDrag = [];
    readonly List<IWheelHandler> wheeled = [];

    IDragHandler? dragging;
    Node? clickNode;
    Vector2 pressPosition;
    bool hasAppeared;
    double nextLookAt;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    /// <summary>The node that was hit at the last look.</summary>
    public Node? Under { get; private set; }

    PointerEvent Event => new(Position, pressPosition);

    public void Step()
    {
        if (hasAppeared && Time.UnscaledElapsed >= nextLookAt) Look();
    }

    /// <summary>Finds what is under the pointer, and tells those that it has left and entered.</summary>
    public void Look()
    {
        nextLookAt = Time.UnscaledElapsed + LookEverySeconds;
        Under = Hit.At(Position);
        CollectAll(Under, nowHovered);
        foreach (var handler in hovered)
            if (!nowHovered.Contains(handler)) Send(handler, Event, static (h, e) => h.OnPointerExit(e));
        foreach (var handler in nowHovered)
            if (!hovered.Contains(handler)) Send(handler, Event, static (h, e) => h.OnPointerEnter(e));
        hovered.Clear();
        hovered.AddRange(nowHovered);
    }

    public void MoveTo(Vector2 point)
    {
        if (hasAppeared && point == Position) return;
        (Position, hasAppeared, nextLookAt) = (point, true, 0);
        if (!IsHeld) return;
        if (dragging is null && Event.Travel.Length() >= DragThreshold) OfferDrag();
        if (dragging is Component { IsRunning: true }) Send(dragging, Event, static (h, e) => h.OnDrag(e));
    }

    public void Press()
    {
        (IsHeld, pressPosition) = (true, Position);
        clickNode = CollectNearest(Under, clicked);
        CollectNearest(Under, pressed);
        CollectAll(Under, mayDrag);
        foreach (var handler in mayDrag) Send(handler, Event, static (h, _) => h.OnPressInside());
        foreach (var handler in pressed) Send(handler, Event, static (h, e) => h.OnPointerDown(e));
    }

    public void Release(bool mayClick)
    {
        (IsHeld, nextLookAt) = (false, 0);

        // A button shrinks while it is pressed; a release that has not moved off it must still count.
        var stayed = Event.Travel.Length() < DragThreshold && Under is not null && clickNode?.IsUnder(Under) == true;
        var clicks = mayClick && clickNode is not null && CollectNearest(stayed ? clickNode : Under, clicked) == clickNode;
        EndPress();
        if (clicks)
            foreach (var handler in clicked) Send(handler, Event, static (h, e) => h.OnPointerClick(e));
        if (dragging is not null) Send(dragging, Event, static (h, e) => h.OnEndDrag(e));
        (dragging, clickNode) = (null, null);
    }

    public void Wheel(float notches)
    {
        Look();
        CollectNearest(Under, wheeled);
        foreach (var handler in wheeled) Send(handler, notches, static (h, n) => h.OnWheel(n));
    }

    void OfferDrag()
    {
        foreach (var handler in mayDrag)
        {
            if (handler is not Component { IsRunning: true } owner || !handler.AcceptsDrag(Event)) continue;
            (dragging, clickNode) = (handler, null);

            // A slider stays pressed while it is dragged; a button in a list does not.
            if (pressed is [Component first, ..] && first.Node != owner.Node) EndPress();
            Send(handler, Event, static (h, e) => h.OnBeginDrag(e));
            return;
        }
    }

    void EndPress()
    {
        foreach (var handler in pressed) Send(handler, Event, static (h, e) => h.OnPointerUp(e));
        pressed.Clear();
    }

    static Node? CollectNearest<T>(Node? node, List<T> found) where T : class
    {
        found.Clear();
        for (; node is not null; node = node.Parent)
        {
            AddHandlers(node, found);
            if (found.Count > 0) break;
        }
        return node;
    }

    static void CollectAll<T>(Node? node, List<T> found) where T : class
    {
        found.Clear();
        for (; node is not null; node = node.Parent) AddHandlers(node, found);
    }

    static void AddHandlers<T>(Node node, List<T> found) where T : class
    {
        foreach (var component in node.ComponentList)
            if (component.IsRunning && component is T handler) found.Add(handler);
    }

    static void Send<T, TArgument>(T handler, TArgument argument, Action<T, TArgument> call) where T : class
    {
        if (handler is not Component { IsAlive: true }) return;
        try
        {
            call(handler, argument);
        }
        catch (Exception error)
        {
            Log.Exception(error, handler);
        }
    }
}
