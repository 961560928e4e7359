namespace Tidewick.Game;

/// <summary>A shadow that swings out and into the bucket, for animations to start. It rests at the origin.</summary>
public sealed class VuzuvudShadowBehaviour : Component
{
    const float LegSeconds = 0.25f;

    public void StartTween()
    {
        var bucket = BucketEffect.instance?.Node.Position ?? Vector3.Zero;
        Node.SetActive(true);
        Tween.Sequence()
            .Append(this.TweenMove(Node.Position + bucket + new Vector3(1, -1, 0), LegSeconds))
            .Append(this.TweenMove(bucket, LegSeconds))
            .AppendCallback(() => Node.Inactive().Position = Vector3.Zero)
            .Target(Node);
    }
}
