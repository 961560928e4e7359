/*
 * Checks crown experience from the grant to the screen: a placement pays, the balance turns into
 * levels and skill points, and the button counts up to the new figures. The button keeps a level
 * and a gain of its own while it counts, so tests wait until isIncrementMeter is false before they
 * compare it with the true skill. Further tests cover the saved grant counts, the milestone
 * markers and the cards and layout of the tree. Managers and components are looked up on each use,
 * which keeps them right after a relaunch.
 */
namespace Tidewick.Tests;

/// <summary>The crown button's count-up, what each placement pays, the milestones and the nodes of the tree screen.</summary>
public sealed class CrownTests
{
    static SkillTreeManager Tree => SkillTreeManager.Instance;
    static Skill Crown => Tree.CrownLevelSkill;
    static CCrownExperienceGranterManager Granter => CCrownExperienceGranterManager.Instance;
    static CrownDialogButton Button => Found<CrownDialogButton>("CrownButton");

    [Fact]
    public void A_new_player_sees_the_crown_only_once_experience_comes_and_the_count_up_pops_each_level()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.False(game.Sees("CrownButton/Body"));

        var first = (int)Crown.GetCostForLevelUp(0);
        // Six tenths of the first price, in whole numbers: with a price of 100 this gives 60,
        // enough to bring the button out but not to reach a level.
        game.Give(RES_Type.CrownExp, first * 6 / 10);
        game.Wait(3);
        Assert.True(game.Sees("CrownButton/Body"));
        Assert.Equal($"{first * 6 / 10}/{first}", Button.crownLevelExpLabel.Text);

