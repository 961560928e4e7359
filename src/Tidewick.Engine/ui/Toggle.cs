namespace Tidewick.Engine;

/// <summary>A switch that a click flips.</summary>
public class Toggle : Selectable, IClickHandler
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; init; }

    /// <summary>A change raises <see cref="OnValueChanged"/>, also one made from code.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.SetActive(value);
            if (IsCreated) OnStateChanged();
            OnValueChanged?.Invoke(value);
        }
    }

    public event Action<bool>? OnValueChanged;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    protected internal override void OnEnable()
    {
        Mark?.SetActive(IsOn);
        base.OnEnable();
    }
}
