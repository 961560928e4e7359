namespace Tidewick.Engine;

/// <summary>Hears the pointer come over and leave its node, everything under the node included.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}
