/*
 * Keeps one tile in step with its item. SetItem binds the item and listens to its level, card
 * amount and upgrade availability; each of these events ends in UpdateUI, which repaints the whole
 * tile. Clicks go to the Grid, if one is set, and OnDestroy drops the subscriptions.
 */
namespace Tidewick.Game;

/// <summary>One item's tile, in the equipped places or in the bag: its picture, level and cards, and an arrow when it can level.</summary>
public sealed class UIEquipmentItem : Component
{
    const float DimCards = 0.58f;

    static readonly Color UnownedBackground = Color.White * 0.95f, UnownedPicture = new(0, 0, 0, 0.2f);

    public required Image icon { get; init; }
    public required Image colorBackground { get; init; }
    public required Image rarityBackground { get; init; }
    public required Label currentAndMaxAmountLabel { get; init; }
    public required Label lvlLabel { get; init; }
    public required Node lvlObjectBg { get; init; }
    public required Node lvlUpObject { get; init; }

    /// <summary>The template's own label, which the tile leaves as it is.</summary>
    public Label? amountLabel { get; init; }

    /// <summary>One for each <see cref="Rarity"/>.</summary>
    public IReadOnlyList<Color> rarityColors { get; init; } = [new(0.376f, 0.722f, 0.773f), new(0.325f, 0.345f, 0.714f), new(0.729f, 0.259f, 0.463f)];

    public Item? Item { get; private set; }
    public UIItemGrid? Grid { get; set; }

    public void SetItem(Item item)
    {
        // Must come before Item is replaced, since Unsubscribe works on the current Item. It also
        // keeps a repeated call with the same item from subscribing twice.
        Unsubscribe();
        Item = item;
        item.OnItemLevelUp += OnLevelUp;
        item.OnItemAmountChanged += OnAmountChanged;
        item.OnItemUpgradeAvailabilityChanged += OnGemsChanged;
        UpdateUI();
    }

    public void OnItemClicked()
    {
        AudioManager.Instance.MenuClick();
        Grid?.OnEquipmentClicked(this);
    }

    public void UpdateUI()
    {
        if (Item is not { } item) return;
        // A single card counts as owned here, even at level 0.
        var owned = item.CurrentItemAmount > 0 || item.CurrentLevel > 0;
        var enough = item.HasEnoughItemAmountToLevelUp;
        (rarityBackground.Picture, icon.Picture) = (item.ItemRarityBg, item.Icon);

        // Copied into locals for the text function below, which keeps the numbers of this repaint
        // but looks up the wording whenever it runs.
        var (max, cards) = (item.IsMaxLevel, $"{item.CurrentItemAmount}/{item.TotalItemAmountRequiredForNextLevel}");
        // With 3 of 10 cards the text is plain and dimmed; with 10 of 10, or at the top level, it
        // is bold and fully opaque.
        var full = enough || item.IsMaxLevel;
        currentAndMaxAmountLabel.Showing(() =>
        {
            var shown = max ? new TextKey("ItemState_1").Text : cards;
            return full ? $"<b>{shown}</b>" : shown;
        });
        currentAndMaxAmountLabel.Color = Color.White.WithAlpha(full ? 1 : DimCards);
        lvlLabel.Text = $"Lv{item.CurrentLevel}";

        if (owned)
        {
            (colorBackground.Color, icon.Color) = (item.IconBgColor, Color.White);
            lvlUpObject.SetActive(enough && !item.IsMaxLevel);
        }
        else
        {
            (colorBackground.Color, icon.Color) = (UnownedBackground, UnownedPicture);
            lvlUpObject.SetActive(enough);
        }
    }

    protected override void OnEnable()
    {
        // A tile can be enabled before it has been given its item and grid; then there is nothing
        // to paint yet.
        if (Item is not null && Grid is not null) UpdateUI();
    }

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (Item is not { } item) return;
        item.OnItemLevelUp -= OnLevelUp;
        item.OnItemAmountChanged -= OnAmountChanged;
        item.OnItemUpgradeAvailabilityChanged -= OnGemsChanged;
    }

    void OnLevelUp(Item item, LLevelV2Change change, int cards, int gems) => UpdateUI();

    void OnAmountChanged(Item item, int amount, int old, RES_ChangeReason reason) => UpdateUI();

    void OnGemsChanged(Item item, bool enough) => UpdateUI();
}
