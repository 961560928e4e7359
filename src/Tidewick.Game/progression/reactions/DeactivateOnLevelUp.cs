/*
 * Switches each listed node off without destroying it, so it can be shown again.
 */
namespace Tidewick.Game;

/// <summary>Hides things.</summary>
public sealed class DeactivateOnLevelUp(params IReadOnlyList<Node> transforms) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var node in transforms) node.SetActive(false);
    }
}
