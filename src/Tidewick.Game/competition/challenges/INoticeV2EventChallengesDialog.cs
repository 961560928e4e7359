/*
 * Drives one event copy from its making to its last save. Init must come before the first frame,
 * because OnFirstFrame reads the copy through a property that throws without it. The first frame
 * loads the flags, joins the ticket and goal events, builds reward boxes and challenge rows, and
 * then draws. UpdateUI redraws everything from the copy's state after a purchase, a ticket grant
 * or an opening, and does nothing until the load is done. OnDestroy saves once more and then
 * leaves the events that were joined.
 */
namespace Tidewick.Game;

/// <summary>
/// The dialog of a challenge event: an information tab with the big reward and its price, and a tab of challenge rows. It
/// owns the event's runtime copy, which it loads on its first frame and saves at a pause, a purchase and its end. After a
/// day or more away it opens itself on the information tab once the offline earnings have been shown.
/// </summary>
public class INoticeV2EventChallengesDialog : InGameNotificationDialog<INoticeV2ChallengeEvent>, ISaved
{
    public const string CollectedKey = "goodsState_1 ";
    public const int MostTicketImages = 6;
    static readonly Color ActiveTab = new(1, 0.94f, 0.827f, 1), OtherTab = new(1, 1, 1, 0.7f);

    EVENTV2Content? eventContent;
    /// <summary>
    /// hasLoaded turns true once the stored flags are in the copy; both UpdateUI and Save wait for
    /// it.
    /// </summary>
    bool hasLoaded, isPeeking;
    OfflineTime_Manager? offline;
    /// <summary>
    /// Each handler is a lambda, and only the same delegate can be removed again, so it is kept
    /// beside its challenge for OnDestroy.
    /// </summary>
    readonly List<(EVENTV2Challenge Challenge, Action<EVENTV2Challenge, BasisGoal> Handler)> goalHandlers = [];

    public required Node ignIconParent { get; init; }
    public required Label title { get; init; }
    public required Label subTitle { get; init; }
    public required Label description { get; init; }
    public required Image mainBg { get; init; }
    public required Image ignIconBg { get; init; }
    public required Image buttonMainColor { get; init; }
    public required Image buttonOutlineColor { get; init; }
    public required Image buttonDropColor { get; init; }
    public required Node openRewardEffectHolder { get; init; }
    public required Node buttonInfoRewardContent { get; init; }
    public required Node rewardBasketPosition { get; init; }
    public required Node uiChallengesParent { get; init; }
    public required Node rewardBoxHolder { get; init; }
    public required GamerewardPreviewDialog rewardPreviewDialog { get; init; }
    public required ITemplate<GamerewardBox> rewardBoxPrefab { get; init; }
    public required Label expiresLabel { get; init; }
    public required Label costDiscountedLbl { get; init; }
    public required Label costOriginalLbl { get; init; }
    public required Image costOriginalStrikeImg { get; init; }
    public required Label btnBigRewardCostLabel { get; init; }
    public required Node ignBadge { get; init; }
    public required Node challengeTabBadge { get; init; }
    public required Image tabInfo { get; init; }
    public required Image tabChallenges { get; init; }
    public required Node tabViewChallenges { get; init; }
    public required Node tabViewInfo { get; init; }
    public required Node specialOfferPositioner { get; init; }
    public required Node infoContentPositioner { get; init; }
    public IReadOnlyList<Image> ticketsOnButton { get; init; } = [];

    public List<GamerewardBox> rewardBoxes { get; } = [];
    public List<UIEventChallenge> uiChallenges { get; } = [];
    public Node? ignIconHolderObject { get; private set; }
    public Node? rewardHolder { get; private set; }
    public HolidayAAAOfferV2Behaviour? instantiatedOffer { get; private set; }
    public int currentTab { get; private set; }
    public bool showInfoTabAsFirst { get; private set; }

