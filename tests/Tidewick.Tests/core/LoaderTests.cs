/*
 * Covers the loading scene and the objects that outlive it: progress bar, saving and event
 * recording. Tests that watch the load or need no sea use GameDriver.Begin, while the race test
 * uses Start to have the game running. Results are read from the game's files and preferences as
 * well as from the live objects.
 */
namespace Tidewick.Tests;

public class LoaderTests
{
    [Fact]
    public void The_bar_shows_every_percent_before_the_sea_comes()
    {
        using var game = GameDriver.Begin();
        var bar = LaunchAndDataManager.Instance!.slider;
        game.Wait(0.9);
        Assert.False(game.Sees("LoadingBar"));

        var shown = new List<int>();
        // The condition also does the sampling: each time it is asked it notes the bar's rounded
        // percentage, and it ends the wait once the bar is gone.
        game.WaitUntil(() =>
        {
            if (bar.IsActiveAndEnabled) shown.Add((int)MathF.Round(bar.Share * 100));
            return !bar.IsAlive;
        }, "the loading scene to go");

        // The comparison is exact, so a percentage that is skipped, repeated or out of order
        // fails.
        Assert.Equal(Enumerable.Range(1, 100), shown);
        Assert.NotNull(Scene.Root.Find("Main"));
        Assert.All(new Component[] { LaunchAndDataManager.Instance, TargerSdkSupervisorDemo.ins, AdsAnalystic.Instance }, kept => Assert.True(kept.IsAlive));
    }

    [Fact]
    public void Closing_during_the_load_leaves_the_save_as_it_was()
    {
        using var game = GameDriver.Begin(Saves.AfterTutorial);
        var before = game.Files.ReadText(Preferences.FileName);
        game.Wait(2);
        game.Quit();

        Assert.Equal(before, game.Files.ReadText(Preferences.FileName));
    }

    [Theory]
    [InlineData(false, "Wick")]
    [InlineData(true, SetupManager.NoName)]
    public void The_save_all_writes_nothing_during_a_race(bool racing, string saved)
    {
        using var game = GameDriver.Start();
        // This stores the game while it still has no name. The name set next is written by
        // SaveDataToCache only outside a race, otherwise NoName remains.
        SetupManager.Instance.Save();
        SetupManager.Instance.SetPlayerName("Wick", true, false);
        FTournamentBV2Manager.Instance.IsInsideTournament = racing;

        LaunchAndDataManager.Instance!.SaveDataToCache();

        Assert.Equal(saved, EEEncryptedV2PlayerPrefs.GetString("KEY_PLAYER_NAME"));
    }

    [Fact]
    public void Events_are_recorded_with_their_values_in_a_file_that_stays_small()
    {
        using var game = GameDriver.Begin(options: new GameOptions().WithSetting("analyticsMaxBytes", 400));
        var bridge = TargerSdkSupervisorDemo.ins;
        // An event without a name is dropped. Arguments come as pairs of name and value, of which
        // the values alone are written, with a line break turned into a space. A name without a
        // value adds nothing.
        bridge.AdjustEvent("", null);
        bridge.AdjustEvent("Quest_finish", ["quest", "12", "line", "a\nb"]);
        bridge.AdjustEvent("Odd", ["name"]);
        AdsAnalystic.Instance.ShowAdsSuccess(AdsAnalystic.AdsType.Video);
        AdsAnalystic.Instance.LoadAdsFail(AdsAnalystic.AdsType.Video);
        Assert.Equal(["Quest_finish:12:a b", "Odd", "Load_Ads_Fail:Video"], game.AnalyticsEvents());

        // A hundred events are far more than 400 bytes can hold, so older ones must make way while
        // the newest stays.
        for (var i = 0; i < 100; i++) bridge.AdjustEvent($"Filler{i}");
        Assert.Equal("Filler99", game.AnalyticsEvents()[^1]);
        Assert.InRange(game.Files.Size(AnalyticsFile.FileName), 1, 400);
    }
}
