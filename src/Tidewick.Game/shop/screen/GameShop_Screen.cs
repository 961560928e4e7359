namespace Tidewick.Game;

/// <summary>
/// The shop panel: one list of sections, from the wheel at the top to the gem packs at the foot. On entry it scrolls to what
/// was asked for; it points at the fireworks, bounces the gem packs, and sends a player who cannot pay to the help for gems.
/// </summary>
public sealed class GameShop_Screen : Component
{
    const float FingerSeconds = 3, PackPunch = 0.3f, PackPunchSeconds = 0.2f, PackStagger = 0.1f;

    readonly List<Node> gemPacksToBounceIfNotEnoughtGems = [];
    Node? target;
    Action? action;

    public static GameShop_Screen Instance => Run.Get<GameShop_Screen>();

    public required ScrollView scrollRect { get; init; }

    /// <summary>The top of the list, kept for the wheel.</summary>
    public required Node wheel { get; init; }

    /// <summary>Where the boosts, power-ups and fireworks go.</summary>
    public required Node goods { get; init; }

    /// <summary>The holiday and special offers, between the goods and the gift packs.</summary>
    public required Node offers { get; init; }

    /// <summary>Added to the scroll when an item is brought into view, so that it does not sit under the title.</summary>
    public float FreeGemY { get; init; }

    public Node? fireWork { get; private set; }
    public Node? fireworkFing { get; private set; }

    /// <summary>The quest dialog's finger, over whatever the quest asks for.</summary>
    public Node? finger { get; set; }

    /// <summary>The free gem tile, scrolled to on entry while it can be claimed.</summary>
    public Node? freeGem { get; set; }

    /// <summary>Set by <see cref="SetTop"/>: entering no longer scrolls to the free gem, until the player goes back to the sea.</summary>
    public bool fingAni { get; private set; }

    public IReadOnlyList<Node> GemPacks => gemPacksToBounceIfNotEnoughtGems;

    /// <summary>Puts a row at the foot of the goods.</summary>
    public T Host<T>(T row) where T : INodePart
    {
        goods.AddChild(row.Node);
        return row;
    }

    /// <summary>The row that <see cref="GoToFireWork"/> shows, with its pointing finger, which hides itself after a while.</summary>
    public void HostFireworks(INodePart row, Node pointer)
    {
        (fireWork, fireworkFing) = (Host(row).Node, pointer);
        pointer.SetActive(false);
    }

    /// <summary>A row that <see cref="AnimateToGemPack"/> bounces.</summary>
    public void AddGemPack(Node pack) => gemPacksToBounceIfNotEnoughtGems.Add(pack);

    /// <summary>The navigator calls this as it enters the shop.</summary>
    public void Homing()
    {
        // Already here: the panel is in place, and parking it would leave it below the screen with nothing to bring it back.
        if (!MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop)) Node.At(0, MonitorManager.rectY);
        if (target is not null)
        {
            ShowItem(target);
            action?.Invoke();
            (target, action) = (null, null);
        }
        else if (!fingAni && freeGem is not null && Run.Find<FoodTimeManager>() is { freeGemGet: true }) ShowItem(freeGem);
    }

    /// <summary>Scrolls the list so that the item stands at its top.</summary>
    public void ShowItem(Node item)
    {
        scrollRect.Content.Get<Layout>()?.Rebuild();
        scrollRect.StopMovement();
        scrollRect.VerticalPosition = 1;
        var content = scrollRect.Content;
        // World units on the canvas, brought back to the list's own.
        var below = (content.WorldRect.Max.Y - item.WorldRect.Max.Y) * content.Size.Y / content.WorldRect.Height;
        content.AnchoredPosition = content.AnchoredPosition with { Y = content.AnchoredPosition.Y + below + FreeGemY };
    }

    /// <summary>For the next entry: the item to show, and what to do then.</summary>
    public void setGo(Node target, Action? action) => (this.target, this.action) = (target, action);

    public void GoToFireWork()
    {
        if (fireWork is null) return;
        (target, action) = (fireWork, null);
        Homing();
        fireworkFing?.SetActive(true);
        this.RunAfterDelay(FingerSeconds, () => fireworkFing?.SetActive(false));
    }

    public void GoToScreen(Action? callback)
    {
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Shop, callback);
        scrollRect.VerticalPosition = 1;
    }

    /// <summary>The back button.</summary>
    public void ReturnMain()
    {
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
        fingAni = false;
    }

    public void SetTop()
    {
        scrollRect.NormalizedPosition = Vector2.One;
        fingAni = true;
    }

    /// <summary>Only in the shop: the gem packs come into view and bounce one after another.</summary>
    public void AnimateToGemPack()
    {
        if (!MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop)) return;
        scrollRect.VerticalPosition = 0;
        for (var i = 0; i < gemPacksToBounceIfNotEnoughtGems.Count; i++)
        {
            var pack = gemPacksToBounceIfNotEnoughtGems[i];
            pack.PunchScale(PackPunch * pack.LocalScale, PackPunchSeconds, vibrato: 10, elasticity: 1).Delay((i + 1) * PackStagger);
        }
    }

    /// <summary>Pressed on the hire, greyed while the gems are short of it.</summary>
    public void AnimateGemPacksIfPressedUnlockCrewNotAvailable(UIUnlockCrewMember? button)
    {
        // The price of the hire to come; the one already made cost less.
        var price = (long)SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp;
        if (button is not null && SkillManager.Instance.GetCrewMembersAvailableForPurchase().Count > 0
            && RES_Manager.Instance.GetResourceAmount(RES_Type.Gems) < price) HelpWithGems();
    }

    /// <summary>Asked before the purchase, which would otherwise leave the gems short of the next one.</summary>
    public void AnimateGemPacksIfPressedBoostIsNotAffordable(PurchaseItemButton? button)
    {
        if (button is not null && !RES_Manager.StoreManager.CanAfford(button.Id)) HelpWithGems();
    }

    public void AnimateGemPacksIfPressedItemBoxIsNotAffordable(UIGameShopChestItem? button)
    {
        if (button is not null && RES_Manager.Instance.GetResourceAmount(RES_Type.Gems) < button.itemChest.CostToPurchase) HelpWithGems();
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame() => scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition with { Y = 0 };

    protected override void OnEnable() => MonitorManager.Instance.displayCashText = false;

    protected override void OnDisable() => MonitorManager.Instance.displayCashText = true;

    protected override void OnDestroy()
    {
        foreach (var pack in gemPacksToBounceIfNotEnoughtGems) pack.KillTweens();
    }

    static void HelpWithGems() => HelperV2Manager._Ins.OpenViewForType(panel_type.Gem);
}
