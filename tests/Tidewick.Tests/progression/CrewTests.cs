/*
 * Drives the crew through a running game: hiring by draw, by offer and by gift, then upgrading
 * hands, sending them to work and checking how their portraits fit beside the sea. Each test
 * starts its own game, sets skill levels and gems directly, then taps nodes by path and compares
 * the screen with the live skills. Prices are read from the unlock skill just before they are
 * paid, because a hire raises that skill. A hire also plays a reveal over the screen, which has to
 * be sent away before the test taps what lies beneath.
 */
using static Tidewick.Tests.ProgressionFixture;

namespace Tidewick.Tests;

public class CrewTests
{
    static SkillManager Skills => SkillManager.Instance;
    /// <summary>
    /// Looked up on each use, so a test reads the skill of the game it has just started, not one
    /// kept from an earlier test.
    /// </summary>
    static Skill Hoots => SkillCatalogue.Get("Hoots");

    [Fact]
    public void A_player_hires_at_random_upgrades_the_new_hand_and_sends_another_to_work()
    {
        using var game = Start();
        Skills.DeepWaterSkill.Raise(1);
        // The price is taken before the hire, which raises the unlock skill. The balance covers
        // the hire and the step of Hoots from level 1 to 2, so the hire must leave exactly the
        // upgrade's cost and the upgrade must leave 0.
        var price = Skills.UnlockCrewMemberSkill.CostForNextLevelUp;
        SetBalance(RES_Type.Gems, price + Hoots.GetCostForLevelUp(1));

        game.OpenUpgrades("CrewTab");
        game.Tap("HireRow/Hire");
        Assert.Equal((1, 1, (int)Hoots.GetCostForLevelUp(1)), (Hoots.CurrentLevel, Skills.UnlockCrewMemberSkill.CurrentLevel, game.Gems));
        Assert.Equal(Hoots.GetExtraInfo().TitleText.Text, game.TextOf("Unlock_CrewEffect/Banner"));

        // The reveal dims the whole view, as every reveal does. A click on its shade skips the show; the next sends it away.
        var shade = game.Find("Unlock_CrewEffect/Shade");
        // The shade's corners are turned from world to view coordinates, so that they can be held
        // against the view's edges, 0 to Width and 0 to Height.
        var (low, high) = (Camera.Main.WorldToView(shade.WorldRect.Min.WithZ()), Camera.Main.WorldToView(shade.WorldRect.Max.WithZ()));
        Assert.True(low.X <= 0 && low.Y <= 0 && high.X >= View.Width && high.Y >= View.Height, $"the shade spans {low} to {high}");
        Assert.True(shade.Require<Image>().Color.A >= 0.5f, "the shade is too light to dim the page");
        game.Tap("Unlock_CrewEffect/Shade");
        Assert.True(game.Sees("Unlock_CrewEffect/Line"));
        game.Tap("Unlock_CrewEffect/Continue");
        game.Wait(0.5);
        Assert.False(game.Sees("Unlock_CrewEffect"));

        game.Tap("UpgradeDialogHolder/Close");
        // A switch of language leaves the portraits by the sea as they were, and reaches the dialog when it opens.
        game.PressKey(Key.A);
        game.Wait(0.5);
        Assert.False(game.Sees("Crew/Entries/NewCrew/Portrait/Level"));
        game.Tap("Crew/Entries/NewCrew/Portrait");
        var chinese = game.TextOf("INoticeV2NewCrewDialog/Title");
        // The expected title is read from the skill at this moment, so it is in the language now
        // in force. The same text, kept in a variable, must differ after the second key while the
        // dialog stays open.
        Assert.Equal((Hoots.GetExtraInfo().MiscText.Text, "LV.1"), (chinese, game.TextOf("INoticeV2NewCrewDialog/Level")));
        game.PressKey(Key.D);
        Assert.NotEqual(chinese, game.TextOf("INoticeV2NewCrewDialog/Title"));
        Assert.Equal(Hoots.GetExtraInfo().MiscText.Text, game.TextOf("INoticeV2NewCrewDialog/Title"));
        Assert.Equal(new TextKey("crew_upgrade").Text, game.TextOf("INoticeV2NewCrewDialog/Upgrade/Next"));
        game.Tap("INoticeV2NewCrewDialog/Upgrade");
        Assert.Equal((2, 0, "LV.2"), (Hoots.CurrentLevel, game.Gems, game.TextOf("INoticeV2NewCrewDialog/Level")));
        // Hoots works all the time: his Go! only sends the dialog back to his portrait.
        game.Tap("INoticeV2NewCrewDialog/Activate");
        game.Wait(1);
        Assert.False(game.Sees("INoticeV2NewCrewDialog/Frame") || Hoots.IsOnCooldown);
        // Raise takes the number of levels to add, not the level to reach, hence the difference.
        // At the top the button changes its caption and shows no next step.
        Hoots.Raise(Hoots.MaxLevel - Hoots.CurrentLevel);
        game.Tap("Crew/Entries/NewCrew/Portrait");
        Assert.Equal((new TextKey("NewCrewDialogText_2").Text, ""), (game.TextOf("INoticeV2NewCrewDialog/Upgrade/Caption"), game.TextOf("INoticeV2NewCrewDialog/Upgrade/Next")));
        game.Tap("INoticeV2NewCrewDialog/Frame/Close");

        var brine = SkillCatalogue.Get("OldBrine");
        // A gift at price 0 needs no gems but still plays its reveal, which would cover the
        // portraits until Continue is tapped.
        PurchaseCrewMemberHandler.Instance.GetCrewMember(brine, RES_ChangeReason.ForTesting, 0);
        game.Tap("Unlock_CrewEffect/Continue");
        game.Wait(0.5);
        // Portraits stand in order of hiring here: index 0 is Hoots and index 1 is the new hand.
        game.Tap(game.FindAll("Crew/Entries/NewCrew/Portrait")[1]);
        game.Tap("INoticeV2NewCrewDialog/Activate");
        // Unlike Hoots, this member goes on cooldown when activated, and the reopened dialog must
        // then show the time left and refuse a second start.
        Assert.True(brine.IsOnCooldown);

        game.Wait(1);
        game.Tap(game.FindAll("Crew/Entries/NewCrew/Portrait")[1]);
        Assert.StartsWith(new TextKey("NewCrewDialogText_7").Text, game.TextOf("INoticeV2NewCrewDialog/Expire"));
        Assert.False(game.CanTap("INoticeV2NewCrewDialog/Activate"));
    }

