/*
 * Shows one item in a popup, levels it up and reports the equip choice to whoever opened it. Show
 * binds a tile and UpdateUI repaints from that tile's item; Upgrade repaints and then lets the
 * weapon guide move on, while EquipOrUnequip calls the callback and closes. Most methods reach the
 * item through uiItem, which Close clears, so they do nothing on a closed dialog. The guide keeps
 * its step in the preferences, and InGuide and GetFinger have to be called before Show if the
 * guide is to start there with its pointer.
 */
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

/// <summary>
/// An item up close: its level and cards, what its next level adds, the button that levels it and the one that equips it. In
/// the weapon guide it leads the player through two level-ups and the equip, topping up the gems that they cost.
/// </summary>
public sealed class UIEquipmentDialog : UpgradedDlgTween
{
    /// <summary>The weapon guide's progress, from 0 (not begun) to 4 (done).</summary>
    public const string GuideKey = "GuideWeapon";

    /// <summary>
    /// Taken off red, green and blue alike for the outer banners, so a channel of 0.5 becomes
    /// 0.422; alpha is kept.
    /// </summary>
    const float DarkerBanner = 0.078f;

    static readonly Color EquippedButton = new(0.2f, 0.2f, 0.2f, 1), Flash = new(0.604f, 0.941f, 0.871f);
    static readonly Color UnownedPicture = new(0, 0, 0, 0.4f);

    /// <summary>
    /// The parent of the level-up arrow, found in Show. While it is null, PlayLevelUp does nothing.
    /// </summary>
    Node? equipmentIconHolder;

    public required Image icon { get; init; }
    public required Graphic iconBackground { get; init; }
    public required Image upgradeButtonImageForFragment { get; init; }
    public required Graphic rarityBannerDark1 { get; init; }
    public required Graphic rarityBannerDark2 { get; init; }
    public required Graphic rarityBannerMiddle { get; init; }
    public required Graphic lvlCircle { get; init; }
    public required Graphic lvlBar { get; init; }
    public required Label lvlLabel { get; init; }
    public required Label currentAndMaxAmountLabel { get; init; }
    public required Label titleLabel { get; init; }
    public required Label descriptionLabel { get; init; }
    public required Label upgradeButtonCostLabelStr { get; init; }
    public required Label upgradeButtonCostLabelNum { get; init; }
    public required Label upgradeButtonNeedMoreLabelStr { get; init; }
    public required Label upgradeButtonNeedMoreLabelNum { get; init; }
    public required Label equipButtonLabel { get; init; }
    public required KitButton closeButton { get; init; }
    public required KitButton upgradeButton { get; init; }
    public required KitButton equipButton { get; init; }
    public required Node lvlUpObject { get; init; }
    public required Particles lvlupSplash { get; init; }

    /// <summary>One for each effect, each shown and hidden with its parent.</summary>
    public required IReadOnlyList<Label> valueAndAttribute { get; init; }

    /// <summary>The gem price.</summary>
    public required CanvasGroup LVupLableCanvasGroup { get; init; }

    /// <summary>The cards still wanting.</summary>
    public required CanvasGroup upgradeLableCanvasGroup { get; init; }

    /// <summary>One for each <see cref="Rarity"/>.</summary>
    public IReadOnlyList<Color> rarityColors { get; init; } = [new(0.3176f, 0.3411f, 0.7098f), new(0.3176f, 0.3411f, 0.7098f), new(0.3176f, 0.3411f, 0.7098f)];

    /// <summary>Colours a number the player is short of; "{0}" is the number.</summary>
    public required string richStringColor { get; init; }

    public UIEquipmentItem? uiItem { get; private set; }
    /// <summary>
    /// Used as a single slot: Show assigns it, which replaces earlier subscribers, and Close
    /// empties it. Its argument is the state the player asks for, not the present one.
    /// </summary>
    public event Action<ItemEquipState>? onCloseCallback;

    public bool inGuide { get; private set; }
    public Node? finger { get; private set; }

    /// <summary>The guide has been walked to its end.</summary>
    public event Action? guideOver;

    static int Guide
    {
        get => Prefs.GetInt(GuideKey, 0);
        set => Prefs.SetInt(GuideKey, value, true);
    }

    /// <summary>
    /// Read through the tile each time, so it follows a tile that is given another item and turns
    /// null when the dialog closes.
    /// </summary>
    Item? item => uiItem?.Item;

