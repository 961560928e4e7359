using System.Runtime.CompilerServices;

namespace Tidewick.Tests;

/// <summary>
/// The first hour: a new player led through all twenty steps of the tutorial, and players who quit or click about
/// inside each of the later steps and still end up fishing, earning and reaching every screen.
/// </summary>
public sealed class StoryJourneyTests
{
    public enum Quit { Relaunch, ClickAbout }

    static Skill Depth => SkillManager.Instance.DeepWaterSkill;

    /// <summary>The later steps; the free gift stands for the three that come with the second depth.</summary>
    public static TheoryData<GuideStep, Quit> Inside
    {
        get
        {
            var cases = new TheoryData<GuideStep, Quit>();
            foreach (var step in (GuideStep[])[GuideStep.Quests, GuideStep.Bg, GuideStep.Crew, GuideStep.Wheel, GuideStep.BossFishing,
                GuideStep.FreeGift, GuideStep.UpgradeItem, GuideStep.Weapon, GuideStep.BadGuyGift, GuideStep.Crown])
                foreach (var quit in (Quit[])[Quit.Relaunch, Quit.ClickAbout]) cases.Add(step, quit);
            return cases;
        }
    }

    [Fact]
    public void A_new_player_is_led_by_pointer_through_all_twenty_steps_and_ends_with_the_whole_game_in_reach()
    {
        using var game = GameDriver.Start(Saves.New);
        var heard = new List<int>();
        CConversationHandler.Instance!.OnConversationCompleted += heard.Add;

        // 1 to 5: the volleys, the first catch, the drag, the first upgrade and the first money.
        game.Tap("FireworkButton/Face");
        game.ListenToConversation();
        game.FireVolley();
        game.Wait(1);
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        game.ListenToConversation();
        PlayUntil(game, () => game.Sees("UpgradeLesson/InfoBox"));
        game.Tap("Upgrades");
        game.Tap("SkillRow/Buy");
        game.Tap("UpgradeDialogHolder/Close");
        PlayUntil(game, () => game.HasLearnt(GuideStep.CollectMoney));

        // 6 and 7: the quest pointer, whose quest's claim brings the villain, who asks for a name.
        PlayUntil(game, () => game.CanTap("QuestsGuide/Next"));
        game.Wait(0.5);
        game.Tap("QuestsGuide/Next");
        game.Wait(0.6);
        game.Tap("DialogCanvas/INoticeV2QuestDialog/Claim");
        game.WaitUntil(() => game.IsInConversation, "the villain", 5);
        game.ListenToConversation("Wren");
        Assert.Equal("Wren", SetupManager.Instance.PlayerName);

        // 8: the crew offer of that claim.
        game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.NewCrew);
        Assert.True(game.Sees("CrewGuide/InfoBox"));
        game.Tap("INoticeV2NewCrewDialog/Unlock");
        game.Wait(1);
        game.SkipReveals();
        game.AnswerUntilCalm();

        // 9 and 10 on the map, 11 in the shop; each answered, and back to the sea.
        game.Tap("MapButton");
        game.Wait(1);
        game.AnswerUntilCalm();
        Assert.True(game.HasLearnt(GuideStep.FishingExperience));
        game.OpenShop();
        game.AnswerUntilCalm();
        Assert.True(game.HasLearnt(GuideStep.Wheel));

        // 12: the quest of the first boss sends one to the harbour, a word about bosses follows, and until it is caught no other comes.
        game.ClaimQuest();
        game.WaitUntil(() => game.Boss is not null, "the harbour's boss", 60);
        game.FightBoss();
        PlayUntil(game, () => game.HasLearnt(GuideStep.BossFishing));

        // 13 to 15 at the second depth, fished and upgraded for.
        var upgrades = UpgradeLevels();
        Sail(game);
        Sail(game);
        Assert.True(UpgradeLevels() > upgrades, "no upgrade was bought on the way to the third depth");
        PlayUntil(game, () => game.HasLearnt(GuideStep.Chest));
        Assert.True(SeaportBoxHolderReferencer.Instance.Node.ActiveSelf);

        // 16: the first level of an item from the chest.
        var owned = ItemManager.Instance.AllItems.First(item => item.CurrentItemAmount >= item.TotalItemAmountRequiredForNextLevel && item.Id != Guide_SliceWapon.WeaponId);
        if (!game.Sees("ItemsTab")) game.OpenUpgrades("ItemsTab");
        game.TapItem(owned);
        game.Wait(1);
        game.Tap("UpgradeItemGuide/Next");
        game.Wait(1);
        Assert.True(game.HasLearnt(GuideStep.UpgradeItem));
        game.AnswerUntilCalm();