    [Fact]
    public void A_member_on_offer_counts_down_and_its_unlock_hires_that_member_at_the_random_price()
    {
        using var game = Start();
        Skills.DeepWaterSkill.Raise(5);
        var wanted = SkillCatalogue.Get("Sandy");
        var offer = InnGameNoticeManager.Instance.Create(new IGNNewCrew(wanted, isNewCrew: true));
        // An offer lasts 150 seconds. After 140 some 10 remain, and the 0.6 second wait may tip
        // the label to 9, so both are accepted. The later jump of 151 seconds takes an offer just
        // past its end.
        game.Clock.Advance(TimeSpan.FromSeconds(140));
        InnGameNoticeManager.Instance.OpenFirstOccurrenceOfIGN(offer);
        game.Wait(0.6);
        Assert.Matches(@"(09|10)s$", game.TextOf("INoticeV2NewCrewDialog/Expire"));

        // One gem short keeps the button off, once a frame has let the dialog see the balance. The
        // exact price then buys and leaves 0.
        SetBalance(RES_Type.Gems, Skills.UnlockCrewMemberSkill.CostForNextLevelUp - 1);
        game.Frame();
        Assert.False(game.CanTap("INoticeV2NewCrewDialog/Unlock"));
        SetBalance(RES_Type.Gems, Skills.UnlockCrewMemberSkill.CostForNextLevelUp);
        game.Tap("INoticeV2NewCrewDialog/Unlock");
        Assert.Equal((1, 0), (wanted.CurrentLevel, game.Gems));
        Assert.DoesNotContain(offer, InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.NewCrew));

