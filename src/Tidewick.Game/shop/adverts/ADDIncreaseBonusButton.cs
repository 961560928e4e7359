namespace Tidewick.Game;

// STAND-IN: only the button, without its animation. QuestsLayout uses it.
/// <summary>The button that offers more for a video.</summary>
public sealed class ADDIncreaseBonusButton : Component
{
    public required Button AdButton { get; init; }
}
