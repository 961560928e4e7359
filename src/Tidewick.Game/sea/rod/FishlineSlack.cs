namespace Tidewick.Game;

/// <summary>Spreads its children, the anchors of a fishing line, along a bow from the rod's tip to the float.</summary>
public sealed class FishlineSlack : Component
{
    /// <summary>How far the line carries on in the rod's direction before it bends, in world units.</summary>
    const float Carry = 0.38f;

    public required Node Tip { get; init; }
    public required Node Float { get; init; }

    protected override void OnLateFrame()
    {
        var (from, pull, to) = (Tip.Position, Tip.Position + Tip.Right * Carry, Float.Position);
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var along = i / (Node.ChildCount - 1f);
            Node.Children[i].Position = Vector3.Lerp(Vector3.Lerp(from, pull, along), Vector3.Lerp(pull, to, along), along);
        }
    }
}
