/*
 * Plays the game inside the test process to check when a catch enters the collection book and pays
 * stars, how a wrong star level is put right at launch, and how a row writes its heaviest catch.
 */
using System.Globalization;

namespace Tidewick.Tests;

/// <summary>The collection book keeps still during a race, and its stars follow the kinds' own values.</summary>
public class BookTests
{
    [Fact]
    public void A_catch_in_a_race_neither_fills_the_book_nor_pays_stars_and_the_same_catch_after_it_does()
    {
        using var game = SeaStaging.Calm();
        var (entry, stars) = (VuzuvudBook.Instance.TierFishes.Single(kind => kind.FishType == FishType.DW1), SkillManager.Instance.CollectStarsSkill);
        var before = stars.CurrentLevel;

        // Both catches are staged alike at the same spot, so this flag is the only difference
        // between them.
        FTournamentBV2Manager.Instance.IsInsideTournament = true;
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        game.Wait(2);
        Assert.Equal((false, before), (entry.IsCaught, stars.CurrentLevel));

        FTournamentBV2Manager.Instance.IsInsideTournament = false;
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        game.Wait(2);
        Assert.Equal((true, before + entry.Stars), (entry.IsCaught, stars.CurrentLevel));
    }

    [Fact]
    public void Stars_that_no_longer_match_the_book_are_set_to_its_sum_at_the_next_launch()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var caught = VuzuvudBook.Instance.Fishes.Where(entry => entry.IsCaught).Sum(entry => entry.Stars);
        // Two more than the book's sum: with 3 stars in the book the skill is saved at 5, and the
        // relaunch must bring it back to 3 and log a warning.
        SkillManager.Instance.CollectStarsSkill.SetCurrentLevel(caught + 2, LLevelV2Change.LevelUpFree);

        game.Relaunch();

        Assert.Equal(caught, SkillManager.Instance.CollectStarsSkill.CurrentLevel);
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.StartsWith("StarCollectorSkills current level", StringComparison.Ordinal));
    }

    /// <summary>
    /// The figure is 12.5 in each case: the culture changes the unit and the decimal sign but does
    /// not convert the weight.
    /// </summary>
    [Theory]
    [InlineData("en-US", "12.5lb")]
    [InlineData("en-GB", "12.5kg")]
    [InlineData("de-DE", "12,5kg")]
    public void A_row_shows_its_heaviest_catch_in_the_culture_s_pounds_or_kilograms(string culture, string shown)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Culture = new CultureInfo(culture) });
        var entry = VuzuvudBook.Instance.TierFishes.Single(kind => kind.FishType == FishType.DW0);
        // Set before the book is opened, so that the row is drawn with this value.
        entry.BiggestCatch = 12.5f;
        game.Tap("MapButton");
        game.Tap("Map/Book");
        game.Wait(0.5);

        Assert.Equal(shown, game.TextOf("CommonPage/DW0/Weight/Figure"));
    }
}
