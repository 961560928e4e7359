namespace Tidewick.Game;

/// <summary>Says where rings that are not pooled belong in the scene.</summary>
public sealed class SeaWater_EffectsHolderBehaviour : Component
{
    public static SeaWater_EffectsHolderBehaviour instance => Run.Get<SeaWater_EffectsHolderBehaviour>();

    public required Node behindSurfaceShaderPosition { get; init; }

    protected override void OnCreate() => Run.Publish(this);
}
