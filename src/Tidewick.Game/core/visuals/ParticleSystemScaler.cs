namespace Tidewick.Game;

/// <summary>Remembers the scale that an effect was authored at. It scales nothing itself.</summary>
public sealed class ParticleSystemScaler : Component
{
    public float particlesScale { get; set; } = 1;
    public float oldScale { get; private set; }

    protected override void OnFirstFrame() => oldScale = particlesScale;
}
