/*
 * Checks chests from their roll of rarities to the cards the player receives, in a game driven
 * inside the test process. Start adds three test chests and an epic item to the shipped content,
 * with limits and prices chosen so that the expected figures can be worked out by hand. Some tests
 * ask ChestCatalogue directly for rolls and prices; others hand a chest to CChestBoxManager, move
 * the clock with Minimise or Relaunch, and open it through its notice and dialog. The managers are
 * reached through static Instance properties, so a game has to be started before any of them is
 * used.
 */
namespace Tidewick.Tests;

/// <summary>Chests received, waited out, bought open and opened: their cards, their prices and their openings.</summary>
public sealed class ChestTests
{
    // Appended after the shipped four, so that their places stay as the callers expect.
    const string ChestsFile = """
        [
          { "name": "test_fixed", "id": "00000000-0000-0000-0000-000000000201", "tier": 0, "chestIcon": "chests/chest0", "chestName": "wood_kit",
            "minItemAmount": 3, "maxItemAmount": 3, "minCommon": 2, "minRare": 1, "maxRare": 1, "minEpic": 1, "maxEpic": 1,
            "rareChance": 100, "epicChance": 100, "costToUnlockBase": 10, "unlockTimeInSeconds": 600 },
          { "name": "test_capped", "id": "00000000-0000-0000-0000-000000000202", "tier": 0, "chestIcon": "chests/chest0", "chestName": "wood_kit",
            "minItemAmount": 40, "maxItemAmount": 40, "minRare": 0, "maxRare": 5, "minEpic": 0, "maxEpic": 0,
            "rareChance": 100, "epicChance": 100, "costToUnlockBase": 7, "unlockTimeInSeconds": 900 },
          { "name": "test_unlikely", "id": "00000000-0000-0000-0000-000000000203", "tier": 0, "chestIcon": "chests/chest0", "chestName": "wood_kit",
            "minItemAmount": 20000, "maxItemAmount": 20000, "maxRare": 20000, "maxEpic": 20000,
            "rareChance": 0, "epicChance": 50, "costToUnlockBase": 7, "unlockTimeInSeconds": 900 },
        ]
        """;

    // An epic, which the shipped items may lack, so that every rarity has a pool.
    const string ItemsFile = """
        [
          { "name": "TestIdol", "id": "00000000-0000-0000-0000-000000000102", "rarity": "Epic", "maxLevel": 3,
            "title": "item_harpoon_name", "description": "item_harpoon_text", "icon": "items/kraken_idol", "itemRarityBg": "rarities/qmw_itemBg2" },
        ]
        """;

    /// <summary>
    /// Without a save of its own a test begins after the tutorial. The extra files are laid over
    /// the located content for this game only.
    /// </summary>
    static GameDriver Start(Save? save = null) => GameDriver.Start(save ?? Saves.AfterTutorial, new()
    {
        Content = ContentFolder.Locate().With("data/chests/~test.json", ChestsFile).With("data/items/~test.json", ItemsFile),
    });

    [Fact]
    public void A_roll_gives_the_minima_first_and_caps_a_rarity_without_falling_to_the_other()
    {
        using var game = Start();
        var (fixedChest, capped, unlikely) = (ChestCatalogue.Get("test_fixed"), ChestCatalogue.Get("test_capped"), ChestCatalogue.Get("test_unlikely"));

        // A roll is random, so one good result would prove little; twenty in a row make a broken
        // rule likely to show.
        for (var roll = 0; roll < 20; roll++)
        {
            // The minima add up to 2 + 1 + 1 = 4 and win over the chest's item amount of 3, so
            // four cards come out.
            Assert.Equal([Rarity.Common, Rarity.Common, Rarity.Rare, Rarity.Epic], fixedChest.GetRandomCardRarities());
            // Every further card passes as an epic candidate, whose cap is 0: none of 40 may turn rare instead.
            Assert.All(capped.GetRandomCardRarities(), rarity => Assert.Equal(Rarity.Common, rarity));
        }

        // A chance of 0 still passes on a roll of 0: one card in 101.
        var passed = unlikely.GetRandomCardRarities().Count(rarity => rarity != Rarity.Common);
        // In whole numbers 20000 / 101 is 198, so anything from 99 to 396 passes: wide enough for
        // chance, yet far from 0 and from half of the cards.
        Assert.InRange(passed, 20000 / 101 / 2, 20000 / 101 * 2);
    }

