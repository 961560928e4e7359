/*
 * Binds one book entry to its row and switches the row from silhouette to colour a single time.
 * SetColor must come before the first OnUpdateUI, which reads the tier flag and, for a caught
 * entry, the colours. Later updates refresh the picture and texts but never turn the row grey
 * again.
 */
namespace Tidewick.Game;

/// <summary>A kind's row in the collection book. It is laid out as a grey silhouette, and takes on colour with the first catch.</summary>
public sealed class UI_Fish_BooksItem : UIListItem<VuzuvudAttributes>
{
    Color caughtItemBgColor, caughtTextColor, caughtFishbgColor;
    VuzuvudAttributes? shown;
    bool isTierFish, looksCaught;

    public required Image fishIcon { get; init; }
    public required Image fishIconBg { get; init; }
    public required Label fishName { get; init; }
    public required Label fishDescription { get; init; }
    public required Label biggestCatch { get; init; }
    public required Label baseValue { get; init; }
    public required Label stars { get; init; }
    public required Image fishItemBg { get; init; }
    public required Image starImage { get; init; }
    public required Node bubbleHolder { get; init; }
    public required Color caughtStarColor { get; init; }

    public FishType FishType { get; private set; }

    public void SetColor(Color fishBg, Color itemBg, Color text, bool isTier) =>
        (caughtFishbgColor, caughtItemBgColor, caughtTextColor, isTierFish) = (fishBg, itemBg, text, isTier);

    public override void OnUpdateUI(VuzuvudAttributes content)
    {
        // Only the first update finds shown null, so the language listener is added once. It reads
        // the field when it runs, and so redraws the latest entry.
        if (shown is null) this.WhenLanguageChanges(() => ShowTexts(shown!));
        (shown, FishType) = (content, content.FishType);
        Node.Name = $"{FishType}";
        fishIcon.Picture = VuzuvudPoolManager.Instance.GetFishIcon(FishType);
        ShowTexts(content);
        if (isTierFish) fishIcon.At(16, 0);
        // looksCaught keeps this to one run; ShowCaught adds a random shift to the bubbles, which
        // would drift further with each repeat.
        if (content.IsCaught && !looksCaught) ShowCaught();
    }

    public override void OnShouldRegisterListeners() { }

    public override void OnShouldUnregisterListeners() { }

    void ShowTexts(VuzuvudAttributes entry)
    {
        var culture = Run.Current.Host.Culture;
        (fishName.Text, fishDescription.Text, stars.Text) = (entry.Name.Text, entry.Description.Text, $"{entry.Stars}");
        // Only en-US gets pounds as its unit, and the number follows the culture's own format: 2.5
        // reads "2.5lb" there and "2,5kg" in German.
        biggestCatch.Text = entry.BiggestCatch.ToString(culture) + (culture.Name == "en-US" ? "lb" : "kg");
        baseValue.Text = MoneyFormatter.SimpleToCashRepresentation(entry.BaseValue.Value, 1, false, false) + "$";
    }

    void ShowCaught()
    {
        // Brightens a channel by a tenth and caps it at 1: 0.5 becomes 0.55, while 0.95 would be
        // 1.045 and becomes 1.
        static float Lit(float channel) => MathF.Min(1, channel * 1.1f);

        looksCaught = true;
        (fishIconBg.Color, fishItemBg.Color, starImage.Color, starImage.Grey) = (caughtFishbgColor, caughtItemBgColor, caughtStarColor, false);
        fishName.Color = fishDescription.Color = caughtTextColor;
        fishIcon.Color = stars.Color = Color.White;
        baseValue.Color = biggestCatch.Color = Color.Black.WithAlpha(0.8f);
        // Inactive bubbles are included, so those hidden now already have the right colour when
        // they appear.
        foreach (var bubble in bubbleHolder.GetAllInChildren<Image>(includeInactive: true))
        {
            bubble.Color = new(Lit(caughtFishbgColor.R), Lit(caughtFishbgColor.G), Lit(caughtFishbgColor.B));
            bubble.Node.AnchoredPosition += new Vector2(Dice.Range(-7, 7), Dice.Range(-7, 7));
        }
    }
}
