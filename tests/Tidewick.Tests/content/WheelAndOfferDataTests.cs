/*
 * Checks the content of the spin wheel, the special offers and the holiday offers against the
 * skills, quests and products of a running game. Each test has its own game, started by the field
 * and ended by Dispose, and reads the managers as the game filled them. Where a fault depends on
 * the date, the test works out the dates itself and does not wait for the game's clock.
 */
namespace Tidewick.Tests;

/// <summary>Rules on the wheel's and the offers' data whose breach would show only much later, or only on one day of the year.</summary>
public sealed class WheelAndOfferDataTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wheel_s_skills_rise_for_free_survive_a_prestige_and_hold_the_largest_bonus()
    {
        var skills = SkillManager.Instance;
        foreach (var skill in (Skill[])[RES_Manager.Instance.freeSpinSkill, skills.JackpotSkill])
        {
            // Only the cost at the current level is asked for, so this shows that the next level
            // is free and says nothing of later ones.
            Assert.Equal(0, skill.GetCostForLevelUp(skill.CurrentLevel));
            Assert.True(skill.MaxLevel >= 1_000_000, $"{skill} stops too soon");
        }
        Assert.True(RES_Manager.Instance.freeSpinSkill.GetExtraInfo().IgnoreReset);
        Assert.True(WheelData.Current.TurntableSpins <= RES_Manager.Instance.freeSpinSkill.MaxLevel);

        var bonus = skills.FishValueBonusSkill;
        // The duration is in seconds and must be shorter than a day of 86400. With no cooldown the
        // skill can be started again at once.
        Assert.True(bonus.IsActiveSkill && bonus.Cooldown == 0 && bonus.Duration is > 0 and < 86400);
        // Only equipped items raise the top multiplier, each by a constant a level.
        var topBonus = ItemCatalogue.All.Sum(item => item.SkillBehaviours
            .Where(effect => effect.ChangeValue is Skills.WheelHighestMultiplierBonus).Sum(effect => effect.ConstantChangePerLevel * item.MaxLevel));
        // The sum above counts items alone, so it is the true top only while no skill changes the
        // same multiplier. An effect whose method is NeverChange adds nothing and is let through.
        Assert.DoesNotContain(SkillCatalogue.All, skill => skill.SkillBehaviours.Any(effect =>
            effect.ChangeValue is Skills.WheelHighestMultiplierBonus && effect.ChangeMethod != AttributiveChangeMethod.NeverChange));
        // The bonus skill must have a level for the highest multiplier that the wheel can reach
        // with each item at its top level. An item that adds 2 a level over 10 levels raises that
        // need by 20.
        Assert.True(bonus.MaxLevel >= SpinWheel_RewardAndChances.TopMultiplier + topBonus, $"a top multiplier of {4 + topBonus} passes the bonus skill's top");
    }

    [Fact]
    public void Every_offer_is_sold_by_its_own_product_for_at_most_a_day_and_names_its_own_keys()
    {
        var offers = ZibspecialOfferManager.Instance.availableSpecialOffers;
        Assert.Distinct(offers.Select(offer => offer.id));
        Assert.Distinct(offers.Select(offer => offer.offerName));
        Assert.All(offers, offer =>
        {
            Assert.True(RES_Manager.Instance.IsMarketItem(offer.ItemId), $"{offer.offerName} has no product");
            Assert.InRange(offer.durationInSeconds, 1, 86400);
            Assert.InRange(offer.freeSpins, 0, 1);
            // The flag has to agree with the count, which is 0 or 1.
            Assert.Equal(offer.freeSpins > 0, offer.ContainsFreeSpins);
            // The first three quests, at indices 0 to 2, are too early. IndexOf gives -1 for a
            // quest that is not in the list, so an offer tied to an unknown quest or to none fails
            // here as well. Weekly offers go by weekday and are left out.
            if (!offer.IsWeekly) Assert.True(QuestManager.Instance.quests.IndexOf(offer.showOnQuestComplete!) >= 3, $"{offer.offerName} comes too early to be seen");
        });
        // One-day weekly offers in this order are each seen on their own day, whatever the weekday of the launch.
        Assert.Equal([DayOfWeek.Wednesday, DayOfWeek.Friday, DayOfWeek.Sunday], ZibspecialOfferManager.Instance.weeklySpecialOffers.Select(offer => offer.showDay));

        var chest = OffersData.Read().Chest;
        // The 28th is the last day that occurs in every month. A chest set for the 30th would miss
        // February.
        Assert.InRange(chest.DayOfMonth, 1, 28);
        Assert.True(RES_Manager.Instance.IsMarketItem(chest.Product));
    }

    [Fact]
    public void Every_holiday_offer_for_money_has_a_product_and_no_two_open_at_once_share_one()
    {
        var offers = HolidayAAAOfferV2Manager.Instance.offers;
        Assert.Distinct(offers.Select(offer => offer.Id));
        // A gem cost of zero marks an offer sold for money, and only such offers need a product in
        // the market.
        var forMoney = offers.Where(offer => offer.GemCost == 0).ToList();
        Assert.All(forMoney, offer => Assert.True(RES_Manager.Instance.IsMarketItem(offer.ItemId), $"{offer.Id} has no product, so its price reads ???"));
        Assert.Contains(forMoney, offer => offer.BehaviourToInstantiate?.Prototype is AdventCalendarOfferContent);
        Assert.Contains(forMoney, offer => offer.BehaviourToInstantiate?.Prototype is ZEzavaChristmasactivityOfferContent);
        // Offers open at the same time sell different products, in this year's windows and in those run over from last year.
        static (DateTime From, DateTime To) Window(HolidayOfferData.Dates dates, int year) => dates.Days > 0
            ? (new DateTime(year, dates.Month, dates.Day), new DateTime(year, dates.Month, dates.Day).AddDays(dates.Days))
            : (new DateTime(year, dates.Month, 1), new DateTime(year, dates.Month, 1).AddMonths(1));
        // Two years in a row are laid out so that a window running over New Year meets those of
        // the next January: 20 December 2027 for 20 days ends on 9 January 2028. The end is
        // exclusive, and a window with no number of days covers its whole month.
        var windows = HolidayOfferData.All.Where(data => data.GemCost == 0)
            .SelectMany(data => new[] { 2027, 2028 }.Select(year => (data.Card, data.ItemId, Window: Window(data.Window, year)))).ToList();
        // Two windows overlap when each starts before the other ends, so one that begins just as
        // another closes does not clash. Entries of the same card are skipped, which keeps an
        // offer from being compared with itself or with its other year.
        foreach (var a in windows)
            Assert.DoesNotContain(windows, b => a.Card != b.Card && a.ItemId == b.ItemId && a.Window.From < b.Window.To && b.Window.From < a.Window.To);
    }
}