    /// <summary>
    /// The price is the base times the share of the wait still left, rounded up. For test_fixed 10
    /// × 300 / 600 is 5; for test_capped 7 × 600 / 900 is 4.67 and becomes 5. At 601 of 600 seconds
    /// the price stays 0 and does not turn negative.
    /// </summary>
    [Theory]
    [InlineData("test_fixed", 600, 0)]
    [InlineData("test_fixed", 300, 5)]
    [InlineData("test_capped", 300, 5)]
    [InlineData("test_fixed", 601, 0)]
    [InlineData("test_fixed", 0, 10)]
    public void The_price_to_open_early_falls_in_a_line_and_rounds_up(string chest, int secondsPassed, int price)
    {
        using var game = Start();
        Assert.Equal(price, ChestCatalogue.Get(chest).GetCostToUnlock(secondsPassed));
    }

    [Fact]
    public void A_chest_waited_out_across_a_relaunch_opens_for_free_and_its_cards_come_out_commonest_first()
    {
        using var game = Start();
        var chest = ChestCatalogue.Get("test_fixed");
        CChestBoxManager.Instance.CreateReceivedChest(chest);
        game.Wait(0.5);
        game.Tap("Notices/ItemChest");
        Assert.False(game.Find("INoticeV2ItemChestDialog/Open").Require<Button>().Interactable);
        game.Tap("INoticeV2ItemChestDialog/Close");
        game.Wait(1);

        // Eleven minutes are 660 seconds, past the 600 that test_fixed has to wait.
        game.Relaunch(after: TimeSpan.FromMinutes(11));
        Assert.Equal("Open!", game.TextOf("Notices/ItemChest/Icon/Content/Caption"));
        var opened = new List<List<Item>>();
        var finished = 0;
        // Both handlers are attached after the relaunch, to the managers of the game in which the
        // chest is opened.
        CChestBoxManager.Instance.OnChestOpened += (_, cards) => opened.Add(cards);
        OpenChestVisualManager.Instance.OnChestOpeningFinished += () => finished++;

        game.Tap("Notices/ItemChest");
        Assert.Equal("0", game.TextOf("INoticeV2ItemChestDialog/Open/Content/Price/Amount").Trim());
        game.Tap("INoticeV2ItemChestDialog/Open");

        // The chest is still dropping in: a click now draws nothing.
        var opening = game.WaitFor("ItemBoxTweener").Require<ItemBoxTweener>();
        game.Tap("ItemBoxTweener/Opening");
        Assert.Equal(0, opening.CardsShown);
        var shown = new List<Rarity>();
        // Each turn waits for a card to be open or for the opening to be gone, notes the card, and
        // taps on. The loop ends when the opening is no longer alive or no longer seen.
        while (opening.IsAlive && game.Sees("ItemBoxTweener/Opening"))
        {
            game.WaitUntil(() => opening.IsOpened || !opening.IsAlive, "a card");
            // A card is noted only if the count has grown, so a turn without a new card adds
            // nothing. Its rarity is read from the background's place in rarityColors; an unknown
            // colour gives -1, which fails the comparison below.
            if (opening.CardsShown > shown.Count) shown.Add((Rarity)opening.rarityColors.ToList().IndexOf(opening.itemBackground.Color));
            game.Tap("ItemBoxTweener/Opening");
            game.Wait(0.4);
        }

        Assert.Equal([Rarity.Common, Rarity.Common, Rarity.Rare, Rarity.Epic], shown);
        Assert.Equal(1, finished);
        Assert.Equal(4, Assert.Single(opened).Count);
        // The sum covers all items, since which ones are drawn is left to chance.
        Assert.Equal(4, ItemCatalogue.All.Sum(item => item.CurrentItemAmount));
        Assert.False(game.Sees("Notices/ItemChest"));

        // A second launch shows that both the spent chest and the new cards were saved.
        game.Relaunch();
        Assert.False(game.Sees("Notices/ItemChest"));
        Assert.Equal(4, ItemCatalogue.All.Sum(item => item.CurrentItemAmount));
    }

