/*
 * Checks the boat's video bonus: what it offers, what it pays, and when its button lights up. The
 * game comes from the shared progression fixture, and the tests read the panel's own figures and
 * compare them with the labels and balances the player sees. Whether a video is ready is set by
 * hand through the gateway's reactive property.
 */
using static Tidewick.Tests.ProgressionFixture;

namespace Tidewick.Tests;

public class AdvertBonusTests
{
    /// <summary>
    /// Looked up afresh at each use, inactive objects included, so it is found even while the
    /// upgrade dialog is closed.
    /// </summary>
    static BOAT_s_ADController Panel => Scene.Root.GetInChildren<BOAT_s_ADController>(includeInactive: true)!;

    [Fact]
    public void The_boat_video_pays_the_cash_it_showed_and_crown_experience()
    {
        using var game = Start();
        game.Tap("Upgrades");
        var offered = Panel.bigInteger;
        Assert.True(offered > 0);
        Assert.Equal(offered.ToMoney(includeDollarSign: true), game.TextOf("BoatVideo/Price"));

        // The income grows while the video plays, but the offer stands as it was shown.
        var (cash, crown) = (game.Cash, game.Balance(RES_Type.CrownExp) + SkillManager.Instance.CrownLevelSkill.CurrentLevel);
        game.WatchVideo("BoatVideo/Watch");
        // Ordinary income goes on arriving around the payment, so up to a tenth more than the
        // offer is accepted.
        Assert.InRange(game.Cash - cash, offered, offered + offered / 10);
        // Experience and level are added together on both sides, so a gain that shows as a new
        // level counts too.
        Assert.True(game.Balance(RES_Type.CrownExp) + SkillManager.Instance.CrownLevelSkill.CurrentLevel > crown);
        Assert.True(game.Sees("Feedback"));
    }

    [Theory]
    [InlineData(0, 0, 120)]
    [InlineData(1, 1, 129)] // 1.05 times 123 minutes: the fraction is dropped.
    public void The_offer_is_whole_minutes_of_the_income(int lanternLevels, int hatLevels, int minutes)
    {
        using var game = Start();
        // Both items are equipped even at zero upgrades; the first row shows that this leaves the
        // offer at 120 minutes.
        foreach (var (name, levels) in (ReadOnlySpan<(string, int)>)[("StormLantern", lanternLevels), ("StrawHat", hatLevels)])
        {
            var item = ItemCatalogue.Get(name);
            for (var level = 0; level < levels; level++) item.Upgrade();
            item.Equip();
        }
        Assert.Equal(minutes, Panel.OfferedMinutes());
    }

    [Fact]
    public void The_button_wakes_once_each_time_it_is_shown_and_the_switch_wakes_it_without_a_video()
    {
        using var game = Start();
        var bonus = Panel.adButtonObject;
        var clapper = bonus.clipperRect!.Require<Image>();
        var videoReady = TargerSdkSupervisorDemo.ins.rewardReactiveProperty;
        videoReady.Value = false;
        game.Tap("Upgrades");
        Assert.Equal(("adverts/clapper_idle", 0.3f, false), (clapper.Picture!.Name, clapper.Alpha, bonus.AdButton.Interactable));

        videoReady.Value = true;
        game.Wait(1.5);
        Assert.Equal(("adverts/clapper_final", 1f), (clapper.Picture!.Name, clapper.Alpha));
        // The video goes away and comes back while the dialog stays open. The clapper must stay on
        // its final picture and not start its waking again.
        videoReady.Value = false;
        game.Frame();
        videoReady.Value = true;
        game.Frame();
        Assert.Equal("adverts/clapper_final", clapper.Picture!.Name);

        game.Tap("UpgradeDialogHolder/Close");
        game.Wait(0.5);
        // With no video ready, the lit button after reopening can come from nothing but the
        // switch.
        videoReady.Value = false;
        AdsManager.instance.skipAd = true;
        game.Tap("Upgrades");
        game.Frame();
        Assert.Equal(("adverts/clapper_active", true), (clapper.Picture!.Name, bonus.AdButton.Interactable));
    }
}
