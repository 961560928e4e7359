namespace Tidewick.Game;

/// <summary>A spark that flies to the crown's bar when experience comes in, and is gone once it has landed.</summary>
public sealed class CrownSpark : Component
{
    /// <summary>Seconds; the longer of its two flights.</summary>
    public float Lifetime { get; init; } = 0.6f;

    protected override void OnCreate() => Node.Destroy(Lifetime);
}
