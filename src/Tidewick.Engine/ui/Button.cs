namespace Tidewick.Engine;

/// <summary>A control that is clicked. Listeners run in the order they were added.</summary>
public class Button : Selectable, IClickHandler
{
    bool owesUp;

    public event Action? OnClick;
    public event Action? OnDown;

    /// <summary>Follows every <see cref="OnDown"/>, even if the pointer has left or the button was hidden since.</summary>
    public event Action? OnUp;

    public event Action? OnEnter;
    public event Action? OnExit;

    /// <summary>Drops the listeners of <see cref="OnClick"/>.</summary>
    public void RemoveAllListeners() => OnClick = null;

    /// <summary>Acts as a click does, so it does nothing unless the button is active, enabled and interactable.</summary>
    public virtual void Click()
    {
        if (IsActiveAndEnabled && IsInteractable) OnClick?.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        owesUp = IsPressed;
        if (owesUp) OnDown?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!owesUp) return;
        owesUp = false;
        OnUp?.Invoke();
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        OnEnter?.Invoke();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        OnExit?.Invoke();
    }
}
