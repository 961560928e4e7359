namespace Tidewick.Engine;

/// <summary>Takes a press and release that both fall on its node or under it, with no drag taken in between.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
