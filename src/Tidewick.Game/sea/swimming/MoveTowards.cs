namespace Tidewick.Game;

/// <summary>Wiggles its node towards a point, without a body or a host.</summary>
public sealed class MoveTowards : Component
{
    const float Depth = 11, WigglesPerSecond = 15;

    float speed;

    public Vector3 target { get; set; }

    /// <summary>A hook for animations; the wiggling itself is part of each step.</summary>
    public void Wiggle() { }

    protected override void OnFirstFrame()
    {
        speed = Dice.Range(0.5f, 2);
        Node.Position = new(Node.Position.X + Dice.Range(-1f, 1f), Node.Position.Y, Depth);
    }

    protected override void OnPhysicsStep()
    {
        Node.Up = target - Node.Position;
        var sway = (float)Math.Sin(WigglesPerSecond * Time.Elapsed) * Dice.Range(0.001f, 0.01f);
        Node.Position += Node.Right * sway + Node.Up * speed * Time.Delta;
    }
}
