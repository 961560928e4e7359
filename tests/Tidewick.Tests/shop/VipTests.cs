namespace Tidewick.Tests;

/// <summary>The daily VIP reward: a notice fifteen seconds into a launch, once a day from the last claim.</summary>
public sealed class VipTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    static int Notices => InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.VIPUser).Count;

    [Fact]
    public void The_reward_is_claimed_then_waits_a_day_and_an_unclaimed_one_outlasts_a_restart()
    {
        game.Wait(15.5);
        Assert.Equal(1, Notices);
        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.Wait(16);
        Assert.Equal(1, Notices);

        // The free spins light the shop's button, which a visit had put out once the day's free gems were claimed.
        game.OpenShop();
        game.Tap("FreeGem/Get");
        game.LeaveShop();
        Assert.False(UIGameShopMenuBadge.instance.SomethingNewHasHappened);
        var (gems, spins) = (game.Gems, RES_Manager.Instance.GetFreeSpinAmount());
        game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.VIPUser);
        game.Tap("INoticeV2VIPUserDialog/Frame/Body/Claim");
        game.Wait(1);
        Assert.Equal((gems + 200, spins + 2, 0), (game.Gems, RES_Manager.Instance.GetFreeSpinAmount(), Notices));
        Assert.True(game.Sees("ShopButton/Badge"));

        // Due again a day after the claim, and only at a launch.
        game.Relaunch(after: TimeSpan.FromHours(23));
        game.Wait(16);
        Assert.Equal(0, Notices);
        game.Wait(3600);
        Assert.Equal(0, Notices);
        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.Wait(16);
        Assert.Equal(1, Notices);
    }

    [Fact]
    public void A_lost_notice_is_made_again_though_the_pending_flag_is_set()
    {
        game.Wait(16);
        InnGameNoticeManager.Instance.ClearIGNs();
        Assert.Equal(1, Preferences.GetInt(VIPUserManager.ISCREATION));

        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.Wait(16);
        Assert.Equal(1, Notices);
    }

    [Fact]
    public void No_reward_is_announced_during_a_race()
    {
        FTournamentBV2Manager.Instance.IsInsideTournament = true;
        game.Wait(16);
        FTournamentBV2Manager.Instance.IsInsideTournament = false;
        Assert.Equal((0, 0), (Notices, Preferences.GetInt(VIPUserManager.ISCREATION)));
    }
}
