namespace Tidewick.Game;

/// <summary>Makes things a little bigger each time. They never shrink back.</summary>
public sealed class PunchScaleOnLevelUp(params IReadOnlyList<Node> transforms) : ILevelUpListener
{
    const float Growth = 0.1f, Seconds = 0.2f;

    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var node in transforms) node.TweenScale(new Vector3(node.LocalScale.XY() + new Vector2(Growth), 1), Seconds);
    }
}
