/*
 * Shows one ZibspecialOffer and sells it. SetSpecialOffer must come first: until then Fill,
 * Purchase and the countdown do nothing. Fill writes the whole card from the offer, and runs when
 * the offer is set, when the card is enabled and when the language changes, while OnFrame rewrites
 * only the time left. Purchase hands the product to RES_Manager, and only a successful result
 * calls the offer's Claim, which grants the contents and ends the offer.
 */
namespace Tidewick.Game;

/// <summary>An offer's card, in the shop's list and in its notice's dialog: title, contents, price, time left and the buy button.</summary>
public sealed class UISpecial_OfferItem : Component
{
    /// <summary>Every offer is priced alike.</summary>
    const string Price = "USD4.99";

    public Label? activityTitle { get; init; }
    public required Label titleLabel { get; init; }
    public required Label crewAmountLabel { get; init; }
    public required Label gemAmountLabel { get; init; }
    public required Label crownAmountLabel { get; init; }
    public required Label freeSpinAmountLabel { get; init; }
    public required Label costAmountLabel { get; init; }
    public required Label expirationLabel { get; init; }
    public IReadOnlyList<Node> randomCrewMemberPortraits { get; init; } = [];
    public CCrownExperienceGranter? crownExpGranter { get; init; }

    public ZibspecialOffer? ZibspecialOffer { get; private set; }

    static TargerSdkSupervisorDemo Gateway => TargerSdkSupervisorDemo.ins;

    public void SetSpecialOffer(ZibspecialOffer offer)
    {
        ZibspecialOffer = offer;
        // The granter's location is made from the offer's placement, so it has to change with the
        // offer; a card without a granter skips the whole assignment.
        crownExpGranter?.Location = GrantederLocation.Create(offer.IAPPlacement);
        Fill();
    }

    public void Purchase()
    {
        if (ZibspecialOffer is not { } offer) return;
        // The callback uses the two locals, not the property, so it claims the very offer that was
        // bought. Claim makes the list destroy its card, so nothing after it should need the
        // card's nodes.
        var product = offer.ItemId;
        Log.Warning(product);
        Gateway.AdjustEvent(EventOf(product, "BuyBtnClick"));
        UIIAPLoading.Instance.Show();
        RES_Manager.Instance.OnItemBuy(product, (result, metaData) =>
        {
            // Hidden before the result is looked at, so that a cancelled purchase clears the
            // loading screen too.
            UIIAPLoading.Instance.Hide();
            if (result == PurchaseResult.ItemPurchased)
            {
                offer.Claim();
                Gateway.AdjustEvent(EventOf(product, "BuySuccess"));
                Log.Warning("User just Purchased: " + product);
            }
            else Log.Warning("Purchase canceled: " + result + ". MetaData: " + metaData);
        });
    }

    protected override void OnCreate() => this.WhenLanguageChanges(() =>
    {
        // A disabled card can skip this, because OnEnable fills it again in the new language.
        if (IsActiveAndEnabled) Fill();
    });

    protected override void OnEnable() => Fill();

    protected override void OnFrame()
    {
        if (ZibspecialOffer is { } offer) expirationLabel.Text = QMWHelper.FromSecondsToHoursMinutesSecondsFormat(offer.TotalSecondsLeftOnDuration);
    }

    /// <summary>
    /// Joins the product's prefix and the action: the starter product with BuyBtnClick gives
    /// NewplayerOffer_BuyBtnClick. An unknown product gives null.
    /// </summary>
    static string? EventOf(string product, string what) => product switch
    {
        VuzuvudStoreAssets.SPECIAL_OFFER_STARTER_ITEM_ID => "NewplayerOffer_" + what,
        VuzuvudStoreAssets.SPECIAL_OFFER_1_ITEM_ID => "RechargeOffer_" + what,
        VuzuvudStoreAssets.SPECIAL_OFFER_2_ITEM_ID => "FridayOffer_" + what,
        VuzuvudStoreAssets.SPECIAL_OFFER_3_ITEM_ID => "WeekendOffer_" + what,
        _ => null,
    };

    void Fill()
    {
        if (ZibspecialOffer is not { } offer) return;
        if (activityTitle is not null)
        {
            string? title = offer.ItemId switch
            {
                VuzuvudStoreAssets.SPECIAL_OFFER_STARTER_ITEM_ID => "new_description66",
                VuzuvudStoreAssets.SPECIAL_OFFER_1_ITEM_ID => "new_description67",
                VuzuvudStoreAssets.SPECIAL_OFFER_2_ITEM_ID => "activityTitle_5",
                VuzuvudStoreAssets.SPECIAL_OFFER_3_ITEM_ID => "new_description68",
                _ => null,
            };
            titleLabel.Text = activityTitle.Text = title is null ? "" : new TextKey(title).Text;
        }
        // Read once, because it counts the crew free at this moment; the label and the portraits
        // then agree.
        var crew = offer.CrewMemberCount;
        crewAmountLabel.Node.SetActive(crew > 0);
        gemAmountLabel.Node.SetActive(offer.ContainsGems);
        crownAmountLabel.Node.SetActive(offer.ContainsCrownExp);
        freeSpinAmountLabel.Node.SetActive(offer.ContainsFreeSpins);
        crewAmountLabel.Text = new TextKey("Zib_top").Text + "+" + crew;
        gemAmountLabel.Text = $"{new TextKey("UISpecialOfferItem_Text_1").Text}+{offer.GemAmount}";
        crownAmountLabel.Text = $"{new TextKey("UISpecialOfferItem_Text_2").Text}+{offer.CrownExpAmount}";
        freeSpinAmountLabel.Text = $"{new TextKey("UISpecialOfferItem_Text_3").Text}+{offer.FreeSpinAmount}";
        costAmountLabel.Text = Price;
        // The smaller count bounds the loop: 5 portraits and 3 crew turn on indices 0 to 2.
        for (var i = 0; i < Math.Min(randomCrewMemberPortraits.Count, crew); i++) randomCrewMemberPortraits[i].SetActive(true);
    }
}
