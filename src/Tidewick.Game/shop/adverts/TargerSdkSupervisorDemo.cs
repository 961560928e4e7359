namespace Tidewick.Game;

// STAND-IN: publishes the bridge; the advert gateway is still to come.
/// <summary>The game's bridge, which is also the one way to an advert.</summary>
public sealed class TargerSdkSupervisorDemo : TargerSdkSupervisor
{
    public static TargerSdkSupervisorDemo ins => Run.Get<TargerSdkSupervisorDemo>();

    readonly ReactiveProperty<bool> screenReactiveProperty = new(false);

    public ReactiveProperty<bool> GetScreenAdsReactiveProperty(string placement) => screenReactiveProperty;

    /// <summary>Asks for a video ahead of time. There is nothing to do: the gateway always keeps one loaded.</summary>
    public void loadAds(int type, string placement, int force) { }

    public override void InitSDKDemoInLoadingScreen()
    {
        Run.Publish(this);
        base.InitSDKDemoInLoadingScreen();
    }
}