    [Fact]
    public void Gems_open_a_chest_early_at_its_falling_price_and_a_clock_set_back_never_asks_more_than_the_base()
    {
        // Eight gems lie between the two prices of this test: too few for the base of 10, enough
        // for the 5 after half the wait.
        using var game = Start(Saves.AfterTutorial.With(RES_Type.Gems, 8));
        CChestBoxManager.Instance.CreateReceivedChest(ChestCatalogue.Get("test_fixed"));
        game.Minimise(TimeSpan.FromSeconds(300));

        // The chest was 300 seconds old and now seems to come from 3300 seconds in the future.
        // That leaves 600 + 3300 = 3900 seconds, or 1 hour 5 minutes, to wait, but the price stops
        // at the base of 10.
        game.TurnClockBack(TimeSpan.FromHours(1));
        game.Tap("CCheaterProtectionDialog/Ok");
        game.Wait(1);
        game.Tap("Notices/ItemChest");
        Assert.Equal("10", game.TextOf("INoticeV2ItemChestDialog/Open/Content/Price/Amount").Trim());
        Assert.StartsWith("Free in 01h", game.TextOf("INoticeV2ItemChestDialog/Frame/Body/Wait/Timer"));
        Assert.False(game.CanTap("INoticeV2ItemChestDialog/Open"));
        game.Tap("INoticeV2ItemChestDialog/Close");
        game.Wait(1);

        // The hour away cancels the hour set back, so the chest is again about 300 seconds old and
        // costs 5, which leaves 8 - 5 = 3 gems.
        game.Minimise(TimeSpan.FromHours(1));
        game.Tap("Notices/ItemChest");
        Assert.Equal("5", game.TextOf("INoticeV2ItemChestDialog/Open/Content/Price/Amount").Trim());
        game.Tap("INoticeV2ItemChestDialog/Open");
        Assert.Equal(3, game.Gems);
        Assert.Empty(CChestBoxManager.Instance.ReceivedChests);
    }

    [Fact]
    public void Cards_of_one_item_come_in_one_change_and_the_shop_shows_its_chests_a_tier_lower()
    {
        using var game = Start();
        var changes = new List<(Item Item, int Added)>();
        // Each change is kept as the difference between the new and the former amount, which is
        // the number of cards it brought.
        foreach (var item in ItemCatalogue.All) item.OnItemAmountChanged += (changed, now, before, _) => changes.Add((changed, now - before));
        var (game0, shop0) = (0, 0);
        List<Item> cards = [];
        // The two events are counted apart: a chest opened with an empty source is expected on the
        // first, and those opened with "shop" on the second.
        CChestBoxManager.Instance.OnChestOpened += (_, drawn) => (game0, cards) = (game0 + 1, drawn);
        CChestBoxManager.Instance.OnChestOpened2 += (_, _) => shop0++;

        // However the cards fall among the items, each item's come in one change, in the order they were first drawn.
        CChestBoxManager.Instance.OpenChest(ChestCatalogue.Get("test_fixed"), "");
        Assert.Equal(4, cards.Count);
        // CountBy keeps the order of first appearance: cards A, B, A, C must give the changes A 2,
        // B 1, C 1.
        Assert.Equal(cards.CountBy(card => card).Select(pair => (pair.Key, pair.Value)), changes);
        Assert.Equal("chest0_base", Box());
        // The opening has to be over before the next chest is opened, or Box could read the old
        // picture.
        game.ClickThroughOpening();

        CChestBoxManager.Instance.OpenChest(ChestCatalogue.Get("gold_kit01"), "shop");
        Assert.Equal("chest1_base", Box());
        game.ClickThroughOpening();
        CChestBoxManager.Instance.OpenChest(ChestCatalogue.Get("gold_kit02"), "shop");
        Assert.Equal("chest3_base", Box());
        Assert.Equal((1, 2), (game0, shop0));

        // Waits for the opening and tells the chest by its one part whose name ends in "_base";
        // none or two such parts would throw.
        string Box() => game.WaitFor("ItemBoxTweener/Box").Children.Single(part => part.Name.EndsWith("_base")).Name;
    }

