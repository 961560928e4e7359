namespace Tidewick.Game;

// STAND-IN: only what the navigator and the quest dialog need.
/// <summary>The shop panel.</summary>
public sealed class GameShop_Screen : Component
{
    public static GameShop_Screen Instance => Run.Get<GameShop_Screen>();

    public Node? finger { get; set; }

    public void SetTop() { }

    /// <summary>Parks the panel below the screen, ready to slide in.</summary>
    public void Homing()
    {
        if (!MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop)) Node.At(0, MonitorManager.rectY);
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnEnable() => MonitorManager.Instance.displayCashText = false;

    protected override void OnDisable() => MonitorManager.Instance.displayCashText = true;
}
