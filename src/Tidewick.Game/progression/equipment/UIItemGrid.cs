namespace Tidewick.Game;

/// <summary>
/// The items page of the upgrade popup: the equipped places above, with placeholders where a place is free, and the bag below.
/// Equipping with every place taken asks which equipped item is to make room. It also guides the first upgrade and equip.
/// </summary>
public sealed class UIItemGrid : Component
{
    /// <summary>Appends a tile after all others.</summary>
    public const int AtTheEnd = 999999;

    /// <summary>How far below the top of the view the tutorial's item is brought.</summary>
    const float GuideItemDepth = 500;

    readonly Dictionary<Item, UIEquipmentItem> equipmentByItemRef = [];
    readonly List<Node> emptySlots = [];
    int currentSlots, counter;
    UIEquipmentItem? itemToBeEquipped;
    Item? guideItem;
    bool hasFirstFrame;
    Action<Item>? guideAction;

    public int avaliableSlots { get; init; } = 4;

    public required Node equippedItems { get; init; }
    public required Node unequippedItems { get; init; }
    public required ITemplate<UIEquipmentItem> uiEquipmentItemPrefab { get; init; }
    public required UIEquipmentDialog uiEquipmentDialog { get; init; }

    /// <summary>Over the bag while the player picks an equipped item to make room.</summary>
    public required Node selectBlocker { get; init; }