    /// <summary>The runtime copy of the event.</summary>
    public EVENTV2Content EVENTV2Content => eventContent ?? throw new InvalidOperationException("The dialog has not been given its event");

    public int CostToUnlockRemaining => EVENTV2Content.CostToUnlockRemaining;

    public INoticeV2ChallengeEvent GetIGNInstance() => new();

    /// <summary>Right after the notice has been made.</summary>
    public virtual void Init(EVENTV2Content eventContentAsset, bool showInfoTab)
    {
        // Making the copy already activates the current goals, so they can count before the first
        // frame. Call this once per dialog: a second call would drop the earlier copy while its
        // goals still listen.
        eventContent = eventContentAsset.Create();
        showInfoTabAsFirst = showInfoTab;
    }

    public virtual void UpdateUI(bool triggerOpenEffect)
    {
        // A call that comes before the load is dropped without loss, since OnFirstFrame draws by
        // itself afterwards.
        if (!hasLoaded || eventContent is not { } content) return;
        title.Showing(content.Title);
        subTitle.Showing(content.SubTitle);
        description.Showing(content.Description);
        ignBadge.SetActive(false);
        // The lambda holds this one reading, so the time shown moves on only at the next UpdateUI.
        var left = content.SecondsLeftOnEvent;
        expiresLabel.Showing(() => QMWHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(left));
        if (triggerOpenEffect) openRewardEffectHolder.SetActive(true);

        var unlocked = content.HasUnlockedBigReward;
        rewardBoxHolder.SetActive(unlocked);
        rewardHolder?.SetActive(!unlocked);
        buttonInfoRewardContent.SetActive(!unlocked);
        if (unlocked)
        {
            // The boxes are shared with the preview, not copied: before the purchase the preview
            // shows them, afterwards they belong under the holder that was switched on above.
            foreach (var box in rewardBoxes) box.Node.SetParent(rewardBoxHolder, keepWorld: false);
            // Its boxes have left the bubble for the open chest.
            rewardPreviewDialog.Node.SetActive(false);
            btnBigRewardCostLabel.Showing(CollectedKey);
        }

        var tickets = content.TicketsHeld;
        // With 2 tickets and 6 images, the first two are opaque and the other four faint. Tickets
        // beyond the images still lower the price but show nowhere here.
        for (var i = 0; i < Math.Min(MostTicketImages, ticketsOnButton.Count); i++)
        {
            ticketsOnButton[i].Node.SetActive(true);
            ticketsOnButton[i].Color = Color.White.WithAlpha(i < tickets ? 1 : 0.3f);
        }

        // The parent is switched, not the label, so whatever else hangs under that parent
        // disappears with the price.
        costOriginalLbl.Node.Parent?.SetActive(!unlocked);
        costOriginalLbl.Text = content.BigRewardInitialCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // With a full price of 1000, a ticket share of 0.1 and 3 tickets held, this reads 700 and
        // the 1000 is struck through. Without tickets both prices are equal, so the discounted
        // label and the strike are hidden.
        costDiscountedLbl.Text = content.CostToUnlockRemaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
        costDiscountedLbl.Node.SetActive(tickets > 0);
        costOriginalStrikeImg.Node.SetActive(tickets > 0);

        // Catches an offer that was bought elsewhere. One bought through this card goes to
        // OfferBought, which destroys the card.
        if (instantiatedOffer is not null && content.SpecialOfferForEvent is { } offer && HolidayAAAOfferV2Manager.Instance.IsBought(offer))
            instantiatedOffer.Node.SetActive(false);
    }

    public void SetTab(int tabIndex)
    {
        currentTab = tabIndex;
        if (tabIndex is not (0 or 1)) return;
        tabInfo.Color = tabIndex == 0 ? ActiveTab : OtherTab;
        tabChallenges.Color = tabIndex == 1 ? ActiveTab : OtherTab;
        tabViewInfo.SetActive(tabIndex == 0);
        tabViewChallenges.SetActive(tabIndex == 1);
        // Looking at the challenges is what puts out the badge that BackAfterAbsence lights.
        if (tabIndex == 1) challengeTabBadge.SetActive(false);
    }

