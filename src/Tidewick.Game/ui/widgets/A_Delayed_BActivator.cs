namespace Tidewick.Game;

/// <summary>Activates some nodes a while after its first frame.</summary>
public sealed class A_Delayed_BActivator : Component
{
    public required IReadOnlyList<Node> thingsToActivate { get; init; }
    public float delayTime { get; init; } = 2;

    public void ActivateThings()
    {
        foreach (var thing in thingsToActivate) thing.SetActive(true);
    }

    protected override void OnFirstFrame() => this.After(delayTime, ActivateThings);
}
