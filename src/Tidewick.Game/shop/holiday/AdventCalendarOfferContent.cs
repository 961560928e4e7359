namespace Tidewick.Game;

/// <summary>
/// The advent card: a roll of gems and of item cards, shared out over its three items, the first always the largest.
/// Its preview lists the range of cards that each item may bring. Once bought it shrinks away and a present outside it
/// unwraps what it paid.
/// </summary>
public sealed class AdventCalendarOfferContent : HolidayAAAOfferV2Behaviour
{
    public const string ContentName = "OfferInsideAdventCalendar";

    const float ShrinkSeconds = 0.7f, PreviewScaleSeconds = 0.8f, PreviewTurnSeconds = 0.5f, PreviewTilt = 5, PreviewHideSeconds = 0.2f;

    public int minGemAmountInOffer { get; init; }
    public int maxGemAmountInOffer { get; init; }

    /// <summary>Three items: the large share, the middle share and the small share, in that order.</summary>
    public IReadOnlyList<Item> PotentialItemsInOffer { get; init; } = [];

    public int minItemAmountInOffer { get; init; }
    public int maxItemAmountInOffer { get; init; }

    public required Label costLbl { get; init; }
    public Label? gemAmountLbl { get; init; }
    public Label? itemAmountLbl { get; init; }

    /// <summary>Lies outside the card, which shrinks to nothing as it is bought; wired by whatever places the card.</summary>
    public XmasPresentOpening? presentBehaviour { get; set; }
    public required Node itemContainDescription { get; init; }
    public required ITemplate<ItemPreview> previewRow { get; init; }

    readonly List<ItemPreview> rows = [];

    /// <summary>How many cards of each of the three items a roll of <paramref name="cards"/> brings; they need not add up.</summary>
    public static (int First, int Second, int Third) Shares(int cards) =>
        ((int)Math.Ceiling(cards * 0.625), (int)Math.Round(cards * 0.25, MidpointRounding.ToEven), (int)Math.Round(cards * 0.125, MidpointRounding.ToEven));

    /// <summary>The preview's range for an item of that rarity: both bounds rounded up, unlike the roll itself.</summary>
    public static (int Min, int Max) PreviewRange(Rarity rarity, int min, int max)
    {
        var share = rarity switch { Rarity.Common => 0.625, Rarity.Rare => 0.25, _ => 0.125 };
        return ((int)Math.Ceiling(min * share), (int)Math.Ceiling(max * share));
    }

    /// <summary>The bundle of the last purchase, as its present shows it.</summary>
    public Daily_Gift2Content? BoughtContent { get; private set; }

    public override void OnBought()
    {
        // The item roll comes before the gem roll.
        var cards = Dice.Range(minItemAmountInOffer, maxItemAmountInOffer + 1);
        var gems = Dice.Range(minGemAmountInOffer, maxGemAmountInOffer + 1);
        var (first, second, third) = Shares(cards);
        this.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack);

        var content = new Daily_Gift2Content { Gems = gems };
        foreach (var (item, share) in PotentialItemsInOffer.Zip([first, second, third])) content.Items[item] = share;
        foreach (var (item, share) in content.Items) item.ChangeItemAmount(share, RES_ChangeReason.ChristmasCalendarDailyReward);
        RES_Manager.Instance.GiveGems(gems, new(id, ContentName, gems, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.PurchaseSpecialOffer));
        CCrownExperienceGranterManager.Instance.Grant(PurchaseIAP_Placement.SpecialOffer,
            new(id, ContentName, 0, RES_Type.CrownExp, RES_ChangeType.Earn, RES_ChangeReason.PurchaseSpecialOffer));
        BoughtContent = content;
        presentBehaviour?.OpenOfferPresent(content);
    }

    /// <summary>Pops the preview open with one row for each item; a second look replaces the rows of the first.</summary>
    public void SetPreviewUI()
    {
        foreach (var row in rows) row.Node.Destroy();
        rows.Clear();

        itemContainDescription.LocalScale = Vector3.Zero;
        itemContainDescription.LocalEuler = new(0, 0, PreviewTilt);
        itemContainDescription.TweenScale(1, PreviewScaleSeconds).Ease(Ease.OutElastic);
        itemContainDescription.TweenLocalRotate(Vector3.Zero, PreviewTurnSeconds).Ease(Ease.OutElastic);
        foreach (var item in PotentialItemsInOffer)
        {
            var row = previewRow.Instantiate(itemContainDescription);
            var (min, max) = PreviewRange(item.Rarity, minItemAmountInOffer, maxItemAmountInOffer);
            row.SetPreview(item, min, max);
            rows.Add(row);
        }
    }

    /// <summary>Puts the preview away again.</summary>
    public void HidePreviewUI()
    {
        itemContainDescription.KillTweens();
        itemContainDescription.TweenScale(0, PreviewHideSeconds).Ease(Ease.InBack);
    }

    protected override void OnFirstFrame() =>
        costLbl.Text = RES_Manager.Instance.GetMarketItemPriceAndCurrency(RES_Manager.Instance.GetProductId(offer.ItemId));

    protected override void OnDestroy()
    {
        this.KillTweens();
        itemContainDescription.KillTweens();
    }
}
