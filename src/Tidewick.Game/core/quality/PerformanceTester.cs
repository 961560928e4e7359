namespace Tidewick.Game;

/// <summary>A developer's switches for the costliest effects. Each call flips one.</summary>
public sealed class PerformanceTester : Component
{
    /// <summary>The node of the effect that high quality shows.</summary>
    public required Node shader { get; init; }

    public void DisableShader() => shader.SetActive(!shader.ActiveSelf);

    public void DisableUpgradeParticles() => BOAT_UpgradeEffectElement.tempParticleDisabler ^= true;

    public void DisableUpgradeTint() => BOAT_UpgradeEffectElement.tempTintDisabler ^= true;
}
