/*
 * Drives the upgrade popup, the standalone list, single rows and the quick buy button, and checks
 * what they show and allow against the state of the skills. Some tests tap through the real popup,
 * while others build a row or list from its template and place it under the Sheets node. Purchases
 * and balance changes are expected to reach the visible rows by themselves.
 */
using static Tidewick.Tests.ProgressionFixture;

namespace Tidewick.Tests;

public class UpgradeScreenTests
{
    static Skill Boat => SkillManager.Instance.TierSkill;
    static IReadOnlyList<Skill> FirstSkills => SkillManager.Instance.TierSkills[0].Skills;

    [Fact]
    public void A_player_buys_a_skill_and_the_next_boat_and_a_prestige_takes_the_rows_away()
    {
        using var game = Start();
        game.Tap("Upgrades");
        game.Wait(0.5);
        SetBalance(RES_Type.Cash, 0);
        Assert.False(game.CanTap("SkillRow/Buy"));

        // Covers exactly one level of the skill and the next boat, so both purchases below must go
        // through at these prices.
        SetBalance(RES_Type.Cash, FirstSkills[0].CostForNextLevelUp + Boat.CostForNextLevelUp);
        var first = game.FindAll("SkillRow").Find(row => row.Require<UISkillTier_Item>().Skill == FirstSkills[0])!.Require<UISkillTier_Item>();
        game.Tap(first.UpgradeButton.Node);
        // The price is read again after the purchase, so the row has to show the cost of the
        // following level.
        Assert.Equal(("1", $"${FirstSkills[0].CostForNextLevelUp}"), (first.SkillLevel.Text, first.Cost.Text));

        game.Tap("NextBoat/Buy");
        game.Wait(0.5);
        Assert.Equal(Boats.NameOf(2).Text, game.TextOf("UpgradeDialogHolder/Band/Title"));
        Assert.Equal(SkillManager.Instance.AllTierSkills.Where(skill => skill.Tier <= 2), ListedSkills(game));
        Assert.StartsWith("Boat 3", game.TextOf("NextBoat/Title"));
        Assert.Single(game.FindAll("NextBoat"));

        SkillManager.Instance.ResetSkills();
        Assert.Empty(ListedSkills(game));
        // The reset took the boat to 0 and emptied the list. Putting boat 1 back must bring back
        // its skills and no others.
        Boat.SetCurrentLevel(1, LLevelV2Change.LevelUp);
        Assert.Equal(FirstSkills, ListedSkills(game));
    }

    [Fact]
    public void The_popup_remembers_its_tab_unless_the_tutorial_points_at_the_button()
    {
        using var game = Start();
        game.Tap("Upgrades");
        game.Tap("ItemsTab");
        game.Tap("UpgradeDialogHolder/Close");
        game.Tap("Upgrades");
        Assert.Equal("Items", game.TextOf("UpgradeDialogHolder/Band/Title"));

        game.Tap("UpgradeDialogHolder/Close");
        // Shows the tutorial's finger, which has to override the remembered Items tab and bring
        // the skill rows back.
        SkillManager.Instance._finger!.SetActive(true);
        game.Tap("Upgrades");
        game.WaitFor("SkillRow", withinSeconds: 1);
    }

    [Fact]
    public void A_crew_row_is_a_riddle_then_locked_then_for_sale_and_at_last_complete()
    {
        using var game = Start();
        var sailor = SkillCatalogue.Get("TestSailor");
        var row = SkillRowsLayout.CrewRow().Build().Named("Test crew");
        row.OnUpdateUI(sailor);
        Scene.Find("Sheets")!.AddChild(Kit.List("List", row)).Content.Children[0].SetActive(true);
        game.Frame();
        Assert.Equal(["??????", "Holding out for:", "Deep water LV2"], Texts());

        SkillManager.Instance.DeepWaterSkill.Raise(2);
        SetBalance(RES_Type.Gems, 20);
        // Depth and gems are both sufficient, yet the row stays locked because the sailor is not
        // owned. Only its first level opens the button.
        Assert.True(row.Icon.Grey && game.Sees("Test crew/lock") && !game.CanTap("Test crew/Buy"));

        sailor.Raise(1);
        // The 7 is the second entry of the price table [5, 7, 9], the cost of going from level 1
        // to 2.
        Assert.Equal(["Fat Bait", "+0.1% fish value  (+0.1%)", "1", "Lv", "7"], Texts());

        game.Tap("Test crew/Buy");
        // That purchase reaches the sailor's maximum of 2, so the price and its currency icon give
        // way to the word.
        Assert.Equal(("Max", false), (game.TextOf("Test crew/Buy"), row.Cost.Icon.Node.ActiveSelf));

        List<string> Texts() => [.. row.Node.GetAllInChildren<Label>().Select(label => label.PlainText)];
    }