        // 60 of 100 and 100 more: up to the price, a pop, on from 0, and the true balance and price at the end.
        var sounds = new List<SoundClip?>();
        game.Give(RES_Type.CrownExp, first);
        Assert.True(Button.isIncrementMeter);
        game.Wait(0.2);
        // One more point arrives while the count-up is still running and must be taken into it.
        // With a price of 100 the sum is 60 + 100 + 1 = 161, which pays for level 1 and leaves 61.
        game.Give(RES_Type.CrownExp, 1);
        // This is the level on show, which the button raises as its count reaches the price, not
        // the skill's own level.
        game.WaitUntil(() => Button.currentCrownLevel == 1, "the level to pop");
        Assert.Equal("1", game.TextOf("CrownButton/CrownHolder/Level"));
        game.WaitUntil(() => !Button.isIncrementMeter, "the count-up to end");
        Assert.Equal($"{first * 6 / 10 + 1}/{Crown.CostForNextLevelUp}", Button.crownLevelExpLabel.Text);
    }

    /// <summary>
    /// The cases are a small grant, a grant that runs through many levels, and the same from level
    /// 9, where the levels already held must not be counted as gained.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(50000, 0)]
    [InlineData(50000, 9)]
    public void A_grant_of_many_levels_counts_up_only_what_was_granted_and_ends_on_the_true_figures(int granted, int startLevel)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Initialization sets the level without the button counting it as a gain, so targetExpGain
        // below holds the grant alone.
        Crown.SetCurrentLevel(startLevel, LLevelV2Change.Initialization);
        game.Frame();

        game.Give(RES_Type.CrownExp, granted);
        Assert.Equal(granted, Button.targetExpGain);
        game.WaitUntil(() => !Button.isIncrementMeter, "the count-up to end");

        Assert.Equal(Crown.CurrentLevel, Button.currentCrownLevel);
        Assert.Equal($"{Crown.CurrentLevel}", game.TextOf("CrownButton/CrownHolder/Level"));
        Assert.Equal($"{game.Balance(RES_Type.CrownExp)}/{Crown.CostForNextLevelUp}", Button.crownLevelExpLabel.Text);
    }

    [Fact]
    public void At_the_top_crown_level_experience_piles_up_and_pays_no_more_points()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Crown.SetCurrentLevel(Crown.MaxLevel, LLevelV2Change.Initialization);
        var points = game.Balance(RES_Type.SkillPoints);

        // A price can still be asked for at the top level. Three times that amount must stay whole
        // in the balance, with level and skill points unchanged.
        var price = (int)Crown.GetCostForLevelUp(Crown.MaxLevel);
        game.Give(RES_Type.CrownExp, price * 3);
        game.WaitUntil(() => !Button.isIncrementMeter, "the count-up to end");

        Assert.Equal((Crown.MaxLevel, price * 3, points), (Crown.CurrentLevel, (int)game.Balance(RES_Type.CrownExp), game.Balance(RES_Type.SkillPoints)));
        Assert.Equal($"{Crown.MaxLevel}", game.TextOf("CrownButton/CrownHolder/Level"));
    }

    [Fact]
    public void A_level_put_back_from_outside_shows_at_once_and_is_never_counted_as_a_gain()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.CrownExp, 3000);
        game.WaitUntil(() => !Button.isIncrementMeter, "the count-up to end");

        // As after a race: the saved level is loaded over the one on show.
        Crown.SetCurrentLevel(2, LLevelV2Change.Initialization);
        Assert.Equal(("2", 0), (game.TextOf("CrownButton/CrownHolder/Level"), Button.targetExpGain));
        game.Give(RES_Type.CrownExp, 10);
        Assert.Equal(10, Button.targetExpGain);
    }

    [Fact]
    public void The_badge_counts_the_points_stays_when_they_are_spent_and_goes_when_the_dialog_opens()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.False(game.Sees("CrownButton/Body/Points"));
        // The price of the first level brings exactly one level and so one skill point, the 1 on
        // the badge.
        game.Give(RES_Type.CrownExp, (int)Crown.GetCostForLevelUp(0));
        game.Wait(1.5);
        Assert.Equal("1", game.TextOf("CrownButton/Body/Points/Count"));

        // The point is taken straight from the balance, so the badge cannot simply mirror that
        // balance: it stays until the dialog has been opened.
        RES_Manager.Instance.TakeResource(RES_Type.SkillPoints, 1);
        game.Wait(1);
        Assert.True(game.Sees("CrownButton/Body/Points"));
        game.OpenCrown();
        game.Wait(0.6);
        Assert.False(game.Sees("CrownButton/Body/Points"));
    }

    /// <summary>
    /// Each row holds a location, the experience it is worth and whether it pays outside a race. An
    /// amount of 0 goes with false in every row.
    /// </summary>
    public static TheoryData<GrantederLocation, int, bool> Placements => new()
    {
        { GrantederLocation.Create(ADSSPlacement.GemChest), 100, true },
        { GrantederLocation.Create(ADSSPlacement.GetBait), 10, true },
        { GrantederLocation.Create(ADSSPlacement.offlineEarnings_SpinWheel), 100, true },
        { GrantederLocation.Create(ADSSPlacement.GemChest_CashChest), 0, false },
        { GrantederLocation.Create(ADSSPlacement.None), 0, false },
        { GrantederLocation.Create(PurchaseIAP_Placement.GemPack_1), 300, true },
        { GrantederLocation.Create(PurchaseIAP_Placement.SpecialOffer), 0, false },
        { GrantederLocation.Create(PurchaseIAP_Placement.SpecialOffer_JulyOffer), 10000, true },
        { GrantederLocation.Create(PurchaseIAP_Placement.SpecialOffer_JulyRocketsOffer), 0, false },
        { GrantederLocation.Create((PurchaseIAP_Placement)17), 0, false },
        { GrantederLocation.Create(PurchaseIAP_Placement.GemPack_5), 50000, true },
        { GrantederLocation.Create(PurchaseIAP_Placement.Octopuspack), 0, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Each_placement_pays_its_amount_but_nothing_in_a_race(GrantederLocation location, int amount, bool pays)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.Equal((amount, pays), (Granter.GetCrownExpAmountAtLocation(location), Granter.IsCrownExpAvailableAtLocation(location)));

        Granter.Grant(location, new());
        // Granted experience is spent on levels at once, so the balance alone may fall short of
        // the grant. With a first price of 100, a grant of 100 leaves 0 and level 1, and adding
        // the 100 spent gives the full amount again.
        Assert.Equal(pays ? amount : 0, (int)RES_Manager.Instance.GetResourceAmount(RES_Type.CrownExp) + SpentOnLevels());
        // A location that never paid has no record, and Find then returns null, which counts as 0.
        Assert.Equal(pays ? 1 : 0, Granter.crownExpGrantedByLocationCounter.Find(record => record.Location == location)?.Count ?? 0);

        // Only the flag is set, without joining a race. It turns the payment off, while the amount
        // asked for stays as it was.
        FTournamentBV2Manager.Instance.IsInsideTournament = true;
        Assert.False(Granter.IsCrownExpAvailableAtLocation(location));
        Assert.Equal(amount, Granter.GetCrownExpAmountAtLocation(location));
    }

    [Fact]
    public void Two_adverts_pay_only_while_there_is_no_free_spin_and_the_counts_outlast_a_restart()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var quest = GrantederLocation.Create(ADSSPlacement.QuestExtra);
        // A new game starts with a free spin, and while one is there these two placements pay
        // nothing. Setting the skill to 0 below opens them.
        Assert.True(RES_Manager.Instance.GetFreeSpinAmount() >= 1);
        Assert.False(Granter.IsCrownExpAvailableAtLocation(quest));
        Assert.False(Granter.IsCrownExpAvailableAtLocation(GrantederLocation.Create(ADSSPlacement.DailyCatchContinue)));

        RES_Manager.Instance.freeSpinSkill.SetCurrentLevel(0, LLevelV2Change.HardReset);
        // The same advert is granted once as a bare placement and once as a location. Both must
        // land in one record, which is why its count is 2.
        Granter.Grant(ADSSPlacement.QuestExtra, new());
        Granter.Grant(quest, new());
        Granter.Grant(PurchaseIAP_Placement.GemPack_2, new());
        game.Relaunch();

        Assert.Equal([(true, 2), (true, 1)], Granter.crownExpGrantedByLocationCounter.Zip([quest, GrantederLocation.Create(PurchaseIAP_Placement.GemPack_2)],
            (record, expected) => (record.Location == expected, record.Count)));
    }

    [Fact]
    public void Counts_saved_as_damaged_text_are_started_afresh()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The text breaks off in the middle of a record, so it cannot be parsed. The relaunch must
        // still go through and begin with an empty list.
        Preferences.SetString(CCrownExperienceGranterManager.CounterKey, "[{\"Location\": 12");
        game.Relaunch();
        Assert.Empty(Granter.crownExpGrantedByLocationCounter);
    }

    [Fact]
    public void Markers_light_up_to_the_crown_level_and_cards_open_close_and_give_way_to_each_other()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.CrownExp, 3000);
        game.OpenCrown();
        var limits = Found<CrownSkillLimitManager>("Strip");
        // Marker and reward are paired by order, and a reward's MaxLevel is the crown level that
        // lights its marker. With a MaxLevel of 5 it is dark at crown level 4 and lit at 5.
        Assert.Equal(Tree.CrownRewardSkills.Select(reward => reward.MaxLevel <= Crown.CurrentLevel),
            limits.CrownLevelLimitBehaviourList.Select(marker => marker.IsReached));
        Assert.Equal(Tree.CrownRewardSkills.Count, limits.CrownLevelLimitBehaviourList.Count);

        game.Tap("Milestones/Strip/Markers/Milestone");
        var reward = Tree.CrownRewardSkills[0];
        Assert.Equal(reward, limits.currentPeekSkill);
        Assert.Equal(reward.GetExtraInfo().TitleText.Text, game.TextOf("RewardCard/Card/Title"));
        // The second marker is pressed through its handler while the first card is open. After the
        // wait only the new card may be left.
        limits.CrownLevelLimitBehaviourList[1].ButtonPeekLimit();
        game.Wait(0.3);
        Assert.Equal((Tree.CrownRewardSkills[1], 1), (limits.currentPeekSkill, game.FindAll("RewardCard").Count));

        // A node's card takes the place of a reward's; a click beside the cards closes them all.
        Found<SkilltreeSkill>("CrownsFavour").PeekSkill();
        game.Wait(0.3);
        Assert.Equal((null, 0, 1), (limits.currentPeekSkill, game.FindAll("RewardCard").Count, game.FindAll("UpgradeCard").Count));
        game.Tap("CardCatcher");
        game.Wait(0.3);
        Assert.Empty(game.FindAll("UpgradeCard"));
        Assert.False(game.Sees("CardCatcher"));
        // Open, close and open again with no wait between, so the old card may still be leaving
        // when the new one comes. One card must remain at the end.
        game.Tap("Tree/Nodes/CrownsFavour");
        game.Tap("CardCatcher");
        game.Tap("Tree/Nodes/CrownsFavour");
        game.Wait(0.3);
        Assert.Single(game.FindAll("UpgradeCard"));
    }

    [Fact]
    public void A_node_turns_buyable_when_its_parent_is_levelled_and_the_card_says_max_at_the_top()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.CrownExp, 3000);
        game.OpenCrown();
        var child = Found<SkilltreeSkill>("SteadyHands");
        Assert.False(child.unlockLabel.Node.ActiveSelf);

        game.BuyTreeNode("CrownsFavour");
        Assert.True(child.unlockLabel.Node.ActiveSelf);
        // The line belongs to the child. A levelled parent is not enough to turn it white; that
        // comes when the child reaches its own top level.
        Assert.True(child.lineInstance!.Color == Color.White == false);

        game.OpenTreeCard("SteadyHands");
        var max = SkillCatalogue.Get("SteadyHands").MaxLevel;
        // One tap for each level from 0 to the maximum, after which the button reads as full and
        // takes no more taps.
        for (var level = 1; level <= max; level++) game.Tap("UpgradeCard/Card/Buy");
        Assert.Equal(new TextKey("ItemState_2").Text, game.TextOf("UpgradeCard/Card/Buy"));
        Assert.False(game.CanTap("UpgradeCard/Card/Buy"));
        Assert.Equal(new TextKey("Zib_update_expend02").Text, child.levelLabel.Text);
        Assert.Equal(Color.White, child.lineInstance.Color);
    }

    [Fact]
    public void In_a_tree_levelled_throughout_no_level_pill_comes_near_the_price_of_the_node_above()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var places = CrownData.Read().Places;
        foreach (var place in places) place.Skill.Raise(1);
        // The crown button stays hidden until some experience has come, and the dialog is opened
        // from it.
        game.Give(RES_Type.CrownExp, 100);
        game.OpenCrown();
        game.Wait(1);

        var nodes = Scene.Root.GetAllInChildren<SkilltreeSkill>();
        Assert.Equal(places.Count, nodes.Count);
        // Eight pixels of the view expressed in world units: with bounds 10 high and a view of 800
        // the gap is 0.1.
        var gap = 8 * Camera.Main.Bounds.Height / View.Height;
        foreach (var lower in nodes)
        {
            Assert.True(lower.levelLabelHolderTransform.Node.ActiveInHierarchy);
            var level = lower.levelLabelHolderTransform.Node.WorldRect;
            // Every ordered pair is checked, so each node serves both as the one below and as the
            // one above.
            foreach (var upper in nodes.Where(upper => upper != lower))
            {
                var price = upper.costLabelHolderImage.Node.WorldRect;
                // A negative inset grows the rectangle by the gap on all sides, so a pill that is
                // merely too close counts as an overlap.
                Assert.False(level.Inset(-gap).Overlaps(price), $"The level of {lower.currentSkill!.Name} comes within {gap} of the price of {upper.currentSkill!.Name}");
            }
        }
    }

    /// <summary>
    /// Inactive nodes are searched too, since the button and its parts may be hidden. Single throws
    /// when the name is missing or found twice.
    /// </summary>
    static T Found<T>(string name) where T : Component =>
        Scene.Root.GetAllInChildren<T>(includeInactive: true).Single(found => found.Node.Name == name);

    /// <summary>
    /// Adds up the prices paid from level 0: at level 2 these are the costs for 0 and 1. It holds
    /// only where the crown began at 0 and each level was paid for.
    /// </summary>
    static int SpentOnLevels() => Enumerable.Range(0, Crown.CurrentLevel).Sum(level => (int)Crown.GetCostForLevelUp(level));
}