        var other = InnGameNoticeManager.Instance.Create(new IGNNewCrew(SkillCatalogue.Get("Fizz"), isNewCrew: true));
        game.Clock.Advance(TimeSpan.FromSeconds(151));
        game.Frame();
        Assert.DoesNotContain(other, InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.NewCrew));
    }

    [Fact]
    public void A_random_hire_draws_only_whom_it_may_and_three_gifts_reveal_one_after_another()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Skills.DeepWaterSkill.Raise(4);
        // Hoots is owned before the draw, so he must be missing from the list of those who can be
        // hired.
        Hoots.Raise(1);
        var eligible = Skills.GetCrewMembersAvailableForPurchase();
        Assert.Equal(["GrannyKnot", "Pip", "Nipper", "Skipjack"], eligible.Select(member => member.Name));
        for (var hire = 0; hire < 4; hire++)
        {
            // The balance is set anew for each hire, as the price belongs to the unlock skill's
            // next level and each hire raises that level.
            SetBalance(RES_Type.Gems, Skills.UnlockCrewMemberSkill.CostForNextLevelUp);
            RES_Manager.Instance.OnItemBuy(VuzuvudStoreAssets.UNLOCK_CREW_MEMBER, null);
        }
        // Four draws over four members leave each at exactly 1, so no draw may repeat a member or
        // fall outside the list.
        Assert.All(eligible, member => Assert.Equal(1, member.CurrentLevel));
        Assert.Equal(0, SkillCatalogue.Get("Sandy").CurrentLevel);

        // The crew dialog's choice wins over the draw, even of a member out of reach.
        PurchaseCrewMemberHandler.OverrideRandomWithCrewMember = SkillCatalogue.Get("Sprocket");
        SetBalance(RES_Type.Gems, Skills.UnlockCrewMemberSkill.CostForNextLevelUp);
        RES_Manager.Instance.OnItemBuy(VuzuvudStoreAssets.UNLOCK_CREW_MEMBER, null);
        Assert.Equal(1, SkillCatalogue.Get("Sprocket").CurrentLevel);
        // The hires above left reveals behind. They are cleared so that the first one seen below
        // belongs to the first gift.
        game.SkipReveals();

        string[] gifts = ["Tusker", "Bruna", "Farthing"];
        // All three gifts raise their levels at once; only the reveals wait for each other.
        foreach (var gift in gifts) PurchaseCrewMemberHandler.Instance.GetCrewMember(SkillCatalogue.Get(gift), RES_ChangeReason.ForTesting, 0);
        Assert.All(gifts, gift => Assert.Equal(1, SkillCatalogue.Get(gift).CurrentLevel));
        foreach (var gift in gifts)
        {
            // The next reveal needs a frame to begin after the last is sent away. Exactly one may
            // be playing, and they come in the order of the gifts.
            game.Frame();
            Assert.Equal(SkillCatalogue.Get(gift), Assert.Single(Scene.Root.GetAllInChildren<Unlock_CrewEffect>(), reveal => reveal.isPlaying).Member);
            game.Tap("DialogCanvas/Shade");
        }
    }

    [Fact]
    public void Nine_hands_by_the_sea_keep_inside_their_place_above_the_power_ups()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Nine is the most that the list shows at full size, so this is its tightest fit before it
        // shrinks.
        foreach (var member in Skills.CrewMembers.Take(9)) member.Raise(1);
        game.Wait(1);

        var (place, powerUps) = (game.Find("HudGroup/CrewColumn").WorldRect, game.Find("HudGroup/PowerUps").WorldRect);
        Assert.False(place.Overlaps(powerUps), $"the crew's place {place} runs into the power-ups {powerUps}");
        var entries = game.FindAll("Crew/Entries/NewCrew");
        Assert.Equal(9, entries.Count);
        foreach (var entry in entries.Select(entry => entry.WorldRect))
            Assert.True(entry.Min.X >= place.Min.X && entry.Min.Y >= place.Min.Y && entry.Max.X <= place.Max.X && entry.Max.Y <= place.Max.Y,
                $"an entry at {entry} leaves the crew's place {place}");
    }

    [Fact]
    public void The_crew_by_the_sea_shrinks_from_the_tenth_hand_and_empties_with_a_reset()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var list = Scene.Root.GetInChildren<UIActiveCrewMembersList>(includeInactive: true)!;
        foreach (var member in Skills.CrewMembers.Take(9)) member.Raise(1);
        Assert.Equal((9, 1f), (list.uiItems.Count, list.Node.LocalScale.X));
        // The tenth hand takes the scale from 1 to 0.7 for the whole list.
        Skills.CrewMembers[9].Raise(1);
        Assert.Equal((10, 0.7f), (list.uiItems.Count, list.Node.LocalScale.X));

        game.Tap("CrewToggle");
        Assert.False(game.Sees("Crew/Entries/NewCrew"));
        // The reset comes while the entries are hidden by the toggle, and the list must still drop
        // its items and return to full scale.
        Skills.ResetCrewMembers();
        game.Frame();
        Assert.Equal((0, 1f), (list.uiItems.Count, list.Node.LocalScale.X));
    }
}