    [Fact]
    public void Inside_a_race_only_crew_rows_are_locked_and_a_skill_that_follows_another_is_never_for_sale()
    {
        using var game = Start();
        var sailor = SkillCatalogue.Get("TestSailor");
        SkillManager.Instance.DeepWaterSkill.Raise(2);
        SetBalance(RES_Type.Gems, 20);
        SetBalance(RES_Type.Cash, BigInteger.Pow(10, 30));
        sailor.Raise(1);
        Assert.True(sailor.IsAvailableForLevelUp && FirstSkills[0].IsAvailableForLevelUp);
        // Set before the rows are filled, since they read it while updating. Both skills were just
        // shown to be affordable, so a locked button can only come from the race.
        FTournamentBV2Manager.Instance.IsInsideTournament = true;

        var crew = Row(SkillRowsLayout.CrewRow(), "Test crew", sailor);
        var tier = Row(SkillRowsLayout.TierRow(), "Tier", FirstSkills[0]);
        var follower = Row(SkillRowsLayout.TierRow(), "Follower", SkillCatalogue.Get("TestTreasure"));
        game.Frame();
        Assert.Equal((false, true), (crew.UpgradeButton.Interactable, tier.UpgradeButton.Interactable));
        Assert.Equal((new TextKey("SkillState_1").Text, false), (follower.Cost.Text, follower.UpgradeButton.Interactable));

        FTournamentBV2Manager.Instance.IsInsideTournament = false;
        // Leaving the race is followed by an explicit update here before the button is checked.
        crew.OnUpdateUI(sailor);
        Assert.True(crew.UpgradeButton.Interactable);

        static UISkillTier_Item Row(Template<UISkillTier_Item> template, string name, Skill skill)
        {
            // Each row gets a list of its own, named after it, so the three can be on screen
            // together.
            var row = template.Build().Named(name);
            row.OnUpdateUI(skill);
            Scene.Find("Sheets")!.AddChild(Kit.List(name + " list", row)).Content.Children[0].SetActive(true);
            return row;
        }
    }

    [Fact]
    public void The_standalone_list_grows_and_starts_over_like_the_popups()
    {
        using var game = Start();
        var rows = Scene.Find("Sheets")!.AddChild(Kit.Column("Rows"));
        rows.Add(new SkillTierDialog { ContentView = rows, SkillRow = SkillRowsLayout.TierRow(), UnlockRow = SkillRowsLayout.UnlockRow() });
        game.Frame();

        Boat.Raise(1);
        game.Frame();
        // Boat 2 lists the skills of both boats, one row each, with the next boat's row last.
        Assert.Equal([.. SkillManager.Instance.AllTierSkills.Where(skill => skill.Tier <= 2).Select(_ => "SkillRow"), "NextBoat"], rows.Children.Select(row => row.Name));

        SkillManager.Instance.ResetSkills();
        game.Frame();
        Assert.Equal("NextBoat", Assert.Single(rows.Children).Name);
    }

    [Fact]
    public void Quick_buy_offers_what_has_been_affordable_longest_and_only_boat_skills()
    {
        using var game = Start();
        var (first, second) = (FirstSkills[0], FirstSkills[1]);
        // One level below its maximum, so a purchase of the wrong skill would show at the end as a
        // maxed one. The badge of 1 confirms that only the second skill is affordable at first.
        first.Raise(first.MaxLevel - 1);
        SetBalance(RES_Type.Cash, second.CostForNextLevelUp);
        Assert.Equal("1", game.TextOf("QuickBuy/Badge"));

        RES_Manager.Instance.GiveResource(RES_Type.Cash, BigInteger.Pow(10, 30), "", true);
        Assert.Equal($"{FirstSkills.Count + 1}", game.TextOf("QuickBuy/Badge"));

        game.Tap("QuickBuy");
        // By now the first skill is affordable too, but the second has been so for longer and is
        // bought.
        Assert.Equal((1, "Lv 1"), (second.CurrentLevel, game.TextOf("QuickBuy/Level")));
        Assert.False(first.IsMaxLevel);
    }

    [Theory]
    [InlineData(0.45, 1, 1)]
    [InlineData(1.05, 5, 6)]
    public void Holding_quick_buy_repeats_after_half_a_second_and_stops_at_the_release(double seconds, int least, int most)
    {
        using var game = Start();
        SetBalance(RES_Type.Cash, BigInteger.Pow(10, 30));
        // With the boat at its maximum, quick buy can only spend on skills, which are what Levels
        // counts.
        Boat.Raise(Boat.MaxLevel - Boat.CurrentLevel);
        var before = Levels();

        game.Hold("QuickBuy", seconds);
        // Game time goes on after the release, so repeats that failed to stop would push the count
        // out of range.
        game.Wait(1);

        // The press buys one level. Held for 1.05 seconds, the 0.55 after the first half second
        // add 4 or 5 more, and the range leaves room for frame timing.
        Assert.InRange(Levels() - before, least, most);
        Assert.Empty(game.FindAll("Feedback"));

        static int Levels() => SkillManager.Instance.AllTierSkills.Sum(skill => skill.CurrentLevel);
    }

    static List<Skill> ListedSkills(GameDriver game) => game.FindAll("SkillRow").ConvertAll(row => row.Require<UISkillTier_Item>().Skill!);
}
