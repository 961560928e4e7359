/*
 * Gives each listed sprite the same fixed colour at once, whatever the level or caller.
 */
namespace Tidewick.Game;

/// <summary>Tints sprites.</summary>
public sealed class ChangeColorOnLevelUp(Color changeToColor, params IReadOnlyList<Sprite> spriteRenderer) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var sprite in spriteRenderer) sprite.Color = changeToColor;
    }
}
