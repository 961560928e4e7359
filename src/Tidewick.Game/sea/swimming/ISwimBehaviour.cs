namespace Tidewick.Game;

/// <summary>One ingredient of a creature's movement. A spawner holds it as a template, and each creature gets a clone.</summary>
public interface ISwimBehaviour : ICloneable
{
    void SetSwimPatternMono(SwimmingBehaviourHost host);

    /// <summary>After being bound to a host.</summary>
    void Wake();

    /// <summary>At each release.</summary>
    void Begin();

    void FrameStep();

    void PhysicsStep();
}
