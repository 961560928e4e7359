namespace Tidewick.Game;

/// <summary>Destroys things, at the end of the frame.</summary>
public sealed class DestroyOnLevelUp(params IReadOnlyList<Node> gameObjects) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var node in gameObjects) node.Destroy();
    }
}
