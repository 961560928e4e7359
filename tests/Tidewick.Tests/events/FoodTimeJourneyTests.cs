/*
 * Follows the crew's meal from its notice through the dialog to the claim, with the time of the
 * next meal kept as a saved timestamp in seconds. Most tests start from a game brought to the
 * quest where the notice is on show, then move the clock or relaunch to make the meal due. They
 * compare the saved time, the gems and the notices before and after each step. Three further tests
 * cover restoring notices without doubling them, the shop's badge for the free gems, and a
 * language change under an open dialog.
 */
using System.Globalization;

namespace Tidewick.Tests;

/// <summary>A player eats with the crew twice a day, and once an opening watches a video to eat an hour sooner.</summary>
public class FoodTimeJourneyTests
{
    const string Notice = "Notices/FoodTime", Get = "INoticeV2FoodTimeDialog/Frame/Get", Close = "INoticeV2FoodTimeDialog/Frame/Close";

    static int Gems => (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);

    /// <summary>
    /// Read from the preferences rather than the dialog, so the value can be checked after the
    /// dialog has closed or the game has restarted.
    /// </summary>
    static long NextMeal => long.Parse(EEEncryptedV2PlayerPrefs.GetString(INoticeV2FoodTimeDialog.KEY_ForTimestamp), CultureInfo.InvariantCulture);

    // Crown experience may turn into a level at once.
    static (int, System.Numerics.BigInteger) CrownProgress => (SkillTreeManager.Instance.CrownLevelSkill.CurrentLevel, RES_Manager.Instance.GetResourceAmount(RES_Type.CrownExp));

    static GameDriver Unlocked()
    {
        var game = GameDriver.Start(Saves.AfterTutorial);
        // The meal's notice is on show from this quest on; the return is settled so that nothing
        // covers it.
        game.SkipToQuest("Crew2");
        game.SettleReturn();
        return game;
    }

    [Fact]
    public void The_first_meal_is_12_hours_away_and_each_claim_sets_the_next_12_hours_on()
    {
        using var game = Unlocked();
        Assert.True(game.Sees(Notice));
        game.Tap(Notice);
        game.Wait(0.8);
        // The lower bound leaves ten seconds for the time that passes before the check.
        Assert.InRange(NextMeal - TimeHelpr.GetCurrentLongTime(), 12 * 3600 - 10, 12 * 3600);
        Assert.False(game.CanTap(Get));
        Assert.StartsWith(new TextKey("Fish_meal_text04").Text, game.TextOf("INoticeV2FoodTimeDialog/Frame/Wait/Timer"));

        // Closed without a video, the notice goes until the meal is due.
        game.Tap(Close);
        game.Wait(0.6);
        Assert.False(game.Sees(Notice));

        game.Relaunch(after: TimeSpan.FromHours(12));
        game.SettleReturn();
        game.Tap(Notice);
        game.Wait(1.2);
        var gems = Gems;
        game.Tap(Get);
        game.Wait(2);
        Assert.Equal(gems + 30, Gems);
        // The twelve hours run from the claim, not from when the meal fell due; the four seconds
        // cover the wait after the tap.
        Assert.InRange(NextMeal - TimeHelpr.GetCurrentLongTime(), 12 * 3600 - 4, 12 * 3600);
        Assert.False(game.Sees(Notice));

        // The running game brings the notice back when the next meal is due.
        game.Clock.Advance(TimeSpan.FromHours(12));
        // No relaunch here: the game that is already running has to notice the due time by itself.
        game.Wait(2);
        Assert.True(game.Sees(Notice));
    }

    [Fact]
    public void A_meal_claimed_just_before_quitting_keeps_its_gems_and_is_not_served_again()
    {
        using var game = Unlocked();
        game.Tap(Notice);
        game.Wait(0.8);
        game.Tap(Close);
        game.Wait(0.6);
        game.Relaunch(after: TimeSpan.FromHours(12));
        game.SettleReturn();
        game.Tap(Notice);
        game.Wait(1.2);
        var gems = Gems;

        // Quit while the gems are still flying to the counter.
        game.Tap(Get);
        // The gems must be booked at the tap and not when they reach the counter, or this relaunch
        // would lose them.
        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.SettleReturn();
        Assert.Equal(gems + 30, Gems);
        // About a minute has gone by since the claim, so some 60 seconds are missing from the
        // twelve hours. A time set anew at launch would lie too close to the full twelve hours and
        // fail.
        Assert.InRange(NextMeal - TimeHelpr.GetCurrentLongTime(), 12 * 3600 - 90, 12 * 3600 - 50);

        // Every launch brings the notice back; its meal waits the twelve hours.
        game.Tap(Notice);
        game.Wait(1.2);
        Assert.False(game.CanTap(Get));
    }

