namespace Tidewick.Engine;

/// <summary>Takes drags that start on its node or under it.</summary>
public interface IDragHandler
{
    /// <summary>A press landed inside, perhaps on a button, and may yet become a drag.</summary>
    void OnPressInside() { }

    /// <summary>False leaves the drag to a handler further up.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}
