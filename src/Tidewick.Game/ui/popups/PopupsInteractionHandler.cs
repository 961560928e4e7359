namespace Tidewick.Game;

/// <summary>The stack of open popups, and the shade under the newest. The popups are children of its node.</summary>
public sealed class PopupsInteractionHandler : Component
{
    const float ShadeAlpha = 0.25f, ShadeSeconds = 0.5f;

    readonly List<Node> activeDialogs = [];
    IReadOnlyList<Item> allItems = [];
    bool hasDialogActive;
    int currentHaveItemCount;

    public static PopupsInteractionHandler Instance => Run.Get<PopupsInteractionHandler>();

    public required Image ShadeImage { get; init; }
    public required Button Shade_Bt { get; init; }

    /// <summary>The popups' canvas, which takes input only while one is open.</summary>
    public required Canvas graficRayCaster { get; init; }

    public Node Shade => ShadeImage.Node;

    /// <summary>While set, <see cref="CloseTop"/> does nothing.</summary>
    public bool DisableCloseByClickingShade { get; set; }

    public UpgradedDlgTween? CurrentTopDialog => activeDialogs is [.., { IsAlive: true } top] ? top.Get<UpgradedDlgTween>() : null;

    public bool HasDialogActive() => hasDialogActive;

    public bool IsListed(Node t) => activeDialogs.Contains(t);

    /// <summary>The first child with such a component, open or not.</summary>
    public T? GetDialog<T>() where T : class => Node.Children.Select(child => child.Get<T>()).FirstOrDefault(found => found is not null);

    public void InGuide(bool active) => Shade_Bt.Interactable = !active;

    public void NewActiveDialog(Node t)
    {
        // A popup listed twice would keep the shade up after its one close.
        if (!activeDialogs.Remove(t)) BackItemManager.Push(BackItemManager.BackItemType.Dialog);
        activeDialogs.Add(t);
        graficRayCaster.TakesInput = hasDialogActive = true;
        Shade.SetAsLastSibling();
        t.SetAsLastSibling();
        ShadeTweenOn();
    }

    public void DialogClosed(Node t)
    {
        BackItemManager.Pop();
        activeDialogs.Remove(t);
        Shade.SetAsFirstSibling();
        if (activeDialogs.Count > 0) return;
        graficRayCaster.TakesInput = hasDialogActive = false;
        ShadeTweenOff();
    }

    public void CloseTop()
    {
        if (DisableCloseByClickingShade || activeDialogs is not [.., var top]) return;
        if (!top.IsAlive) activeDialogs.Remove(top);
        else if (top.Get<UpgradedDlgTween>() is { } popup) popup.Close(destroyOnFinish: false);
        else Log.Warning("Trying to call CloseTop() in PopupsInteractionHandler but GetComponent<UpgradedDlgTween>() returned null");
        if (activeDialogs.Count == 0) ShadeTweenOff();
    }

    /// <summary>After a chest has been opened: reports each new count of owned items.</summary>
    public void newItemCount()
    {
        var owned = CountOwnedItems();
        for (var count = currentHaveItemCount; count < owned; count++)
        {
            TargerSdkSupervisor.GADesignEvent_NoKey($"ItemCount_{count}", -1000);
            TargerSdkSupervisorDemo.ins.AdjustEvent("ItemCount", ["ItemCount", $"{count}"]);
        }
        currentHaveItemCount = owned;
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        allItems = ItemManager.Instance.AllItems;
    }

    protected override void OnFirstFrame() => currentHaveItemCount = CountOwnedItems();

    int CountOwnedItems() => allItems.Count(item => item.CurrentItemAmount > 0 || item.CurrentLevel != 0);

    void ShadeTweenOn()
    {
        ShadeImage.KillTweens(complete: true);
        Shade.SetActive(true);
        ShadeImage.TweenColor(Color.Black.WithAlpha(ShadeAlpha), ShadeSeconds);
    }

    void ShadeTweenOff() => ShadeImage.TweenFade(0, ShadeSeconds).OnComplete(() => Shade.SetActive(false));
}
