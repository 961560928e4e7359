namespace Tidewick.Game;

/// <summary>The spray of the pull, in the day's colour, with the creatures that leap out of it.</summary>
public sealed class Daily_Catch2Splash : Component
{
    public IReadOnlyList<Particles> splashParticles { get; init; } = [];
    public IReadOnlyList<Particles> fishParticles { get; init; } = [];

    public void SetColor(Color color)
    {
        foreach (var particles in splashParticles) particles.Color = color;
    }

    public void Splash()
    {
        foreach (var particles in splashParticles) particles.Play();
        foreach (var particles in fishParticles) particles.Play();
    }
}
