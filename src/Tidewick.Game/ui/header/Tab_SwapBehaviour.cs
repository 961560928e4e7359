namespace Tidewick.Game;

/// <summary>The tab strip of the upgrade popup and of the collection book. Bind each tab's button to <see cref="SetTab"/>.</summary>
public sealed class Tab_SwapBehaviour : Component
{
    const float SelectedRise = 12, SlideSeconds = 0.3f;

    static readonly IReadOnlyList<string> TabEvents = ["Upgrade_BoatWinAppear", "Upgrade_ZibWinAppear", "Upgrade_ItemWinAppear"];

    bool isInit;
    int startingHierarchyIndex;

    /// <summary>Each has a label somewhere under it.</summary>
    public required IReadOnlyList<Node> tabs { get; init; }

    public required IReadOnlyList<Node> views { get; init; }

    /// <summary>Takes the selected tab's colour.</summary>
    public required Image image { get; init; }

    public required IReadOnlyList<Color> colors { get; init; }

    /// <summary>The label colours of the selected tab and of the others.</summary>
    public Color SlectColors { get; init; } = Color.White;

    /// <inheritdoc cref="SlectColors"/>
    public Color DefaultColors { get; init; } = Palette.Sand;

    public bool isFishBook { get; init; }

    /// <summary>The anchored y of a tab at rest; 0 in the book.</summary>
    public float tabBaseline { get; set; } = 500;

    /// <summary>The selected tab, which is kept from one opening to the next.</summary>
    public int defaultIndex { get; private set; }

    /// <summary>The tutorial has locked the tabs.</summary>
    public bool isInGuide { get; set; }

    public void Init()
    {
        if (isFishBook) tabBaseline = 0;
        isInit = true;
        startingHierarchyIndex = tabs[^1].SiblingIndex;
    }

    public void SetTab(int tabIndex)
    {
        if (isInGuide) return;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Upgrade_LevupWinAppear");
        defaultIndex = tabIndex;
        if (tabIndex < TabEvents.Count) TargerSdkSupervisorDemo.ins.AdjustEvent(TabEvents[tabIndex]);
        if (!isInit) Init();

        image.Color = colors[tabIndex];
        foreach (var view in views) view.SetActive(false);
        views[tabIndex].SetActive(true);
        for (var i = 0; i < tabs.Count; i++) tabs[i].TweenAnchoredY(tabBaseline + (i == tabIndex ? SelectedRise : 0), SlideSeconds).Ease(Ease.OutBack);
        ColourLabels();
        tabs[tabIndex].SiblingIndex = startingHierarchyIndex + tabs.Count - 1;
    }

    public void StopBtController(bool controll) => isInGuide = controll;

    /// <summary>Shows the tutorial's finger on the crew page.</summary>
    public void ShowFing() => views[1].GetInChildren<CrewMembersList>(includeInactive: true)?.ShowFing();

    protected override void OnEnable() => ColourLabels();

    void ColourLabels()
    {
        for (var i = 0; i < tabs.Count; i++) tabs[i].GetInChildren<Label>(includeInactive: true)?.Color = i == defaultIndex ? SlectColors : DefaultColors;
    }
}
