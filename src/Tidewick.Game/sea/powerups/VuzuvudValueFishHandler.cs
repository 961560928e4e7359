namespace Tidewick.Game;

// STAND-IN: the boost never starts.
/// <summary>The boost on every value that catching the value creature starts.</summary>
public sealed class VuzuvudValueFishHandler : Component
{
    public static VuzuvudValueFishHandler Instance => Run.Get<VuzuvudValueFishHandler>();

    public bool IsBoostActive { get; set; }

    protected override void OnCreate() => Run.Publish(this);
}
