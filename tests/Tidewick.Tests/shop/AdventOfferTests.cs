/*
 * Checks how the advent card splits its roll of cards over three items, previews that split and
 * pays it out. The tests in AdventOfferTests build a bare card with known bounds and call its
 * methods directly, while AdventOfferJourneyTests plays up to the calendar and taps today until
 * the card appears there. Both read the balances before the purchase and compare them afterwards,
 * so the reading has to come first. Each test owns its running game and disposes it at the end.
 */
namespace Tidewick.Tests;

/// <summary>The advent card's roll, shared over its three items, and its preview of what each may bring.</summary>
public sealed class AdventOfferTests
{
    /// <summary>
    /// The rows fit shares of 5/8, 1/4 and 1/8. Ten cards make 6.25, 2.5 and 1.25, which become 7,
    /// 2 and 1; twelve make 7.5, 3 and 1.5, which become 8, 3 and 2. The parts can therefore add up
    /// to more than the roll, as 13 does for twelve.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 0)]
    [InlineData(4, 3, 1, 0)]
    [InlineData(10, 7, 2, 1)]
    [InlineData(12, 8, 3, 2)]
    public void The_first_share_rounds_up_and_the_others_to_the_even_neighbour(int cards, int first, int second, int third) =>
        Assert.Equal((first, second, third), AdventCalendarOfferContent.Shares(cards));

    [Fact]
    public void The_preview_rounds_both_bounds_up_and_a_second_look_replaces_its_rows()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var items = new[] { ItemCatalogue.Get("StrawHat"), ItemCatalogue.Get("StormLantern"), ItemCatalogue.Get("MoonPearl") };
        var card = Card(game, items, cards: (4, 12), gems: (30, 30));
        card.SetPreviewUI();
        card.SetPreviewUI();
        game.Wait(1);
        // Inactive children are searched too, so a row left over from the first look would make
        // the list longer than three.
        var rows = card.itemContainDescription.GetAllInChildren<ItemPreview>(true);
        // For bounds of 4 and 12, the lower shares 2.5, 1 and 0.5 go up to 3, 1 and 1, and the
        // upper shares 7.5, 3 and 1.5 to 8, 3 and 2.
        Assert.Equal(["3-8", "1-3", "1-2"], rows.Select(row => row.Label.Text));
        Assert.Equal(Vector3.One, card.itemContainDescription.LocalScale);
    }

    [Fact]
    public void A_purchase_grants_each_share_its_gem_roll_and_no_crown_experience_at_its_placement()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var items = new[] { ItemCatalogue.Get("StrawHat"), ItemCatalogue.Get("StormLantern"), ItemCatalogue.Get("MoonPearl") };
        // Equal bounds take the chance out of both rolls, so exact amounts can be expected: 12
        // cards and 25 gems.
        var card = Card(game, items, cards: (12, 12), gems: (25, 25));
        var before = items.Select(item => item.CurrentItemAmount).ToArray();
        var (gems, crown) = (game.Gems, game.CrownExperience);
        card.OnBought();
        Assert.Equal([8, 3, 2], items.Select((item, i) => item.CurrentItemAmount - before[i]));
        Assert.Equal((gems + 25, crown), (game.Gems, game.CrownExperience));
    }

    /// <summary>
    /// The bounds, items and row template are filled in, and the card is hung in the scene, before
    /// Init ties it to an offer. The tests pick the bounds; the offer passed in is just the first
    /// one the manager holds.
    /// </summary>
    static AdventCalendarOfferContent Card(GameDriver game, Item[] items, (int Min, int Max) cards, (int Min, int Max) gems)
    {
        var panel = new Node("Preview");
        var row = Template.Of(() =>
        {
            var node = new Node("Row");
            var (sprite, label, bg) = (new Image().On("Icon"), new Label().On("Range"), new Image().On("Bg"));
            node.With(bg, sprite, label);
            return node.Add(new ItemPreview { Sprite = sprite, Label = label, Bg = bg, RarityColors = [Color.White, Color.White, Color.White] });
        });
        var card = new AdventCalendarOfferContent
        {
            id = "advent_test",
            PotentialItemsInOffer = items,
            minItemAmountInOffer = cards.Min,
            maxItemAmountInOffer = cards.Max,
            minGemAmountInOffer = gems.Min,
            maxGemAmountInOffer = gems.Max,
            costLbl = new Label().On("Cost"),
            itemContainDescription = panel,
            previewRow = row,
        };
        game.Find("Managers").With(new Node("Advent").With(panel, card.costLbl).Add(card).Node);
        card.Init(HolidayAAAOfferV2Manager.Instance.offers[0], null);
        return card;
    }
}

