/*
 * Plays random sequences of purchases, equips and resets, then checks that a relaunch arrives at
 * the same totals as the play did. Play turns each generated move and number into one action on
 * the managers, with Buy supplying the money. It compares totals updated step by step with totals
 * rebuilt from the save, so an effect that is lost or counted twice on either side shows up as a
 * difference. It runs on the shipped content alone.
 */
using CsCheck;
using static Tidewick.Tests.ProgressionFixture;

namespace Tidewick.Tests;

public class TotalsPropertyTests
{
    enum Move { BuyUpgrade, BuyBoat, Hire, UpgradeCrew, LevelItem, Equip, Unequip, Prestige, BuyNode, ResetTree }

    /// <summary>
    /// The number is reduced modulo the length of whichever list a move picks from, so any value is
    /// a valid choice.
    /// </summary>
    static readonly Gen<(Move Move, int Pick)[]> Plays = Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 1000]).Array[1, 40];

    [Fact]
    public void Whatever_is_bought_equipped_put_away_or_reset_a_relaunch_finds_the_same_totals() => Plays.Sample(plays =>
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        foreach (var (move, pick) in plays) Play(move, pick);
        game.Frame();
        var played = AllTotals();

        game.Relaunch();
        var relaunched = AllTotals();
        // Floats are compared exactly, and the message lists each differing total with its value
        // before and after.
        var differences = played.Where(total => relaunched[total.Key] != total.Value).Select(total => $"{total.Key} {total.Value} then {relaunched[total.Key]}");
        // One thread, because the plays go through static Instance members.
        Assert.True(!differences.Any(), string.Join(", ", differences));
    }, iter: 30, threads: 1);

    static void Play(Move move, int pick)
    {
        var skills = SkillManager.Instance;
        var items = ItemManager.Instance.AllItems;
        var item = items[pick % items.Count];
        var member = skills.CrewMembers[pick % skills.CrewMembers.Count];
        // A move whose condition does not hold matches no case and does nothing, so any random
        // sequence is playable.
        switch (move)
        {
            case Move.BuyUpgrade:
                var owned = skills.AllTierSkills.Where(skill => skill.Tier <= skills.TierSkill.CurrentLevel).ToList();
                Buy(owned[pick % owned.Count], RES_Type.Cash);
                break;
            case Move.BuyBoat:
                Buy(skills.TierSkill, RES_Type.Cash);
                break;
            case Move.Hire when member.CurrentLevel == 0:
                PurchaseCrewMemberHandler.Instance.GetCrewMember(member, RES_ChangeReason.ForTesting, 0);
                break;
            case Move.UpgradeCrew when member.CurrentLevel > 0:
                Buy(member, RES_Type.Gems);
                break;
            // The condition is needed because Upgrade asserts that the purchase succeeds.
            case Move.LevelItem when !item.IsMaxLevel:
                item.Upgrade();
                break;
            case Move.Equip when item.IsUnlocked && !ItemManager.Instance.HasEquippedMaxAmount:
                item.Equip();
                break;
            case Move.Unequip:
                item.Unequip();
                break;
            // A launch hands over the free first boat that a prestige takes, so the player is taken to have claimed it.
            case Move.Prestige:
                DaravaduraExperienceHolder.Instance.Prestige();
                Buy(skills.TierSkill, RES_Type.Cash);
                break;
            case Move.BuyNode:
                var open = skills.SkillTreeSkills.Where(node => node.GetExtraInfo().HasFulfilledDependency && !node.IsMaxLevel).ToList();
                // With no node open, the modulo would divide by zero.
                if (open.Count > 0) Buy(open[pick % open.Count], RES_Type.SkillPoints);
                break;
            case Move.ResetTree:
                SkillTreeManager.Instance.ResetSkills();
                break;
        }
    }

    static void Buy(Skill skill, RES_Type currency)
    {
        // Gives exactly the price, so money is no obstacle. The result of the purchase is ignored,
        // and a skill already at its maximum just stays there.
        RES_Manager.Instance.GiveResource(currency, skill.CostForNextLevelUp, "", true);
        skill.TryLevelUp();
    }
}
