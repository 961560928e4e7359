/*
 * Checks the chest catalogue of a started game against what other code expects of it: the places
 * of the first four chests, a look for each tier, and times, amounts and texts within bounds. It
 * only reads the data and opens no chest.
 */
namespace Tidewick.Tests;

/// <summary>Rules on the chests' data whose breach would show only when a player opens one.</summary>
public sealed class ChestDataTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_four_chests_are_those_that_callers_name_by_place_and_each_has_its_look_and_a_working_timer()
    {
        var chests = ChestCatalogue.All;
        Assert.Equal(["wood_kit", "silver_kit", "gold_kit01", "gold_kit02"], chests.Take(4).Select(chest => chest.Name));
        Assert.Distinct(chests.Select(chest => chest.Id));
        Assert.Equal([0, 1, 2, 3], chests.Take(4).Select(chest => chest.Tier));
        Assert.All(chests, chest => Assert.InRange(chest.Tier, 0, ChestsLayout.Tiers - 1));
        Assert.Equal(ChestsLayout.Tiers, OpenChestVisualManager.Instance.chests.Count);
        var floating = Run.Get<Things_Spawner>().spawnSettings.OfType<CChestBoxSpawnSettings>().Select(settings => settings.Chest).ToList();
        Assert.NotEmpty(floating);
        // IndexOf gives -1 for a chest outside the catalogue, so the range rejects that as well as
        // the fourth chest, gold_kit02 at index 3.
        Assert.All(floating, chest => Assert.InRange(chests.ToList().IndexOf(chest), 0, 2));
        // The upper limit of 86399 is one second short of a day: with whole days dropped, 90000
        // seconds would read as 3600.
        Assert.All(chests, chest =>
        {
            // A time of 0 divides by zero, and the countdown drops whole days.
            Assert.InRange(chest.UnlockTimeInSeconds, 1, 86399);
            Assert.True(chest.MaxRare > chest.MinRare && chest.MaxEpic > chest.MinEpic, $"{chest} never rolls a further rare or epic card");
            Assert.InRange(chest.MinItemAmount, 1, chest.MaxItemAmount);
            Assert.True(chest.CostToUnlockBase > 0 && chest.CostToPurchase > 0);
            Assert.Matches(@"\{0\}.*\{1\}", chest.CountLine.Text);
            Assert.NotEqual(chest.ChestName.Id, chest.ChestName.Text);
        });
    }
}