    /// <summary>The big reward's button: buys it for gems, or, once bought, only closes the dialog.</summary>
    public void OpenBigReward()
    {
        var content = EVENTV2Content;
        if (content.HasUnlockedBigReward)
        {
            Close(destroyOnFinish: false);
            return;
        }
        // Read once, so that the charge, the missing amount and the grant agree. The grant uses up
        // the tickets, after which the property would give a different price.
        var amount = CostToUnlockRemaining;
        var spend = new RES_ChangeData(content.Name, null, amount, RES_Type.Gems, RES_ChangeType.Spend, RES_ChangeReason.UnlockEventTreasure);
        // The gems go first: a refusal returns before anything is granted, and the tickets stay
        // held.
        if (!RES_Manager.Instance.TakeGems(amount, spend))
        {
            // At a price of 700 with 450 gems held, the dialog is asked for 250.
            var missing = amount - (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);
            PopupsInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()?.OpenWithMissingGems(missing);
            return;
        }
        // Grant saves the event itself, so the purchase is recorded before the redraw plays the
        // opening effect.
        content.Grant(amount);
        UpdateUI(true);
    }

    /// <summary>The question button: shows what the big reward holds, and at the next press puts it away.</summary>
    public void PeekBigReward()
    {
        isPeeking = !isPeeking;
        if (isPeeking) rewardPreviewDialog.PeekReward();
        else rewardPreviewDialog.CloseDialog();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var content = EVENTV2Content;
        content.Load();
        hasLoaded = true;
        // Load may just have paid the starting bonus. Saving at once records that, so a run that
        // ends early does not pay it again.
        content.Save();

        // The ticket is the asset's own object, shared by the event copies, so this handler would
        // outlive the dialog if OnDestroy did not remove it.
        if (content.ReductionConsumable is { } ticket) ticket.OnGranted += TicketGranted;
        // The boxes must exist before the preview receives their list and before the first
        // UpdateUI, which may move them.
        BuildRewardBoxes(content);
        rewardPreviewDialog.Init(rewardBoxes);

        foreach (var challenge in content.Challenges)
        {
            // The badge lights for a completed goal of any challenge and goes out at the next
            // UpdateUI.
            Action<EVENTV2Challenge, BasisGoal> handler = (_, _) => ignBadge.SetActive(true);
            challenge.OnGoalCompleted += handler;
            goalHandlers.Add((challenge, handler));
            // Without a row template the challenge still counts and lights the badge; it only has
            // no row.
            if (content.UIEventChallengePrefab is not { } rowTemplate) continue;
            // Named after its challenge, so that each row can be told apart.
            var row = rowTemplate.Instantiate(uiChallengesParent).Named(challenge.Id);
            row.SetupChallenge(challenge);
            uiChallenges.Add(row);
        }

        ignIconHolderObject = content.IGNIconPrefab?.Instantiate(ignIconParent);
        // Made before the first UpdateUI, which hides it when the big reward is already unlocked.
        rewardHolder = content.RewardBasketPrefab?.Instantiate(rewardBasketPosition);

        ApplyTheme(content);
        UpdateUI(false);
        tabViewInfo.SetActive(true);
        tabViewChallenges.SetActive(true);

        // An offer that has no card or is already bought leaves instantiatedOffer null, which
        // later redraws allow for.
        if (content.SpecialOfferForEvent is { BehaviourToInstantiate: { } card } offer && !HolidayAAAOfferV2Manager.Instance.IsBought(offer))
        {
            instantiatedOffer = card.Instantiate(specialOfferPositioner);
            instantiatedOffer.Init(offer, OfferBought);
            instantiatedOffer.DisableShopSpecificUI();
        }

        offline = Run.Find<OfflineTime_Manager>();
        offline?.OnAfkDialogClosed += BackAfterAbsence;
        content.InfoContentPrefab?.Instantiate(infoContentPositioner);
        // Last, because both views were switched on above and this leaves only the chosen one
        // showing.
        SetTab(showInfoTabAsFirst ? 0 : 1);
    }

