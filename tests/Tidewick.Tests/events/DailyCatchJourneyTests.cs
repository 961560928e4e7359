namespace Tidewick.Tests;

/// <summary>A player comes back day after day to pull the daily catch.</summary>
public class DailyCatchJourneyTests
{
    const string Notice = "Notices/DailyGift", Water = "INoticeV2DailyGiftDialog/Frame/Bobber/Water";

    static GameDriver Unlocked(GameOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        game.SkipToQuest("Depth2");
        return game;
    }

    static int Gems => (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);

    // What a return brings first: the offer of a crew member, and the catch made while away.
    static void Settle(GameDriver game)
    {
        game.DismissCrewOffer();
        if (!game.TryWaitUntil(() => game.CanTap("UIOfflineFishDlg/Collect"), 1)) return;
        game.Tap("UIOfflineFishDlg/Collect");
        game.Wait(1);
    }

    static void Pull(GameDriver game)
    {
        Settle(game);
        game.Tap(Notice);
        game.Wait(0.8);
        game.Tap(Water);
        game.Wait(2.5);
        game.Tap("INoticeV2DailyGiftDialog/Frame/Close");
        game.Wait(0.6);
    }

    [Fact]
    public void Fifteen_days_of_catches_grow_the_streak_once_a_day_and_no_relaunch_pays_a_day_twice()
    {
        using var game = Unlocked();
        var manager = Daily_Gift2Manager.Instance;
        for (var day = 1; day <= 15; day++)
        {
            Assert.True(game.Sees(Notice), $"no catch on day {day}");
            var gems = Gems;
            Pull(game);
            Assert.Equal(day, Daily_Gift2Manager.Instance.CurrentDayStreak);
            Assert.True(Gems > gems, $"day {day} paid no gems");
            Assert.False(game.Sees(Notice));

            game.Relaunch(after: TimeSpan.FromMinutes(5));
            Assert.False(game.Sees(Notice), $"day {day} came twice");
            Assert.Equal(day, Daily_Gift2Manager.Instance.CurrentDayStreak);
            game.Relaunch(after: TimeSpan.FromDays(1));
        }
    }
}
