namespace Tidewick.Game;

/// <summary>The action button's look: usable or not, and its body tinted to match.</summary>
public sealed class FTournamentBV2ButtonBehaviour : Component
{
    public required Image buttonBody { get; init; }
    public required Button button { get; init; }
    public Color interactableColor { get; init; } = Color.White;
    public Color noninteractableColor { get; init; } = Color.Black;

    public void SetButtonInteractability(bool isInteractable)
    {
        button.Interactable = isInteractable;
        buttonBody.Color = isInteractable ? interactableColor : noninteractableColor;
    }
}