    /// <summary>
    /// The remaining time, or an offer bought elsewhere, triggers no redraw here, so opening brings
    /// both up to date.
    /// </summary>
    protected override void OnAboutToOpen() => UpdateUI(false);

    protected override void OnReturned() => SetTab(1);

    /// <summary>
    /// Writes the event's flags and goals, and not before they have been loaded: a dialog gone before its first frame would
    /// write flags that it never read.
    /// </summary>
    public void Save()
    {
        if (hasLoaded) eventContent?.Save();
    }

    protected override void OnPause() => Save();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without Init there is no copy, and the first frame cannot have joined any events.
        if (eventContent is not { } content) return;
        Save();
        if (content.ReductionConsumable is { } ticket) ticket.OnGranted -= TicketGranted;
        foreach (var (challenge, handler) in goalHandlers) challenge.OnGoalCompleted -= handler;
        // The copy's goals listen from the moment it is made, loaded or not.
        foreach (var challenge in content.Challenges)
            foreach (var goal in challenge.goals) goal.Disable();
        offline?.OnAfkDialogClosed -= BackAfterAbsence;
    }

    void TicketGranted(BasisConsumable ticket, int amount) => UpdateUI(false);

    void BuildRewardBoxes(EVENTV2Content content)
    {
        foreach (var grant in content.BigRewardContents)
        {
            // Other kinds of grant get no box, yet the purchase still pays them, as the event's
            // Grant goes through the whole list.
            if (grant is not (GrantedCrew or GrantedItem or GrantedGems or GrantedConsum)) continue;
            var box = rewardBoxPrefab.Instantiate(rewardBoxHolder);
            var amount = grant.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            switch (grant)
            {
                // A crew member shows a fixed 1, whatever its amount.
                case GrantedCrew crew: box.SetContent(crew.Crew.GetExtraInfo().Icon, Color.White, "1", 1); break;
                case GrantedItem item: box.SetContent(item.Item.Icon, DidudeColors.ItemEpic, amount, 1); break;
                case GrantedGems: box.SetContentAsGems(amount, 1); break;
                // After the filter above, only GrantedConsum arrives here.
                default: box.SetContent(grant.Icon, grant.IconBg, amount, 1); break;
            }
            rewardBoxes.Add(box);
        }
    }

    void ApplyTheme(EVENTV2Content content)
    {
        foreach (var label in new[] { title, subTitle, expiresLabel }) label.Color = content.ColorMain;
        foreach (var image in new[] { ignIconBg, buttonMainColor, buttonDropColor }) image.Color = content.ColorMain;
        rewardPreviewDialog.SetColorTheme(content.ColorMain);
        description.Color = content.ColorTextOnMainBackground;
        mainBg.Color = content.ColorMainBackground;
        buttonOutlineColor.Color = content.ColorMainLighter;
    }

    void OfferBought(HolidayAAAOfferV2 offer)
    {
        HolidayAAAOfferV2Manager.Instance.MarkOfferAsBought(offer);
        instantiatedOffer?.Node.Destroy();
        // Cleared so that later redraws do not touch the destroyed card.
        instantiatedOffer = null;
    }

    void BackAfterAbsence(UIOfflineFishDlg closed)
    {
        var content = EVENTV2Content;
        // Measured on the device's clock: 23 hours and 59 minutes since the last showing returns,
        // exactly 24 hours goes on.
        if (Clock.Now - content.LastShownEventInfo < TimeSpan.FromHours(24)) return;
        // Changes only the copy; the next Save writes it to storage.
        content.LastShownEventInfo = Clock.Now;
        SetTab(0);
        challengeTabBadge.SetActive(true);
        if (!IsOpen) ignManager?.OpenFirstOccurrenceOfIGN(inGameNotification);
    }
}
