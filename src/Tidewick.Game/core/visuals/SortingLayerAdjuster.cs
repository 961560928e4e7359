namespace Tidewick.Game;

/// <summary>Puts a trail behind everything else on the trails' layer.</summary>
public sealed class SortingLayerAdjuster : Component
{
    const int Order = -20;

    public required Trail trail { get; init; }

    protected override void OnFirstFrame() => (trail.SortingLayer, trail.SortingOrder) = (SortingLayers.TrailRenderer, Order);
}
