/*
 * Checks that items charge cards and gems per level, affect totals and prices while equipped, and
 * leave nothing behind once put away. Each test starts its own game with the fixture's content,
 * then drives TestCharm or a shipped item through the catalogue and reads the managers back.
 */
using static Tidewick.Tests.ProgressionFixture;

namespace Tidewick.Tests;

public class ItemTests
{
    [Fact]
    public void A_level_takes_its_cards_and_gems_and_needs_both()
    {
        using var game = Start();
        var charm = ItemCatalogue.Get("TestCharm");
        var unlocked = new List<Item>();
        ItemManager.Instance.OnItemUnlocked += unlocked.Add;

        Assert.Equal((0, 0, 99), Try(cards: 0, gems: 99));
        Assert.Equal((0, 1, 3), Try(cards: 1, gems: 3));
        // The card from the failed try is still held, since Try adds cards but overwrites gems.
        // Level 1 costs 1 card and 4 gems, level 2 costs 2 and 8, and at the maximum nothing is
        // taken.
        Assert.Equal((1, 0, 0), Try(cards: 0, gems: 4));
        Assert.Equal((2, 28, 91), Try(cards: 30, gems: 99));
        Assert.Equal((2, 28, 99), Try(cards: 0, gems: 99));
        Assert.Equal([charm], unlocked);

        (int Level, int Cards, int Gems) Try(int cards, int gems)
        {
            charm.ChangeItemAmount(cards, RES_ChangeReason.ForTesting);
            SetBalance(RES_Type.Gems, gems);
            charm.TryLevelUp();
            return (charm.CurrentLevel, charm.CurrentItemAmount, (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems));
        }
    }

    [Fact]
    public void Putting_an_item_away_leaves_no_trace_of_it_however_often()
    {
        using var game = Start();
        var without = AllTotals();
        var charm = ItemCatalogue.Get("TestCharm").Upgrade();
        Assert.Equal(without, AllTotals());

        charm.Equip();
        charm.Upgrade();
        for (var round = 0; round < 3; round++)
        {
            // The charm's 50 percent compounds per level on the 100: 100, 150, 225, hence 125. The
            // added 1 stays outside the percentage.
            Assert.Equal((100 + 1 + 125, 3), (Total<Skills.RareSpawnChance>(), Total<Skills.FreeSpins>()));
            charm.Unequip();
            Assert.Equal(without, AllTotals());
            charm.Equip();
        }
    }

    [Theory]
    [InlineData("TestCharm", "TestTimer")]
    [InlineData("DiscountTicket", "FatBait")]
    public void A_discount_holds_from_the_equip_through_a_relaunch_until_the_unequip(string item, string skill)
    {
        using var game = Start();
        var full = SkillCatalogue.Get(skill).CostForNextLevelUp;
        ItemCatalogue.Get(item).Upgrade();
        // One short of the full price, so only the discount can make the level affordable:
        // TestTimer drops from 100 to 75.
        SetBalance(RES_Type.Cash, full - 1);
        ItemCatalogue.Get(item).Equip();
        var reduced = SkillCatalogue.Get(skill).CostForNextLevelUp;
        Assert.True(reduced < full && SkillCatalogue.Get(skill).IsAvailableForLevelUp);

        game.Relaunch();
        Assert.Equal(reduced, SkillCatalogue.Get(skill).CostForNextLevelUp);

        SetBalance(RES_Type.Cash, full - 1);
        ItemCatalogue.Get(item).Unequip();
        Assert.Equal((full, false), (SkillCatalogue.Get(skill).CostForNextLevelUp, SkillCatalogue.Get(skill).IsAvailableForLevelUp));
    }
}
