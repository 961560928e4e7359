namespace Tidewick.Game;

/// <summary>The gem packs' place on the shop screen. It only keeps their figures; the shop's own cards show them.</summary>
public sealed class gems_PackHandler : Component
{
    public int gemPack1Amount { get; init; } = 40;
    public int gemPack2Amount { get; init; } = 300;
    public int gemPack3Amount { get; init; } = 800;
    public int gemPack4Amount { get; init; } = 3000;
    public int gemPack1Cost { get; init; }
    public int gemPack2Cost { get; init; }
    public int gemPack3Cost { get; init; }
    public int gemPack4Cost { get; init; }
    public IReadOnlyList<int> crownAmounts { get; init; } = [];

    /// <summary>Refresh when enabled rather than after each move between screens.</summary>
    public bool updateOnEnableInstead { get; init; }

    public void Refresh() { }

    protected override void OnFirstFrame()
    {
        if (!updateOnEnableInstead) MonitorManager.Instance.OnScreenTransitionEnded += OnTransitionEnded;
    }

    protected override void OnDestroy()
    {
        if (!updateOnEnableInstead) MonitorManager.Instance.OnScreenTransitionEnded -= OnTransitionEnded;
    }

    void OnTransitionEnded(MonitorManager.Screen to, MonitorManager.Screen from) { }
}
