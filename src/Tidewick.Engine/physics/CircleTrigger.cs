namespace Tidewick.Engine;

/// <summary>A round trigger. It grows with the larger of its node's two scales.</summary>
public sealed class CircleTrigger : Trigger
{
    public float Radius { get; set; } = 0.5f;

    internal override TriggerShape Shape
    {
        get
        {
            var m = Node.WorldMatrix;
            var scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
            return TriggerShape.Circle(Vector2.Transform(Offset, m), Radius * scale);
        }
    }
}
