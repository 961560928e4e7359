namespace Tidewick.Engine;

/// <summary>
/// A control that knows whether it is hovered and pressed. One that is not interactable still swallows the pointer;
/// one that is not enabled lets it through to the controls above it in the tree.
/// </summary>
public class Selectable : Component, IPressHandler, IHoverHandler
{
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    /// <summary>Interactable, and in no group that says otherwise.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable;
        }
    }

    public bool IsHovered { get; private set => SetState(ref field, value); }
    public bool IsPressed { get; private set => SetState(ref field, value); }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;
    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;
    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;
    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    /// <summary>The place to change the look: called on being enabled and at each change of state after creation.</summary>
    protected virtual void OnStateChanged() { }

    protected internal override void OnEnable() => OnStateChanged();

    protected internal override void OnDisable() => (IsPressed, IsHovered) = (false, false);

    void SetState(ref bool state, bool value)
    {
        if (state == value) return;
        state = value;
        if (IsCreated) OnStateChanged();
    }
}
