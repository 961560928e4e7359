namespace Tidewick.Game;

/// <summary>The base of the swim patterns. They move and turn their creature only through its body.</summary>
public abstract class BasisSwimBehaviourLogic : ISwimBehaviour
{
    SwimmingBehaviourHost swimPatternMono = null!;
    IHasSpeed speedster = null!;
    Body physicsBody = null!;

    protected Node Node => swimPatternMono.Node;
    protected float Speed => speedster.ActualSpeed;

    public virtual void SetSwimPatternMono(SwimmingBehaviourHost host) => swimPatternMono = host;

    public virtual object Clone() => MemberwiseClone();

    public virtual void Wake() => (speedster, physicsBody) = (Node.Require<IHasSpeed>(), Node.Require<Body>());

    public virtual void Begin() { }

    public virtual void FrameStep() { }

    public virtual void PhysicsStep() { }

    /// <summary>One step ahead at a speed, carried along by a current; both in world units a second.</summary>
    protected void Swim(float speed, Vector2 current = default) =>
        physicsBody.MovePosition(physicsBody.Position + (Node.Up.XY() * speed + current) * Time.Delta);

    /// <summary>Turns do not add up: of several in one step, the last counts.</summary>
    protected void Turn(float degrees) => physicsBody.MoveRotation(physicsBody.Rotation + degrees);
}
