namespace Tidewick.Game;

/// <summary>A button with a lip: it brightens under the pointer, sinks when pressed and is grey while it cannot be used.</summary>
public class KitButton : Button
{
    public const float Lip = 12;
    const float Travel = 8;

    public required Plate Face { get; init; }

    /// <summary>Holds what is on the face, and sinks with it.</summary>
    public required Node Content { get; init; }

    /// <summary>The first label on the face.</summary>
    public Label Caption => Content.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no label");

    /// <summary>Off for a button that is switched off for reasons that are none of the player's business.</summary>
    public bool GreysOut { get; set; } = true;

    public Tone Tone { set => Face.Color = Palette.Of(value); }

    /// <summary>Puts parts on the face.</summary>
    public KitButton Holding(params IEnumerable<INodePart?> parts)
    {
        Content.With(parts);
        return this;
    }

    public override void Click()
    {
        if (IsActiveAndEnabled && IsInteractable) Run.Find<AudioManager>()?.MenuClick();
        base.Click();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        var sink = IsPressed && Interactable ? Travel : 0;
        Content.AnchoredPosition += new Vector2(0, Face.Sink - sink);
        Face.Sink = sink;
        Face.Glow = IsHovered && Interactable ? 0.14f : 0;
        Face.Dull = GreysOut && !Interactable;
    }
}
