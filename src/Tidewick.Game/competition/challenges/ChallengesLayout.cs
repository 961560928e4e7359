/*
 * Builds the weekly event's data object and its interface in code and joins them by reference.
 * Place runs first: it makes one availability, the offer and the content, and puts the content
 * into the notice manager's list. OfferCard is called on the way, while Notice, Row and HowItWorks
 * are only handed over as delegates that build new nodes when they run. Notice leaves some groups
 * empty, such as the basket, the rows and the offer's spot, and gives them to the dialog as places
 * to fill. The class keeps no state; what the pieces share is the WeeklyEventData and the
 * availability passed between them.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>
/// Places the weekly challenge event: its ticket, its window (the schedule's event "0"), its offer, and the notice with the
/// event's dialog, which has an information tab (the banner, the big reward and its price) and a tab of challenge rows.
/// </summary>
public static class ChallengesLayout
{
    /// <summary>
    /// Goes to the availability alone. The content carries data.Id instead, so the two ids can
    /// change independently.
    /// </summary>
    public const string WeeklyEventId = "0";
    /// <summary>
    /// Inner is the width left between the dialog's side margins, and the full-width parts of both
    /// tabs are sized by it. TabHeight sizes the tab strip and also sets where the two views begin,
    /// so the two move together.
    /// </summary>
    const float Width = 1000, Height = 1640, Inner = Width - 2 * Kit.Margin, RowHeight = 290, TabHeight = 110;

    public static void Place(Stage stage)
    {
        var data = WeeklyEventData.Current;
        // One object serves three places: it is a component in the scene, the offer's Availability
        // and the content's Availability. A second instance for either would let the offer and the
        // event open or close apart.
        var availability = new WeeklyEventAvailability { eventId = WeeklyEventId };
        var offer = new HolidayAAAOfferV2
        {
            ItemId = data.SpecialOffer.ItemId,
            Title = data.SpecialOffer.Title,
            Picture = data.SpecialOffer.Picture,
            Availability = availability,
            // The event's dialog shows it, and nothing else does.
            IsHandledByManager = false,
            AutoCreateIGN = false,
            BehaviourToInstantiate = OfferCard(stage, data),
        };
        // The availability and the offer get their nodes here, under the stage's managers. The
        // content below refers to these same two objects.
        stage.Managers.AddChild(Kit.Group("WeeklyEvent", availability.On("Window"), offer.On(data.SpecialOffer.Card)));
        // The ticket registered here is the same object that the content takes as
        // ReductionConsumable. The starting bonus and the offer's tickets name it by its Id, so a
        // different ticket in one place would break the link between earning and spending.
        stage.Manage(new EventTicketRegistration { tickets = [data.Ticket] });

        // The notice, icon, chest, rows and explanation are given as delegates, so none of their
        // nodes exist yet. A run of one makes a new set, which is why they capture data and not
        // nodes.
        var content = new EVENTV2Content
        {
            id = data.Id,
            Name = data.Name,
            IGNEventChallengesDialogPrefab = new(IN_GAME_NOTIFY.ChallengeEvent, () => Notice(data)),
            ColorMain = data.ColorMain,
            ColorMainLighter = data.ColorMainLighter,
            ColorMainBackground = data.ColorMainBackground,
            ColorTextOnMainBackground = data.ColorTextOnMainBackground,
            Availability = availability,
            ReductionConsumable = data.Ticket,
            StartingBonus = new() { consumable = data.Ticket.Id, amount = data.StartingTickets },
            IGNIconPrefab = Template.Of(() => Kit.Icon("challenges/lantern", 200).Named("EventIcon").Node),
            RewardBasketPrefab = Template.Of(() => Kit.Icon("challenges/lantern_chest", 300).Named("Chest").Node),
            UIEventChallengePrefab = Template.Of(Row),
            InfoContentPrefab = Template.Of(() => HowItWorks(data)),
            Title = data.Title,
            SubTitle = data.SubTitle,
            Description = data.Description,
            BigRewardInitialCost = data.BigRewardInitialCost,
            SpecialOfferForEvent = offer,
            BigRewardContents = data.BigReward,
        };
        // The challenges go in before the content joins the manager's list, so whatever reads that
        // list finds the event complete. The notice manager must already be in the stage at this
        // point.
        content.Challenges.AddRange(data.Challenges);
        // The first of the list is the weekly event, which the schedule alone opens and closes.
        stage.Find<InnGameNoticeManager>().timePeriodEvents.Insert(0, content);
    }

    static ITemplate<HolidayAAAOfferV2Behaviour> OfferCard(Stage stage, WeeklyEventData data)
    {
        var offer = data.SpecialOffer;
        // Tickets are optional in the offer: with offer.Tickets at 0 the consumable is null, not a
        // grant of zero tickets.
        var card = new HolidayOfferData(offer.Card, offer.ItemId, IN_GAME_NOTIFY.HolidayOffer, new(1), offer.Title, offer.Picture,
            Gems: offer.Gems, Items: offer.Items, Consumable: offer.Tickets > 0 ? new() { consumable = data.Ticket.Id, amount = offer.Tickets } : null);
        return HolidayLayout.CardOf(stage, card);
    }

    static UIInGameNotificationItem Notice(WeeklyEventData data)
    {
        var icon = NoticeIcon.Of("challenges/lantern", Tone.Reward, "weekly_caption").Bouncing(out _);
        var badge = Kit.Badge(out _).Pinned(Anchor.TopRight, -14, -14).Inactive();
        // This badge sits on the icon, outside the dialog's frame, and the one below sits on the
        // challenges tab. Both start inactive, and the dialog receives their nodes as ignBadge and
        // challengeTabBadge.
        icon.Node.AddChild(badge);

        // The tabs.
        var infoTab = Kit.Button("InfoTab", "weekly_tab_event", Tone.Plain).Sized(Inner / 2 - Kit.Gap, TabHeight);
        var challengesTab = Kit.Button("ChallengesTab", "weekly_tab_challenges", Tone.Plain).Sized(Inner / 2 - Kit.Gap, TabHeight);
        var tabBadge = Kit.Badge(out _).Pinned(Anchor.TopRight, -10, -10).Inactive();
        challengesTab.Node.AddChild(tabBadge);
        // Two buttons of Inner / 2 - Gap and the 2 * Gap between them add up to Inner exactly. A
        // third tab would need new widths.
        var tabs = Kit.Line("Tabs", Kit.Gap * 2).Sized(Inner, TabHeight).Docked(Anchor.Top, 0, -10).With(infoTab, challengesTab);

        // The information tab: the banner, the time left, the chest with its price and tickets, and the offer.
        var eventIcon = Kit.Group("EventIcon").Sized(200, 200);
        var iconBg = Kit.Disc("EventIconBg", Tone.Reward, 230, eventIcon).Pinned(Anchor.Left, 150, 0);
        var title = Kit.Label("Title", TextStyle.Hero).Sized(620, 110).Pinned(Anchor.TopLeft, 590, -70);
        var subTitle = Kit.Label("SubTitle", TextStyle.Name).Sized(620, 60).Pinned(Anchor.TopLeft, 590, -155);
        var description = Kit.Label("Description", TextStyle.Body).Sized(620, 130).Pinned(Anchor.TopLeft, 590, -260);
        var banner = Kit.Showcase(Tone.Sea, Inner, 340, iconBg, title, subTitle, description).Named("Banner").Docked(Anchor.Top, 0, 0);

        var expires = Kit.Label("Expires", TextStyle.Number).Aligned(Anchor.Left).Sized(500, 60);
        var timeLine = Kit.Line("TimeLeft", 12).Sized(Inner, 60).Docked(Anchor.Top, 0, -360).With(Kit.Icon("icons/clock", 56), expires);

        var effect = Kit.Rays(520).At(0, 0).Named("OpenEffect").Inactive();
        var basket = Kit.Group("Basket").Sized(280, 280);
        var boxes = Kit.Line("Rewards", Kit.Gap).Sized(Inner, 170).Inactive();
        var peek = Kit.RoundButton("Peek", "icons/question", Tone.Navigate, 100).At(220, 90);
        var preview = RewardsLayout.PreviewBubble(600).At(0, 150);
        var rewardArea = Kit.Group("BigReward", effect, basket, boxes, peek, preview).Sized(Inner, 290).Docked(Anchor.Top, 0, -420);

        // ToList matters: the line and the dialog's ticketsOnButton must hold the same icons. A
        // lazy sequence would build a second set when read again, and the dialog would then change
        // icons that are not on screen.
        var tickets = Enumerable.Range(0, INoticeV2EventChallengesDialog.MostTicketImages)
            .Select(i => Kit.Icon("challenges/ticket", 84).Named($"Ticket{i}")).ToList();
        var ticketLine = Kit.Line("Tickets", 14).Sized(Inner, 90).Docked(Anchor.Top, 0, -695).With(tickets);

        // The price starts undiscounted: only the original shows, while the strike, as wide as
        // that label, and the discounted label wait inactive for the dialog.
        var original = Kit.Label("Original", TextStyle.Number).Sized(120, 56).At(0, 0);
        var strike = Kit.Pill("Strike", 120, 8).Turned(-12).Inactive();
        var discounted = Kit.Label("Discounted", TextStyle.Button).Sized(130, 70).At(130, 0).Inactive();
        var price = Kit.Group("Price", Kit.Icon("icons/gem", 60).At(-95, 0), original, strike, discounted).Sized(300, 90);
        var caption = Kit.Text("Caption", "weekly_unlock", TextStyle.Button).Sized(220, 80);
        // The outline is 20 larger than the button in both directions, and the drop has the
        // button's size but hangs 16 lower. Both end on the same line, -6 - 75 = -81 and -16 - 65
        // = -81, so a new button height means working out both offsets again.
        var outline = Kit.Pill("Outline", 580, 150).At(0, -6);
        var drop = Kit.Pill("Drop", 560, 130).At(0, -16);
        drop.Dull = true;
        // Once the chest is bought the price goes, and the caption alone stands in the middle.
        var buy = Kit.Button("Buy", Tone.Reward, 560, 130).Holding(Kit.Line("Face", 10).Stretched().With(caption, price));
        var buyArea = Kit.Group("BigRewardButton", outline, drop, buy).Sized(580, 150).Docked(Anchor.Top, 0, -780);

        // The spot has the width of a shop row and is scaled as a whole, so a card laid out for
        // the shop fits without a layout of its own. Its 440 units of height take up 330 here.
        var offerSpot = Kit.Group("Offer").Sized(ShopScreenLayout.RowWidth, 440).Scaled(0.75f).Docked(Anchor.Top, 0, -985);
        var infoView = Kit.Group("InfoView", banner, timeLine, rewardArea, ticketLine, buyArea, offerSpot).Stretched(0, TabHeight + 30, 0, 0);

        // The challenges tab: how tickets work, and a row for each challenge.
        var howItWorks = Kit.Group("HowItWorks").Sized(Inner, 200).Docked(Anchor.Top, 0, 0);
        // The height is that of three rows with two gaps. The offset of 220 clears the 200 of the
        // explanation above and leaves 20 between them.
        var rows = new VerticalLayout { Spacing = Kit.Gap, Align = Anchor.Top }.On("Challenges").Sized(Inner, 3 * RowHeight + 2 * Kit.Gap).Docked(Anchor.Top, 0, -220);
        var challengesView = Kit.Group("ChallengesView", howItWorks, rows).Stretched(0, TabHeight + 30, 0, 0);

        var frame = Kit.Dialog("Frame", "weekly_caption_title", Tone.Reward, Width, Height, tabs, infoView, challengesView);
        // The dialog gets references only and creates none of these widgets. Faces are passed
        // where it needs a button's graphic, nodes where it needs the object itself.
        var dialog = new INoticeV2EventChallengesDialog
        {
            ignIconParent = eventIcon,
            title = title,
            subTitle = subTitle,
            description = description,
            mainBg = banner,
            ignIconBg = iconBg,
            buttonMainColor = buy.Face,
            buttonOutlineColor = outline,
            buttonDropColor = drop,
            openRewardEffectHolder = effect.Node,
            buttonInfoRewardContent = peek.Node,
            rewardBasketPosition = basket,
            uiChallengesParent = rows.Node,
            rewardBoxHolder = boxes,
            rewardPreviewDialog = preview,
            rewardBoxPrefab = Template.Of(RewardsLayout.Box),
            expiresLabel = expires,
            costDiscountedLbl = discounted,
            costOriginalLbl = original,
            costOriginalStrikeImg = strike,
            btnBigRewardCostLabel = caption,
            ignBadge = badge.Node,
            challengeTabBadge = tabBadge.Node,
            tabInfo = infoTab.Face,
            tabChallenges = challengesTab.Face,
            tabViewChallenges = challengesView,
            tabViewInfo = infoView,
            specialOfferPositioner = offerSpot,
            infoContentPositioner = howItWorks,
            ticketsOnButton = tickets,
        };
        // The clicks are connected last because they call the dialog, which needs the widgets
        // first. The indices follow the order of the tabs: 0 is the information, 1 the challenges.
        infoTab.OnClick += () => dialog.SetTab(0);
        challengesTab.OnClick += () => dialog.SetTab(1);
        peek.OnClick += dialog.PeekBigReward;
        buy.OnClick += dialog.OpenBigReward;
        return NoticesLayout.Item(icon, frame, dialog);
    }

    /// <summary>One challenge: its goal with the step it is on, the summed progress, and the goal's reward with its claim.</summary>
    static UIEventChallenge Row()
    {
        var goalBg = Kit.Pill("GoalBg", 130, 56);
        var goal = Kit.Label("Goal", TextStyle.Tag).Stretched();
        goalBg.Node.AddChild(goal);
        var description = Kit.Label("Description", TextStyle.Name).Aligned(Anchor.Left).Sized(520, 60);
        // The row has two columns. The head, 680 wide around 360, ends at 700; the claim button,
        // 210 wide and centred 110 from the right edge of 920, begins at 705. Widening either
        // makes them overlap.
        var head = Kit.Line("Head", 14, Anchor.Left).Sized(680, 60).Pinned(Anchor.TopLeft, 360, -95).With(goalBg, description);
        var meter = Kit.Meter("Progress", 660, 56);
        var meterText = Kit.Label("ProgressText", TextStyle.Tag).Stretched();
        meter.Node.AddChild(meterText);
        meter.Node.Pinned(Anchor.TopLeft, 360, -190);
        var content = Kit.Group("Content", head, meter).Stretched();

        var rewardIcon = Kit.Icon(picture: null, 110);
        var amount = Kit.Label("Amount", TextStyle.Number).Sized(120, 50).At(50, -50);
        var rewardBg = Kit.Disc("RewardBg", Tone.Plain, 140, rewardIcon, amount).Pinned(Anchor.Right, -110, 40);
        // The row starts as a challenge in progress: the claim button and the completed text are
        // both inactive, and the component receives them to switch.
        var claim = Kit.Button("Claim", "weekly_claim", Tone.Confirm).Sized(210, 96).Pinned(Anchor.Right, -110, -88).Inactive();
        var done = Kit.Text("Completed", "weekly_challenge_done", TextStyle.Title).Sized(600, 100).Pinned(Anchor.Left, 360, 0).Inactive();
        var border = Kit.Row("Challenge", 920, RowHeight, content, rewardBg, claim, done);

        var row = border.Node.Add(new UIEventChallenge
        {
            color_description = Palette.Ink,
            color_meterText = Color.White,
            color_meter = Palette.Gold,
            color_meterBg = Palette.Ink.WithAlpha(0.25f),
            color_border = Palette.Sand,
            color_claimRewardButton = Palette.Green,
            color_completedChallengeText = Palette.Leaf,
            color_currentGoalBg = Palette.Sea,
            color_currentGoalTxt = Color.White,
            color_rewardAmonutTxt = Color.White,
            color_rewardIconBg = Palette.Sand,
            contentHolder = content,
            descLabel = description,
            progressMeter = UIMeterBigInteger.Of(meter),
            progressMeterText = meterText,
            rewardIcon = rewardIcon,
            borderImg = border,
            claimRewardButton = claim.Face,
            completedChallengeText = done,
            currentGoalLbl = goal,
            currentGoalBg = goalBg,
            goalRewardAmountLbl = amount,
            rewardIconBg = rewardBg,
            rewardSound = new AudioSource { Clip = Sounds.Get("challenges/claim") }.On("Sound"),
        });
        // The sound was given a node of its own above, which has no parent yet. Adding it here
        // makes it part of the row, so it lives and goes with it.
        border.Node.AddChild(row.rewardSound.Node);
        claim.OnClick += row.ClaimGoalReward;
        return row;
    }

    /// <summary>Three steps: finish goals, earn tickets, and each ticket takes its share off the chest.</summary>
    static Node HowItWorks(WeeklyEventData data)
    {
        // The reduction is a fraction, shown as a whole percentage: 0.25 gives 25. Rounding comes
        // before the cast, which would otherwise cut a product just under a whole number down by
        // one. Exact halves go to the even number, so 0.125 gives 12.
        var share = (int)MathF.Round(data.Ticket.priceReduction * 100);
        var steps = Kit.Line("Steps", 40).Sized(Inner, 130).At(0, 30).With(
            Kit.Icon("challenges/goal_flag", 110), Kit.Icon("icons/arrow_up", 60).Turned(-90),
            Kit.Icon("challenges/ticket", 110), Kit.Icon("icons/arrow_up", 60).Turned(-90),
            Kit.Icon("challenges/lantern_chest", 110));
        // The text key is resolved inside the delegate, so the wording is looked up whenever the
        // label asks for it, while the share is worked out once for this node.
        var text = Kit.Label("Text", TextStyle.Note)
            .Showing(() => string.Format(System.Globalization.CultureInfo.InvariantCulture, new TextKey("weekly_how_it_works").Text, share)).Sized(Inner, 70).At(0, -70);
        return Kit.Panel("HowItWorks", Inner, 200).With(steps, text).Node;
    }
}
