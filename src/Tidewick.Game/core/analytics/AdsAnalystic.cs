/*
 * Turns what happens to adverts into event names and passes them through Send to the current
 * analytics; OnCreate publishes the component for Instance and keeps its node across scene loads.
 */
namespace Tidewick.Game;

/// <summary>Records what happens to adverts.</summary>
public sealed class AdsAnalystic : Component
{
    public enum AdsType { Video = 0, Inter = 1, Banner = 2 }

    public static AdsAnalystic Instance => Run.Get<AdsAnalystic>();

    public void ClickAds() => Send("Click_Inter");

    public void ShowAdsSuccess(AdsType adsType)
    {
        // Videos and banners send nothing when shown.
        if (adsType == AdsType.Inter) Send("Show_Inter");
    }

    /// <summary>
    /// The enum's name ends the id, as in "Load_Ads_Fail:Banner".
    /// </summary>
    public void LoadAdsFail(AdsType adsType) => Send($"Load_Ads_Fail:{adsType}");

    public void ShowRewardAt(string pos) => Send($"RewardPos:{pos}");

    public void DontShowAds() => Send("Not_Show_Ads");

    // The game has no levels to report.
    public void PlayLevel(int level) { }

    public void WinLevel(int level) { }

    public void LoseLevel(int level) { }

    protected override void OnCreate()
    {
        Run.Publish(this);
        Scene.KeepAcrossLoads(Node);
    }

    static void Send(string eventId) => IAnalytics.Current.NewDesignEvent(eventId);
}
