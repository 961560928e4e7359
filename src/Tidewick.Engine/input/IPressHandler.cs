namespace Tidewick.Engine;

/// <summary>Takes presses on its node or under it. Whoever got the down gets the up, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer);
}