    public required ITemplate<INodePart> emptySlot { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Node finger { get; init; }
    public required Button closePanelBt { get; init; }
    public required Tab_SwapBehaviour tabPlane { get; init; }

    /// <summary>The popup that holds the page.</summary>
    public required UpgradedDlgTween popup { get; init; }

    public IReadOnlyList<Item> allItems => ItemManager.Instance.AllItems;

    public Node EquippedItems => equippedItems;

    public bool IsEquippingItem => itemToBeEquipped is not null;

    public UIEquipmentItem? TileOf(Item item) => equipmentByItemRef.GetValueOrDefault(item);

    public void OnEquipmentClicked(UIEquipmentItem tile)
    {
        if (guideItem is not null)
        {
            if (tile.Item != guideItem) return;
            uiEquipmentDialog.GetFinger(finger);
        }

        if (itemToBeEquipped is not { } waiting)
        {
            uiEquipmentDialog.Show(tile, state => OnDialogClosed(tile, state));
            return;
        }
        if (tile.Item is not { IsEquipped: true } replaced) return;
        var place = GetSlotIndexOf(replaced);
        UnequipItem(replaced);
        EquipItem(waiting.Item!, place);
        CancelSelection();
    }

    public void EquipItem(Item item, int slotId)
    {
        var tile = AddTile(item, ItemEquipState.Equipped, create: false);
        if (slotId < equippedItems.ChildCount) tile.Node.SiblingIndex = slotId;
        currentSlots++;
        RebuildPlaceholders();
    }

    public void UnequipItem(Item item)
    {
        AddTile(item, ItemEquipState.Unequipped, create: false);
        OrderBag();
        currentSlots--;
        RebuildPlaceholders();
    }

    public int GetSlotIndexOf(Item item) => equipmentByItemRef.TryGetValue(item, out var tile) ? tile.Node.SiblingIndex : AtTheEnd;

    public void CancelSelection()
    {
        selectBlocker.SetActive(false);
        itemToBeEquipped = null;
    }

    public void JumpToItem(Item item)
    {
        if (!equipmentByItemRef.TryGetValue(item, out var tile))
        {
            Log.Error("JumpToItem_Error: [tempTrs] Is Null");
            return;
        }
        guideItem = item;
        scrollRect.Content.Get<VerticalLayout>()?.Rebuild();
        var depth = scrollRect.Viewport.ToLocal(tile.Node.Position).Y;
        var top = scrollRect.Viewport.Rect.Max.Y;
        scrollRect.Content.AnchoredPosition += new Vector2(0, top - GuideItemDepth - depth);
        finger.SetParent(tile.Node);
        finger.AnchoredPosition = Vector2.Zero;
        finger.SetActive(true);
        PopupsInteractionHandler.Instance.InGuide(true);
        closePanelBt.Interactable = false;
        tabPlane.StopBtController(true);
        uiEquipmentDialog.InGuide(true);
        uiEquipmentDialog.guideOver += SetActiveGuide;
    }

    /// <summary>Ends the guide: the page is as before, and the popup closes for the fight that follows.</summary>
    public void SetActiveGuide()
    {
        finger.SetActive(false);
        finger.SetParent(Node);
        PopupsInteractionHandler.Instance.InGuide(false);
        closePanelBt.Interactable = true;
        tabPlane.StopBtController(false);
        uiEquipmentDialog.InGuide(false);
        uiEquipmentDialog.guideOver -= SetActiveGuide;

        // Hiding the tab strip would leave the popup on the stack, where it blocks the drags of the fight; and a guide item
        // left behind would go on ignoring every other tile.
        guideItem = null;
        popup.Close(destroyOnFinish: false);
    }

    protected override void OnEnable()
    {
        if (ItemManager.Instance.GetItemEquipmentInBag is not { } hook || hook() is not { } item) return;
        if (equipmentByItemRef.ContainsKey(item)) JumpToItem(item);
        else guideAction = JumpToItem;
        if (hasFirstFrame) RunGuideAction(item);
    }

    protected override void OnFirstFrame()
    {
        hasFirstFrame = true;
        ItemManager.Instance.OnItemUnlocked += OnItemUnlocked;
        this.WhenDestroyed(() => ItemManager.Instance.OnItemUnlocked -= OnItemUnlocked);
        foreach (var item in allItems)
        {
            AddTile(item, item.IsEquipped ? ItemEquipState.Equipped : ItemEquipState.Unequipped, create: true);
            if (item.IsEquipped) currentSlots++;
        }
        OrderBag();
        RebuildPlaceholders();
        if (ItemManager.Instance.GetItemEquipmentInBag?.Invoke() is { } guided) RunGuideAction(guided);
    }

    static void OnItemUnlocked(Item item) { }

    void RunGuideAction(Item item)
    {
        var action = guideAction;
        guideAction = null;
        action?.Invoke(item);
    }

    void OnDialogClosed(UIEquipmentItem tile, ItemEquipState state)
    {
        if (tile.Item is not { } item) return;
        if (state == ItemEquipState.Unequipped)
        {
            UnequipItem(item);
            return;
        }
        if (!ItemManager.Instance.HasEquippedMaxAmount)
        {
            EquipItem(item, AtTheEnd);
            return;
        }
        scrollRect.VerticalPosition = 1;
        itemToBeEquipped = tile;
        selectBlocker.SetActive(true);
    }

    UIEquipmentItem AddTile(Item item, ItemEquipState state, bool create)
    {
        var tile = create || !equipmentByItemRef.TryGetValue(item, out var existing) ? uiEquipmentItemPrefab.Build() : existing;
        if (state == ItemEquipState.Unequipped)
        {
            unequippedItems.AddChild(tile);
            item.Unequip();
        }
        else
        {
            equippedItems.AddChild(tile);
            item.Equip();
        }
        tile.Grid = this;
        tile.SetItem(item);
        if (equipmentByItemRef.TryAdd(item, tile)) tile.Node.Name = $"item-{++counter}";
        return tile;
    }

    void RebuildPlaceholders()
    {
        foreach (var slot in emptySlots) slot.Destroy();
        emptySlots.Clear();
        for (var i = 0; i < avaliableSlots - currentSlots; i++)
        {
            var slot = emptySlot.Build().Node;
            equippedItems.AddChild(slot);
            emptySlots.Add(slot);
        }
    }

    // Highest rarity first, each moved to the front: the bag ends with the commons first.
    void OrderBag()
    {
        var tiles = unequippedItems.Children.Select(child => child.Get<UIEquipmentItem>()).OfType<UIEquipmentItem>()
            .OrderByDescending(tile => tile.Item!.Rarity).ToList();
        foreach (var tile in tiles) tile.Node.SetAsFirstSibling();
    }
}