    [Fact]
    public void A_video_brings_the_meal_an_hour_closer_once_an_opening_and_keeps_the_notice()
    {
        using var game = Unlocked();
        game.Tap(Notice);
        game.Wait(0.8);
        // Both values are taken before the video, which moves the meal by exactly 3600 seconds and
        // also pays crown experience.
        var (meal, crown) = (NextMeal, CrownProgress);
        game.WatchVideo("INoticeV2FoodTimeDialog/Frame/Sooner");
        game.Wait(0.5);
        Assert.Equal(meal - 3600, NextMeal);
        Assert.NotEqual(crown, CrownProgress);

        game.Tap(Close);
        game.Wait(0.6);
        // Closing the dialog without a video removes the notice; after a video it has to stay.
        Assert.True(game.Sees(Notice));
    }

    [Fact]
    public void After_the_game_is_put_back_the_lottery_and_a_due_meal_return_once_each()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.UnlockTreasureHunt();
        game.SettleReturn();
        var notices = InnGameNoticeManager.Instance;
        int Count(InnGameNotice.IN_GAME_NOTIFY type) => notices.GetActiveNotifications(type).Count;

        // As a race's reset leaves the list: no lottery, no meal.
        foreach (var type in new[] { InnGameNotice.IN_GAME_NOTIFY.Lottery, InnGameNotice.IN_GAME_NOTIFY.FoodTime })
            foreach (var notice in notices.GetActiveNotifications(type)) notices.Remove(notice);
        // The meal is an hour away, so restoring may bring back the lottery but not the meal. The
        // second call shows that a notice already in the list is not added again.
        EEEncryptedV2PlayerPrefs.SetString(INoticeV2FoodTimeDialog.KEY_ForTimestamp, $"{TimeHelpr.GetCurrentLongTime() + 3600}");
        FoodTimeManager.ins.RestoreNotices();
        FoodTimeManager.ins.RestoreNotices();
        Assert.Equal((1, 0), (Count(InnGameNotice.IN_GAME_NOTIFY.Lottery), Count(InnGameNotice.IN_GAME_NOTIFY.FoodTime)));

        game.Clock.Advance(TimeSpan.FromHours(1));
        FoodTimeManager.ins.RestoreNotices();
        // The quest dialog is another way to raise the meal's notice. Called after the restore, it
        // must leave the count at one.
        game.Find("INoticeV2QuestDialog").Require<INoticeV2QuestDialog>().ActivationIGNFoodTime();
        Assert.Equal((1, 1), (Count(InnGameNotice.IN_GAME_NOTIFY.Lottery), Count(InnGameNotice.IN_GAME_NOTIFY.FoodTime)));
    }

    [Fact]
    public void The_shop_badge_stays_lit_while_the_free_gems_wait_and_goes_out_with_a_visit_once_they_are_claimed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var badge = UIGameShopMenuBadge.instance;
        badge.SomethingNewHasHappened = false;
        // Clearing the flag has no effect while the free gems can be claimed, so it reads true
        // straight after being set to false.
        Assert.True(badge.SomethingNewHasHappened);
        game.OpenShop();
        Assert.True(game.Sees("FreeGem/RedPoint"));
        game.Tap("FreeGem/Get");
        game.Wait(0.5);
        Assert.False(game.Sees("FreeGem/RedPoint"));
        // Once the gems are claimed, the visit to the shop is enough to put the badge out.
        game.LeaveShop();
        Assert.False(badge.SomethingNewHasHappened);

        // Claimable again at the next local midnight, with the badge and the dot.
        game.Clock.Advance(TimeSpan.FromHours(14));
        game.Wait(1.5);
        Assert.True(badge.SomethingNewHasHappened);
        // With the gems claimable again, clearing the badge is once more without effect.
        badge.SomethingNewHasHappened = false;
        Assert.True(badge.SomethingNewHasHappened);
    }

    [Fact]
    public void A_change_of_language_reaches_the_open_dialogs_texts_at_once()
    {
        using var game = Unlocked();
        game.Tap(Notice);
        game.Wait(0.8);
        LANG_Manager.Instance.ChangeLanguage(LanguageType.KO);
        // One frame is all the open dialog gets to rewrite its texts. The expected texts are
        // looked up after the change and so are in the new language.
        game.Frame();
        Assert.StartsWith(new TextKey("Fish_meal_text04").Text, game.TextOf("INoticeV2FoodTimeDialog/Frame/Wait/Timer"));
        Assert.StartsWith(new TextKey("foodtime_button02").Text, game.TextOf("INoticeV2FoodTimeDialog/Frame/Get/Caption"));
    }
}
