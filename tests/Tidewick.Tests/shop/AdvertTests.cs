/*
 * Checks the advert gateway's promises to its callers: which callback runs, what is paid, and that
 * the game's time stops and resumes. Requests go through Ask, which notes the callbacks in a
 * shared list, so the order of its entries is part of what is checked. xUnit makes a new instance
 * of the class for each test, which gives each a fresh game and an empty list.
 */
namespace Tidewick.Tests;

public sealed class AdvertTests : IDisposable
{
    const string Placement = nameof(ADSSPlacement.GemChest_CashChest);

    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    static TargerSdkSupervisorDemo Gateway => TargerSdkSupervisorDemo.ins;

    [Fact]
    public void A_video_stops_the_game_and_pays_its_reward_and_a_ticket_once_if_it_is_watched_to_the_end()
    {
        game.WaitForVideo();
        Ask(TargerSdkSupervisorDemo.Interstitial);
        Assert.False(game.Sees("VideoCard"));

        Ask(TargerSdkSupervisorDemo.Rewarded);
        game.Frame();
        Assert.Equal((0, false), (Time.Scale, Gateway.rewardReactiveProperty.Value));
        game.WatchVideo();
        Assert.Equal((1, 1), (Time.Scale, (int)game.Balance(RES_Type.Raffle)));
        Assert.Equal($"RewardPos:{Placement}", game.AnalyticsEvents()[^1]);

        // The next one takes a few seconds to load; until then there is nothing to show.
        Ask(TargerSdkSupervisorDemo.Rewarded);
        game.WaitForVideo();
        Ask(TargerSdkSupervisorDemo.Rewarded);
        game.CloseVideoEarly(button: null);

        // Four requests leave two entries: neither the interstitial nor the video closed early
        // calls back.
        Assert.Equal(["rewarded", "nothing to show"], heard);
        Assert.Equal((1, 1), (Time.Scale, (int)game.Balance(RES_Type.Raffle)));
    }

    [Fact]
    public void The_developers_switch_pays_at_once_without_a_video()
    {
        AdsManager.instance.skipAd = true;
        Ask(TargerSdkSupervisorDemo.Rewarded);
        // The interstitial adds nothing to the list here either, and no second ticket.
        Ask(TargerSdkSupervisorDemo.Interstitial);

        Assert.Equal(["rewarded"], heard);
        Assert.Equal(1, (int)game.Balance(RES_Type.Raffle));
        Assert.False(game.Sees("VideoCard"));
    }

    void Ask(int type) => Gateway.ShowADS(type, Placement, () => heard.Add("rewarded"), () => heard.Add("nothing to show"));
}
