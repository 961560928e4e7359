/*
 * Checks the drifting pickups, the gull and the shoals against the quests, skills and totals they
 * rely on. The totals are those of a new game, read through ProgressionFixture, so the limits hold
 * before the player has bought anything.
 */
namespace Tidewick.Tests;

/// <summary>Rules on what floats by, the gull and the shoals' places, whose breach would show only much later.</summary>
public sealed class OpenSeaDataTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_pickup_drifts_down_rolls_now_and_then_and_has_room_in_the_list()
    {
        var totals = ProgressionFixture.AllTotals();
        Assert.Distinct(PickupData.Shipped.Select(kind => kind.Name));
        Assert.All(PickupData.Shipped, kind =>
        {
            Assert.True(kind.Speed > 0, $"{kind.Name} must drift down the screen");
            Assert.True(kind.Chance is > 0 and <= 100 && kind.MaxInList >= 1);

            // A period that the quest bonus wipes out would roll in every frame.
            var period = kind.Notice == InnGameNotice.IN_GAME_NOTIFY.Package ? kind.Period / totals["PackageSpawnModifier"] : kind.Period;
            // A package period of 120 with a modifier of 2 becomes 60, and a TimeOnQuest of 30
            // leaves 30, the least allowed.
            Assert.True(period - kind.TimeOnQuest >= 30, $"{kind.Name} rolls too often");
            // A pickup with no target quests passes; a listed key must be the description id of a
            // quest that exists.
            Assert.All(kind.TargetQuest, key => Assert.Contains(QuestManager.Instance.quests, quest => quest.QuestDescription.Id == key));
        });
    }

    [Fact]
    public void The_gull_pays_takes_no_row_of_the_book_and_counts_on_a_free_endless_counter()
    {
        var gull = BirdData.Shipped;
        Assert.True(gull.Value > 0);
        Assert.DoesNotContain(CreatureData.All, kind => kind.Type == gull.Kind);
        var counter = SkillCatalogue.Get(gull.Counter!);
        // The counter must be free at its current level and have room for a million counts, so
        // that counting is never held up by a price or an early cap.
        Assert.True(counter.MaxLevel >= 1_000_000 && counter.GetCostForLevelUp(counter.CurrentLevel) == 0);
    }

    [Fact]
    public void Some_shoal_places_serve_in_a_race_and_the_combo_can_step_up()
    {
        var places = ShoalSpawnerUtil.Instance.shoalPositions.GetAllInChildren<BoxspawnPosition>();
        Assert.Contains(places, at => !at.DisableInTournament);
        var totals = ProgressionFixture.AllTotals();
        Assert.True(totals["StimValueMultiplierRate"] >= 1 && totals["StimValueMultiplierMax"] >= 2);
        // Equality with its own floor means a whole number: 2 passes and 1.5 fails.
        Assert.Equal(totals["StimValueMultiplierRate"], MathF.Floor(totals["StimValueMultiplierRate"]));
    }
}
