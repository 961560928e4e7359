namespace Tidewick.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging from left to right.</summary>
public class Slider : Selectable, IDragHandler
{
    /// <summary>Its right anchor follows the value; stretch it over its parent.</summary>
    public Node? Fill { get; init; }

    /// <summary>Its anchor follows the value across its parent, which is then the track that the pointer is read on.</summary>
    public Node? Handle { get; init; }

    /// <summary>A change raises <see cref="OnValueChanged"/>, also one made from code.</summary>
    public float Value
    {
        get;
        set
        {
            value = MathEx.Clamp01(value);
            if (field == value) return;
            field = value;
            ShowValue();
            if (IsCreated) OnStateChanged();
            OnValueChanged?.Invoke(value);
        }
    }

    public event Action<float>? OnValueChanged;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool AcceptsDrag(PointerEvent pointer) => IsInteractable;

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable) return;
        var track = Handle?.Parent ?? Node;
        Value = MathEx.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, pointer.In(track).X);
    }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    protected internal override void OnEnable()
    {
        ShowValue();
        base.OnEnable();
    }

    void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
