namespace Tidewick.Engine;

/// <summary>
/// An area that notices others on the layers that its node's layer meets. It reports to the components of its own
/// node and to those of the nearest node above with a <see cref="Body"/>.
/// </summary>
public abstract class Trigger : Component
{
    internal int Slot = -1;

    /// <summary>The area's centre in the node's space.</summary>
    public Vector2 Offset { get; set; }

    public Body? Body => Node.GetInParent<Body>();

    /// <summary>New at each enabling, so that the contacts of an earlier life are forgotten; 0 while disabled.</summary>
    internal long Life { get; private set; }

    internal abstract TriggerShape Shape { get; }

    /// <summary>Whether a world point lies in the area.</summary>
    public bool Contains(Vector2 point) => Shape.Touches(TriggerShape.Circle(point, 0));

    protected internal sealed override void OnEnable() => Life = Run.Slot<PhysicsWorld>().Add(this);

    protected internal sealed override void OnDisable()
    {
        Life = 0;
        Run.Slot<PhysicsWorld>().Remove(this);
    }
}