        // 17: a boss gets away, and the harpoon and a guided fight come.
        Earn(game, () => game.Boss is not null);
        game.FightBoss();
        game.ListenToConversation();
        game.AnswerWhatIsAsked();
        game.Wait(1);
        var harpoon = ItemManager.Instance.FindItemForID(Guide_SliceWapon.WeaponId)!;
        game.TapItem(harpoon);
        game.Wait(0.5);
        while (!harpoon.IsEquipped)
        {
            game.Tap(game.CanTap("UIEquipmentDialog/Upgrade") ? "UIEquipmentDialog/Upgrade" : "UIEquipmentDialog/Equip");
            game.Wait(0.5);
        }
        PlayUntil(game, () => game.HasLearnt(GuideStep.Weapon));

        // 18: the third depth brings the villain back with a chest.
        game.AnswerUntilCalm();
        Sail(game);
        PlayUntil(game, () => game.HasLearnt(GuideStep.BadGuyGift));

        // 19: the first look at the crown. Its button shows with the first crown experience, which adverts and purchases
        // bring: the wheel's spins, once the free ones are gone, are videos that pay it.
        while (game.Balance(RES_Type.CrownExp) == 0)
        {
            game.SpinWheel();
            game.AnswerUntilCalm();
        }
        if (game.Sees("Panels/Shop/Back")) game.LeaveShop();
        game.AnswerUntilCalm();
        game.OpenCrown();
        PlayUntil(game, () => game.HasLearnt(GuideStep.Crown));
        game.AnswerUntilCalm();

        // 20: the quests up to the prestige, whose claim leads to the experience.
        while (QuestManager.Instance.CurrentQuest != QuestCatalogue.Get(TutorialData.Current.PrestigeQuest))
        {
            game.CompleteQuest();
            game.ClaimQuest();
            game.AnswerUntilCalm();
        }
        PlayUntil(game, () => game.HasLearnt(GuideStep.CollectFishingExperience));