/// <summary>The advent card as a player meets it: in the bonus present of a starred day of the calendar.</summary>
public sealed class AdventOfferJourneyTests
{
    static long Gems => (long)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);

    /// <summary>
    /// The caller must dispose the game it gets. The quest is claimed and the crew offer put away
    /// before the gift's notice is awaited; three taps on today then bring up the card, and a
    /// fourth would close the calendar.
    /// </summary>
    static GameDriver OnStarredDay(DateTimeOffset date, TimeZoneInfo? zone = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = date, Zone = zone ?? TimeZoneInfo.Utc });
        game.CompleteQuest();
        game.ClaimQuest();
        game.DismissCrewOffer();
        game.WaitFor("Notices/ChristmasGift");
        game.OpenCalendar();
        game.TapToday();
        game.TapToday();
        game.TapToday();
        return game;
    }

    static AdventCalendarOfferContent Card(GameDriver game) =>
        game.Find($"{GameDriver.Calendar}/advent_offer").Require<AdventCalendarOfferContent>();

    [Fact]
    public void Bought_in_the_bonus_present_it_pays_its_roll_once_and_its_sack_shows_what_it_paid()
    {
        using var game = OnStarredDay(new(2027, 12, 24, 10, 0, 0, TimeSpan.Zero));
        var card = Card(game);
        // Its items have popped in, one after another, each to its own place, and now breathe there.
        game.Wait(1);
        var items = card.Node.Get<XmasSpecialOfferTweens>()!.itemstoPop;
        Assert.Equal([-170f, 0, 170], items.Select(item => MathF.Round(item.AnchoredPosition.X)));
        // The breathing keeps changing the scale, so a narrow range is checked rather than one
        // value.
        Assert.All(items, item => Assert.InRange(item.LocalScale.X, 0.99f, 1.06f));
        Assert.Equal("USD9.99", card.costLbl.Text);
        var offered = card.PotentialItemsInOffer;
        var before = offered.Select(item => item.CurrentItemAmount).ToArray();
        var (gems, crown) = (Gems, game.CrownExperience);

        game.BuyAdventOffer();

        var content = card.BoughtContent!;
        Assert.InRange(content.Gems, card.minGemAmountInOffer, card.maxGemAmountInOffer);
        Assert.Equal(gems + content.Gems, Gems);
        // The two sequences are compared in order, so the bought content must list its amounts in
        // the order of the offered items.
        Assert.Equal(content.Items.Values, offered.Select((item, i) => item.CurrentItemAmount - before[i]));
        Assert.Equal(crown, game.CrownExperience);
        Assert.Equal(Vector3.Zero, card.Node.LocalScale);
        // Gems, then the three items: the tiles of the sack, shown and not paid again.
        var sack = card.presentBehaviour!;
        Assert.True(sack.isSpecialOfferActive);
        Assert.Equal(4, sack.rewardHolder.Children.Count);
        Assert.Equal(content.Gems + " ", sack.rewardHolder.Children[0].GetInChildren<Label>()!.Text);

        // The last tap closes the calendar; quitting and coming back pays nothing more.
        game.TapToday();
        Assert.False(game.Sees(GameDriver.Calendar));
        // The gems get a fresh baseline before the crash, while the items are still measured from
        // before the purchase, so a second payment would show in either check.
        gems = Gems;
        game.Crash();
        game.DismissCrewOffer();
        Assert.Equal(gems, Gems);
        Assert.Equal(content.Items.Values, offered.Select((item, i) => item.CurrentItemAmount - before[i]));
    }

    /// <summary>
    /// Kiritimati is 14 hours ahead of universal time, so 14:00 on the fifth is already 04:00 on
    /// the sixth there. Reaching the card at all shows that the calendar goes by the device's date.
    /// </summary>
    [Fact]
    public void A_cancelled_purchase_pays_nothing_and_leaves_the_card_for_another_try()
    {
        // Late on the fifth by universal time, early on the starred sixth by the device's.
        using var game = OnStarredDay(new(2027, 12, 5, 14, 0, 0, TimeSpan.Zero), TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati"));
        var gems = Gems;
        game.BuyAdventOffer(pay: false);
        Assert.Equal(gems, Gems);
        // A paid card shrinks to zero, so a scale of one tells that this one is still on view.
        Assert.Equal(Vector3.One, Card(game).Node.LocalScale);
        Assert.Null(Card(game).BoughtContent);
        game.BuyAdventOffer();
        Assert.NotNull(Card(game).BoughtContent);
    }
}
