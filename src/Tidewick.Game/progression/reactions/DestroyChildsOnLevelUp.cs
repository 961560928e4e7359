namespace Tidewick.Game;

/// <summary>Destroys all the caller's children, at the end of the frame.</summary>
public sealed class DestroyChildsOnLevelUp : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var child in caller.Children) child.Destroy();
    }
}
