namespace Tidewick.Game;

/// <summary>Hands a node's pointer events to callbacks. The node is selected from a press on it until the next press elsewhere.</summary>
public sealed class EVENTV2TriggerListener : Component, IClickHandler, IPressHandler, IHoverHandler
{
    public delegate void VoidDelegate(Node go);

    bool isSelected, isPressed;

    public VoidDelegate? onClick { get; set; }
    public VoidDelegate? onDown { get; set; }
    public VoidDelegate? onEnter { get; set; }
    public VoidDelegate? onExit { get; set; }
    public VoidDelegate? onUp { get; set; }
    public VoidDelegate? onSelect { get; set; }

    /// <summary>In every frame while the node is selected.</summary>
    public VoidDelegate? onUpdateSelect { get; set; }

    /// <summary>The node's listener, which is added if it has none.</summary>
    public static EVENTV2TriggerListener Get(Node go) => go.Get<EVENTV2TriggerListener>() ?? go.Add(new EVENTV2TriggerListener());

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(Node);
    public void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(Node);
    public void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(Node);
    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(Node);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isSelected) onSelect?.Invoke(Node);
        isSelected = isPressed = true;
        onDown?.Invoke(Node);
    }

    protected override void OnFrame()
    {
        if (Input.PointerDown && !isPressed) isSelected = false;
        isPressed = false;
        if (isSelected) onUpdateSelect?.Invoke(Node);
    }
}