        Assert.All(TutorialData.Current.Slices, slice => Assert.True(game.HasLearnt(slice.Step), $"{slice.Step} is still ahead"));
        Assert.Superset(new HashSet<int> { 101, 0, 102, 1, 3, 5, 20, 6, 4 }, heard.ToHashSet());
        // The crown speaks of the free level it gives, or, where the wheel's video already paid for a level, of that one.
        Assert.True(heard.Contains(8) || heard.Contains(7), "the crown said nothing");
        CanPlayOn(game);
    }

    [Theory]
    [MemberData(nameof(Inside))]
    public void A_player_who_quits_or_clicks_about_inside_a_later_step_still_fishes_earns_and_reaches_every_screen(GuideStep step, Quit quit)
    {
        using var game = Into(step);
        if (quit == Quit.Relaunch)
        {
            game.Relaunch(after: TimeSpan.FromMinutes(2));
            game.DismissCrewOffer();
        }
        else game.ClickAnywhere(12, seed: (int)step);

        game.AnswerUntilCalm();
        game.Wait(3);
        game.AnswerUntilCalm();
        CanPlayOn(game);
    }

    // Started where the step is still ahead, and played just past its trigger.
    static GameDriver Into(GuideStep step)
    {
        var game = GameDriver.Start(Saves.AfterTutorialBut(step == GuideStep.FreeGift ? [GuideStep.ItemLimiter, GuideStep.FreeGift, GuideStep.Chest] : [step]));
        switch (step)
        {
            case GuideStep.Quests:
                game.TrawlUntil(SkillManager.Instance.TierSkills[0].Skills[0].CostForNextLevelUp);
                game.OpenUpgrades("BoatTab");
                game.Tap("SkillRow/Buy");
                game.Tap("UpgradeDialogHolder/Close");
                PlayUntil(game, () => game.Sees("QuestsGuide/InfoBox"));
                break;
            case GuideStep.Bg or GuideStep.Crew:
                PlayUntil(game, () => QuestManager.Instance.CurrentQuest is { IsCompleted: true });
                game.ClaimQuest();
                game.Wait(2);
                if (step == GuideStep.Crew)
                {
                    game.DismissCrewOffer();
                    game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.NewCrew);
                }
                break;
            case GuideStep.Wheel:
                game.Tap("ShopButton");
                game.Wait(0.5);
                break;
            case GuideStep.BossFishing:
                game.SkipToQuest("FirstBoss");
                game.WaitUntil(() => game.Boss is not null, "the harbour's boss", 60);
                game.Wait(12.5);
                break;
            case GuideStep.FreeGift or GuideStep.BadGuyGift:
                Depth.SetCurrentLevel(step == GuideStep.FreeGift ? 1 : 2, LLevelV2Change.LevelUpFree);
                game.Relaunch();
                Sail(game, fight: false);
                game.Wait(2);
                break;
            case GuideStep.UpgradeItem:
                var cork = ItemCatalogue.Get("CorkFloat");
                cork.ChangeItemAmount(1, RES_ChangeReason.ForTesting);
                game.OpenUpgrades("ItemsTab");
                game.TapItem(cork);
                game.Wait(1);
                break;
            case GuideStep.Weapon:
                Depth.SetCurrentLevel(2, LLevelV2Change.LevelUpFree);
                game.Relaunch();
                game.Give(RES_Type.Cash, Depth.CostForNextLevelUp);
                game.FightBoss();
                game.Wait(2);
                break;
            case GuideStep.Crown:
                game.Give(RES_Type.CrownExp, 1);
                game.OpenCrown();
                game.Wait(2);
                break;
        }
        return game;
    }

    /// <summary>Fishes on, answering whatever is asked, until the condition holds.</summary>
    static void PlayUntil(GameDriver game, Func<bool> done, int mostStints = 120, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var stint = 0; !done(); stint++)
        {
            if (stint > mostStints) throw new DriveException($"The tutorial never came to {what}");
            if (!game.AnswerWhatIsAsked()) game.Trawl(2);
        }
    }

    // The next depth's cash, fished for or, where a test only needs to be there, handed over; a fight with its boss if one
    // comes; and the voyage from the map.
    static void Sail(GameDriver game, bool fight = true)
    {
        game.AnswerUntilCalm();
        if (fight) Earn(game, () => game.Cash >= Depth.CostForNextLevelUp);
        else game.Give(RES_Type.Cash, Depth.CostForNextLevelUp);
        game.AnswerUntilCalm();
        game.Wait(1);
        if (fight && CAM_Movement.bossTime)
        {
            game.FightBoss();
            game.WaitUntil(() => !CAM_Movement.bossTime && Time.Scale == 1, "the boss's leap");
            game.AnswerUntilCalm();
        }
        // The second visit of the villain takes the screen away from the map as the voyage begins.
        game.Tap("MapButton");
        game.Tap("Map/SetSail");
        game.Wait(0.6);
        if (game.CanTap("Map/Back")) game.Tap("Map/Back");
        game.Wait(1);
    }

    /// <summary>
    /// Fishes as a player does between the lessons: drags across the sea, answers whatever is asked, and now and then buys
    /// the boat's upgrades that cost little beside the sum being saved for.
    /// </summary>
    static void Earn(GameDriver game, Func<bool> done, int mostStints = 6000, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        const int StintsBetweenPurchases = 10;
        for (var stint = 0; !done(); stint++)
        {
            if (stint > mostStints) throw new DriveException($"Fished in vain for {what}; there is {game.Cash} of {Depth.CostForNextLevelUp}");
            if (game.AnswerWhatIsAsked()) continue;
            if (stint % StintsBetweenPurchases == StintsBetweenPurchases - 1) BuySmallUpgrades(game, Depth.CostForNextLevelUp / 10);
            game.Trawl(3);
        }
    }

    // The cheapest boat upgrade within the budget, again and again, from the upgrade popup.
    static void BuySmallUpgrades(GameDriver game, BigInteger budget)
    {
        game.AnswerUntilCalm();
        game.OpenUpgrades("BoatTab");
        for (var bought = 0; bought < 20; bought++)
        {
            var cheapest = game.FindAll("SkillRow").Select(row => row.Require<UISkillTier_Item>())
                .Where(row => row.Skill is { IsAvailableForLevelUp: true } skill && skill.CostForNextLevelUp <= BigInteger.Min(budget, game.Cash)
                    && row.UpgradeButton is { Interactable: true, Node.ActiveInHierarchy: true })
                .MinBy(row => row.Skill!.CostForNextLevelUp);
            if (cheapest is null) break;
            var level = cheapest.Skill!.CurrentLevel;
            game.Tap(cheapest.UpgradeButton.Node);
            Assert.Equal(level + 1, cheapest.Skill.CurrentLevel);
        }
        if (SkillManager.Instance.TierSkill.CostForNextLevelUp <= BigInteger.Min(budget * 4, game.Cash) && game.CanTap("NextBoat/Buy"))
        {
            game.Tap("NextBoat/Buy");
            game.Wait(1);
            game.SkipReveals();
        }
        game.Tap("UpgradeDialogHolder/Close");
        game.Wait(0.5);
    }

    static int UpgradeLevels() => SkillManager.Instance.AllTierSkills.Sum(skill => skill.CurrentLevel);

    static void CanPlayOn(GameDriver game)
    {
        game.AnswerUntilCalm();
        var cash = game.Cash;
        game.Trawl(4);
        Assert.True(game.Cash > cash, "the catches do not pay");
        game.AnswerUntilCalm();
        Assert.True(SlideCatch.Instance.setSlideAble, "the drag is off");
        game.OpenEveryScreen();
    }
}