    /// <summary>The colour of a title by the name of the item's rarity frame.</summary>
    public static Color AccentOf(Picture? frame) => Path.GetFileName(frame?.Name) switch
    {
        "qmw_itemBg0" => new Color(40 / 255f, 90 / 255f, 1 / 255f),
        "qmw_itemBg1" => new Color(80 / 255f, 87 / 255f, 181 / 255f),
        "qmw_itemBg2" => new Color(106 / 255f, 45 / 255f, 156 / 255f),
        _ => Color.Black,
    };

    /// <summary>
    /// Binds the tile before RunGuide, which reads the item from it and would otherwise return at
    /// once. UpdateUI comes last, so the price and its colour take in gems granted on the way.
    /// </summary>
    public void Show(UIEquipmentItem shown, Action<ItemEquipState> onClose)
    {
        Open();
        uiItem = shown;
        RunGuide();
        onCloseCallback = onClose;

        // Applies while the upgrade tutorial exists, and skips an item with neither cards nor a
        // level. If gems are short, the exact difference is given: at a price of 100 with 30 in
        // hand, 70.
        if (Guide_SliceUpgradeItem.Instance is { } step && shown.Item is { } it && (it.CurrentItemAmount > 0 || it.CurrentLevel > 0))
        {
            if (!it.HasEnoughGemsToLevelUp)
            {
                var missing = it.TotalGemsRequiredForNextLevel - RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);
                RES_Manager.Instance.GiveGems(missing, new("contentId_itemTutorial", "Tutorial Item Upgrade", (int)missing, RES_Type.Gems,
                    RES_ChangeType.Earn, RES_ChangeReason.TutorialItemUpgrade));
            }
            step.FirstTimeUpgrade();
        }
        equipmentIconHolder = lvlUpObject.Parent;
        UpdateUI();
    }

    public void Upgrade()
    {
        if (item is { } shown)
        {
            // A failure opens the item panel if cards are lacking and the item is below its top
            // level. If gems are lacking or the level is at its top, nothing is opened from here.
            shown.TryLevelUp((leveled, succeeded) =>
            {
                if (succeeded)
                {
                    PlayLevelUp();
                    Guide_SliceUpgradeItem.Instance?.LeveledUp();
                }
                else if (!leveled.HasEnoughItemAmountToLevelUp && !leveled.IsMaxLevel) HelperV2Manager._Ins.OpenViewForType(panel_type.Item);
            });
        }
        // Runs whatever the outcome. The guide reads its stored step again here, which is how a
        // press of the button moves it on.
        UpdateUI();
        RunGuide();
    }

    public void EquipOrUnequip()
    {
        // Close has to come after the callback, because it clears both the callback and the tile.
        // Without a callback or an item the dialog just closes.
        if (onCloseCallback is { } callback && item is { } shown)
        {
            AudioManager.Instance.OneShooter(Sounds.Get("items/equip"));
            callback(shown.IsEquipped ? ItemEquipState.Unequipped : ItemEquipState.Equipped);
        }
        Close(destroyOnFinish: false);
    }

    public override void Close(bool destroyOnFinish)
    {
        base.Close(destroyOnFinish);
        uiItem = null;
        onCloseCallback = null;
    }

    /// <summary>
    /// Locks the close button while the guide is active, so the player can't leave by it halfway.
    /// </summary>
    public void InGuide(bool active)
    {
        inGuide = active;
        closeButton.Interactable = !active;
    }

    /// <summary>Takes the guide's pointer into the dialog.</summary>
    public void GetFinger(Node pointer)
    {
        finger = pointer;
        pointer.SetParent(Node);
        pointer.SetActive(false);
    }

    /// <summary>
    /// The pointer becomes a child of its target and so moves with it. The zero position counts
    /// from the new parent, hence the order.
    /// </summary>
    public void SetFingerPos(Node pointer, Node target)
    {
        pointer.SetParent(target);
        pointer.AnchoredPosition = Vector2.Zero;
        pointer.SetActive(true);
    }

    /// <summary>
    /// Ends the guide. It runs from a click on the equip button, or straight from RunGuide when the
    /// item is already equipped; in that case there may be no subscription, and removing an absent
    /// handler does no harm.
    /// </summary>
    public void GuideEquipBtEvent()
    {
        guideOver?.Invoke();
        upgradeButton.Interactable = true;
        BigBossSpawner.Instance.GuideToFight();
        Guide = 4;
        equipButton.OnClick -= GuideEquipBtEvent;
    }

    public void UpdateUI()
    {
        if (item is not { } shown) return;
        var rarityColor = rarityColors[(int)shown.Rarity];
        var owned = shown.CurrentLevel > 0;
        var enough = shown.HasEnoughItemAmountToLevelUp;

        icon.Picture = upgradeButtonImageForFragment.Picture = shown.Icon;
        // The cast keeps the division from being a whole-number one: 3 cards of 10 give 0.3. The
        // cap holds the bar at full width when there are more cards than needed, as with 15 of 10.
        lvlBar.Node.LocalScale = new Vector3(MathF.Min(1, (float)shown.CurrentItemAmount / shown.TotalItemAmountRequiredForNextLevel), 1, 1);
        // One card is enough for the full picture, while the equip button needs a level. An item
        // at level 0 with 2 cards is therefore shown in colour but can't be equipped.
        icon.Color = owned || shown.CurrentItemAmount > 0 ? Color.White : UnownedPicture;
        lvlUpObject.SetActive(enough && !shown.IsMaxLevel);
        lvlLabel.Text = $"Lv:{shown.CurrentLevel}";
        (titleLabel.Text, titleLabel.Color) = (shown.Title.Text, rarityColor);
        descriptionLabel.Text = shown.Description.Text;
        currentAndMaxAmountLabel.Text = shown.IsMaxLevel ? new TextKey("ItemState_1").Text : $"{shown.CurrentItemAmount}/{shown.TotalItemAmountRequiredForNextLevel}";

        var caption = new TextKey(owned ? "Upgrade_TOP" : "item_unlock").Text;
        // At the top level there is no price, so the number labels are emptied and the group for
        // missing cards carries the notice.
        if (shown.IsMaxLevel)
        {
            upgradeButtonCostLabelStr.Text = upgradeButtonNeedMoreLabelStr.Text = new TextKey("ItemState_1").Text;
            upgradeButtonCostLabelNum.Text = upgradeButtonNeedMoreLabelNum.Text = "";
            Show(LVupLableCanvasGroup, false);
            Show(upgradeLableCanvasGroup, true);
        }
        else
        {
            if (enough)
            {
                upgradeButtonCostLabelStr.Text = caption;
                Show(LVupLableCanvasGroup, true);
                Show(upgradeLableCanvasGroup, false);
            }
            else
            {
                upgradeButtonNeedMoreLabelStr.Text = caption;
                // Only the amount in hand is coloured, so 3 of 10 gives a coloured 3 followed by a
                // plain /10.
                upgradeButtonNeedMoreLabelNum.Text = $"{string.Format(richStringColor, shown.CurrentItemAmount)}/{shown.TotalItemAmountRequiredForNextLevel}";
                Show(upgradeLableCanvasGroup, true);
                Show(LVupLableCanvasGroup, false);
            }
            // The price is filled in even when its group is hidden for want of cards. It is
            // coloured when the player has too few gems.
            var gems = $"{shown.TotalGemsRequiredForNextLevel}";
            upgradeButtonCostLabelStr.Text = caption;
            upgradeButtonCostLabelNum.Text = shown.HasEnoughGemsToLevelUp ? gems : string.Format(richStringColor, gems);
        }

        equipButton.Interactable = owned;
        equipButtonLabel.Text = new TextKey(shown.IsEquipped ? "equipment_lay" : "Upgrade_Title03").Text;
        upgradeButton.Face.Color = rarityColor;
        equipButton.Face.Color = shown.IsEquipped ? EquippedButton : rarityColor;
        var dark = new Color(rarityColor.R - DarkerBanner, rarityColor.G - DarkerBanner, rarityColor.B - DarkerBanner, rarityColor.A);
        (rarityBannerDark1.Color, rarityBannerDark2.Color, rarityBannerMiddle.Color) = (dark, dark, rarityColor);

        // Overrides the rarity colour given to the title above. A frame name that AccentOf doesn't
        // know gives black.
        var accent = AccentOf(shown.ItemRarityBg);
        (lvlCircle.Color, lvlBar.Color, titleLabel.Color) = (accent, accent, accent);

        // Hides all the rows first, so none is left over from an item with more effects. Take caps
        // the count at the labels there are: with three labels, two effects leave one row hidden
        // and a fourth effect is not shown.
        foreach (var label in valueAndAttribute) label.Node.Parent!.SetActive(false);
        foreach (var (index, effect) in shown.SkillBehaviours.Take(valueAndAttribute.Count).Index())
        {
            var line = valueAndAttribute[index];
            line.Node.Parent!.SetActive(true);
            line.Text = effect.NextAndTotal(shown.CurrentLevel);
        }
    }

    /// <summary>
    /// The texts are plain strings assigned in UpdateUI, so a change of language needs a full
    /// repaint.
    /// </summary>
    protected override void OnCreate() => this.WhenLanguageChanges(UpdateUI);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KillEffects();
    }

    /// <summary>
    /// Sets all three together because the two groups overlap on the upgrade button: a group that
    /// was merely transparent could still take the pointer from the other.
    /// </summary>
    static void Show(CanvasGroup group, bool shown) => (group.Alpha, group.Interactable, group.BlocksPointer) = (shown ? 1 : 0, shown, shown);

    // The guide of the weapon: two level-ups, then the equip. Each step tops up the gems it needs.
    void RunGuide()
    {
        if (!inGuide || item is not { } shown) return;
        // For a new item the stored step goes 0 to 1 on opening, 1 to 2 after the first level-up,
        // 2 to 3 after the second, when equipping is offered, and 4 once equipped.
        var step = Guide;

        // Only an item that has been levelled can be equipped; one still at level 0 goes back to its level-ups.
        if (step > 1 && !shown.IsEquipped && shown.IsUnlocked)
        {
            upgradeButton.Interactable = false;
            equipButton.Interactable = true;
            if (finger is { } pointer) SetFingerPos(pointer, equipButton.Node);
            // Removed before it is added, so passing here several times still leaves one
            // subscription.
            equipButton.OnClick -= GuideEquipBtEvent;
            equipButton.OnClick += GuideEquipBtEvent;
            Guide = 3;
        }
        else if (shown.IsEquipped)
        {
            finger?.SetActive(false);
            GuideEquipBtEvent();
        }
        else if (step >= 1)
        {
            // Also the way back: at step 3 with an item that is still locked and not equipped, the
            // guide returns to step 2 and the upgrade button.
            TopUpGems(shown);
            Guide = 2;
            equipButton.Interactable = false;
            upgradeButton.Interactable = true;
        }
        else if (step == 0)
        {
            TopUpGems(shown);
            equipButton.Interactable = false;
            Guide = 1;
            if (finger is { } pointer) SetFingerPos(pointer, upgradeButton.Node);
        }
    }

    static void TopUpGems(Item shown)
    {
        // A price of 120 with 50 in hand gives 70; with 200 in hand the difference is -80 and
        // nothing is given.
        var missing = shown.TotalGemsRequiredForNextLevel - RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);
        if (missing > 0) RES_Manager.Instance.GiveResource(RES_Type.Gems, missing, "", true);
    }

    void PlayLevelUp()
    {
        if (equipmentIconHolder is null) return;
        AudioManager.Instance.OneShooter(Sounds.Get("items/level_up"));
        Punch(equipmentIconHolder, new Vector3(0.4f), 0.4f, 3);
        Punch(upgradeButton.Node, new Vector3(0.3f), 0.5f, 10);
        Punch(icon.Node, new Vector3(0.6f), 0.55f, 10);
        if (rarityBannerMiddle.Node.Parent is { } banner) Punch(banner, new Vector3(0.3f, 0, 0), 0.3f, 2);
        // Starts a moment after the other punches. The delay belongs to this component, so
        // KillEffects can cancel it before it touches a destroyed row.
        if (valueAndAttribute[0].Node.Parent is { } line) Tween.Delayed(0.1f, () => Punch(line, new Vector3(0.15f, 0.075f, 0), 0.3f, 2)).Target(this);
        iconBackground.KillTweens(complete: true);
        iconBackground.Color = Color.White;
        iconBackground.TweenColor(Flash, 0.5f).Ease(Ease.InCubic);
        // Follows the camera's zoom to a third less than its value: zoom 6 gives scale 4, zoom 3
        // gives 2.
        lvlupSplash.Node.LocalScale = new Vector3(4 * CAM_Movement.Instance.Zoom / 6);
        lvlupSplash.Play();

        static void Punch(Node part, Vector3 amount, float seconds, int vibrato)
        {
            // Finishes a running punch first, so that quick repeated level-ups don't start from a
            // half-stretched scale and leave the part misshapen.
            part.KillTweens(complete: true);
            part.PunchScale(amount, seconds, vibrato, elasticity: 1);
        }
    }

    void KillEffects()
    {
        Tween.Kill(this);
        foreach (var part in (Node[])[icon.Node, upgradeButton.Node, iconBackground.Node]) part.KillTweens();
    }
}
