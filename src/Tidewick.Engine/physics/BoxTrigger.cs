/*
 * Builds the box anew from the node's world matrix at each read, so it follows the node without
 * being told.
 */
namespace Tidewick.Engine;

/// <summary>A rectangular trigger, which turns and scales with its node.</summary>
public sealed class BoxTrigger : Trigger
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override TriggerShape Shape
    {
        get
        {
            var m = Node.WorldMatrix;
            Vector2 across = new(m.M11, m.M12), up = new(m.M21, m.M22);
            // Normalizing a zero vector gives NaN, so a node flattened in x takes the world's x
            // axis.
            var axis = across == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(across);
            return TriggerShape.Box(Vector2.Transform(Offset, m), axis, Size / 2 * new Vector2(across.Length(), up.Length()));
        }
    }
}