    [Fact]
    public void A_received_chest_keeps_its_age_across_a_change_of_time_zone_and_a_chest_the_game_no_longer_has_is_left_alone()
    {
        using var game = Start();
        CChestBoxManager.Instance.CreateReceivedChest(ChestCatalogue.Get("test_fixed"));
        game.Minimise(TimeSpan.FromMinutes(2));

        // The options are replaced before the relaunch, so the next launch runs nine hours east of
        // UTC.
        game.Options = game.Options with { Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null) };
        game.Relaunch(after: TimeSpan.FromMinutes(3));
        var opensAt = Assert.Single(CChestBoxManager.Instance.GetUnlockedTimesForRecievedChests());
        // Two minutes minimised and three closed make 300 of the 600 seconds, so at most 300 are
        // left. The lower bound allows ten seconds for the launch itself; a shift by the time zone
        // would miss by hours.
        Assert.InRange((opensAt - Clock.Now).TotalSeconds, 290, 300);

        var stored = EEEncryptedV2PlayerPrefs.GetString(CChestBoxManager.KEY_RECEIVED_CHESTS, "");
        // Only the id in the stored text is changed, so the entry stays well formed but names a
        // chest that no catalogue entry matches.
        EEEncryptedV2PlayerPrefs.SetString(CChestBoxManager.KEY_RECEIVED_CHESTS, stored.Replace("00000000-0000-0000-0000-000000000201", "gone"));
        // Puts the changed text into the save first, because the checks after Crash depend on what
        // is loaded from it.
        Preferences.Flush();
        game.Crash();
        Assert.Single(CChestBoxManager.Instance.ReceivedChests);
        Assert.Empty(CChestBoxManager.Instance.GetUnlockedTimesForRecievedChests());
        game.Tap("Notices/ItemChest");
        // Tapping Open on the unknown chest must neither open it nor drop it from the list.
        game.Tap("INoticeV2ItemChestDialog/Open");
        Assert.Single(CChestBoxManager.Instance.ReceivedChests);
    }

    [Fact]
    public void A_waiting_chest_counts_down_under_its_icon_in_the_players_language_and_follows_a_switch()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Language = LanguageType.KO });
        CChestBoxManager.Instance.CreateReceivedChest(ChestCatalogue.All[1]);
        game.Wait(30);
        const string Caption = "Notices/ItemChest/Icon/Content/Caption";
        // Hours of time left, not the hour of the day that "2시" or "2时" would read as.
        Assert.Equal("2시간 59분", game.TextOf(Caption));
        // The caption is already on the screen, so each switch must write it anew, not just the
        // texts drawn later.
        game.SwitchLanguage(LanguageType.CN);
        Assert.Equal("2小时59分", game.TextOf(Caption));
        game.SwitchLanguage(LanguageType.CNT);
        Assert.Equal("2小時59分", game.TextOf(Caption));
        game.SwitchLanguage(LanguageType.EN);
        Assert.Equal("2h 59m", game.TextOf(Caption));
    }

    [Theory]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.KO)]
    [InlineData(LanguageType.CN)]
    [InlineData(LanguageType.CNT)]
    public void The_countdown_under_a_chest_fits_its_icon_at_the_longest_times_it_shows(LanguageType language)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Language = language });
        CChestBoxManager.Instance.CreateReceivedChest(ChestCatalogue.All[0]);
        game.Wait(0.5);
        var caption = game.Find("Notices/ItemChest/Icon/Content/Caption").Require<Label>();
        // The longest wait of any chest, just begun, has the most digits of hours and minutes.
        foreach (var seconds in new[] { ChestCatalogue.All.Max(chest => chest.UnlockTimeInSeconds) - 1, 59 * 60 + 59, 59 })
        {
            // The text is put straight into the live label, which spares the test from waiting
            // hours for each value.
            caption.Text = TimeLeftText.Short(seconds);
            Assert.False(caption.Overflows, $"\"{caption.Text}\" does not fit");
        }
    }
}
