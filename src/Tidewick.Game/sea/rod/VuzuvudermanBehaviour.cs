namespace Tidewick.Game;

/// <summary>The fisherman, who sweeps his rod to and fro while he waits.</summary>
public sealed class VuzuvudermanBehaviour : Component
{
    const string RodUpId = "fisherman", RodDownId = "fisherman1", HatUpId = "fisherman2", HatDownId = "fisherman3";

    public required Node rod { get; init; }
    public required Node hat { get; init; }
    public required Node guy { get; init; }

    /// <summary>A jerk of the rod and the hat, for animations to call.</summary>
    public void Pull()
    {
        Jerk(rod, new(0, -45, 0), RodUpId, RodDownId);
        Jerk(hat, new(0, 0, -10), HatUpId, HatDownId);
    }

    protected override void OnFirstFrame() => guy.TweenLocalRotate(45, 2).Yoyo();

    static void Jerk(Node part, Vector3 turn, string upId, string downId)
    {
        Tween.Kill(upId);
        Tween.Kill(downId);
        part.LocalEuler = Vector3.Zero;
        part.TweenLocalRotate(turn, 0.3f).Id(upId).OnComplete(() => part.TweenLocalRotate(Vector3.Zero, 1).Id(downId));
    }
}
