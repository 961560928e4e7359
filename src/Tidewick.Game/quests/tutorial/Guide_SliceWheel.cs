/*
 * Waits for the first move to the shop, reports it, then brings the shop round to its wheel and
 * enters the hint after a short delay. The hint's button calls ClickNext, which ends the step only
 * once hasdelayed is set.
 */
namespace Tidewick.Game;

/// <summary>Shows the wheel the first time the player comes to the shop.</summary>
public sealed class Guide_SliceWheel : Guide_SliceBase
{
    const float EnterAfterSeconds = 0.2f, NextAfterSeconds = 0.5f;

    bool listening;

    public bool hasdelayed { get; private set; }

    /// <summary>Brought round to its wheel as the hint comes.</summary>
    public GameShop_Screen? shop { get; init; }

    public void ClickNext()
    {
        if (hasdelayed) Exit(false);
    }

    public void Instance_OnScreenTransitionStarted(MonitorManager.Screen to, MonitorManager.Screen from)
    {
        if (to != MonitorManager.Screen.Shop) return;
        TargerSdkSupervisorDemo.GADesignEvent_NoKey("Slot_newPlayer_Unlock", -1000);
        var sdk = TargerSdkSupervisorDemo.ins;
        sdk.AdjustEvent("Slot_newPlayer_Unlock");
        sdk.AdjustEvent("Progress10_slotGuide");
        // Unsubscribing before the delay keeps a second visit to the shop from repeating the
        // reports and the hint.
        StopListening();
        DelayInvoke(EnterAfterSeconds, () =>
        {
            shop?.ShowItem(shop.wheel);
            Enter();
            Manager.SetTutorialRaycast(true);
            // Counted from the hint's entry, so presses take effect about 0.2 + 0.5 = 0.7 seconds
            // after the transition starts.
            DelayInvoke(NextAfterSeconds, () => hasdelayed = true);
        });
    }

    protected override void OnFirstFrame()
    {
        MonitorManager.Instance.OnScreenTransitionStarted += Instance_OnScreenTransitionStarted;
        listening = true;
    }

    protected override void StopListening()
    {
        // Makes repeated calls, or one before the first frame, do nothing.
        if (!listening) return;
        listening = false;
        if (Run.Find<MonitorManager>() is { } navigator) navigator.OnScreenTransitionStarted -= Instance_OnScreenTransitionStarted;
    }
}
