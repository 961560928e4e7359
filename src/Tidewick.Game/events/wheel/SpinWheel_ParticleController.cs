namespace Tidewick.Game;

/// <summary>The burst of a landing: confetti and a flash always, gold and green showers after a jackpot.</summary>
public sealed class SpinWheel_ParticleController : Component
{
    public required Particles purpGreenParticle { get; init; }
    public required Particles yellowParticle { get; init; }
    public required Particles whiteParticle { get; init; }
    public required Particles greenParticle { get; init; }

    public void SetWheelEffect(SpinWheel_RewardAndChances.Gamereward reward)
    {
        purpGreenParticle.Play();
        whiteParticle.Play();
        if (reward != SpinWheel_RewardAndChances.Gamereward.Jackpot) return;
        yellowParticle.Play();
        greenParticle.Play();
    }
}
