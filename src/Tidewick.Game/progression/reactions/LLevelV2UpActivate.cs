/*
 * Switches each listed node on; the caller and the level play no part.
 */
namespace Tidewick.Game;

/// <summary>Shows things.</summary>
public sealed class LLevelV2UpActivate(params IReadOnlyList<Node> transforms) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var node in transforms) node.SetActive(true);
    }
}
