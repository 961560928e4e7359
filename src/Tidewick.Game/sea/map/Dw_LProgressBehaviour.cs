using R3;

namespace Tidewick.Game;

/// <summary>Runs the map: sells the next depth, keeps the icons in step with the level, and moves the islands as the boat travels.</summary>
public sealed class Dw_LProgressBehaviour : Component, ISaved
{
    const string ProgressKey = "MAPPROGRESS", FirstGatherKey = "FIRSTGATHER";
    const float HeaderIconScale = 0.7f;

    /// <summary>World units below the screen that an island leaves for, and how near to there it is out of sight.</summary>
    const float ExitDepth = 2.5f, ExitSlack = 0.3f;

    static readonly Vector3 HarbourAfterPrestige = new(3.35f, 0.98f, 0);

    List<UIDeepWaterItem> icons = [];
    UIDeepWaterItem? mainHeaderDWIcon;
    BigInteger costForLevelUp;
    bool isAvaliable;

    /// <summary>The depth that the boat last set out from; none before the first voyage and after a prestige.</summary>
    int? islandIndex;

    /// <summary>The deepest level whose first arrival has been reported.</summary>
    int mapIndex;

    public static Dw_LProgressBehaviour instance => Run.Get<Dw_LProgressBehaviour>();

    /// <summary>The player has set sail; the level follows half a second later.</summary>
    public static event Action? OnDwProgressing
    {
        add => Run.Slot<Listeners>().Progressing += value;
        remove => Run.Slot<Listeners>().Progressing -= value;
    }

    public Skill coreDeepWaterSkill => SkillManager.Instance.DeepWaterSkill;

    public required Skill prestigeSkill { get; init; }
    public required GoToDialogTweens goDialog { get; init; }

    /// <summary>Lies over the dialog's button while the next depth cannot be afforded.</summary>
    public required Node NotMoneyButton { get; init; }

    public required Label uiCost { get; init; }

    /// <summary>An icon to a depth, the deepest first.</summary>
    public required Node dwChildHolder { get; init; }

    public required Node mainHeaderDWHolder { get; init; }

    /// <summary>The header's copy of each depth's icon.</summary>
    public required IReadOnlyList<ITemplate<UIDeepWaterItem>> headerIcons { get; init; }

    public required ITemplate<UIDeepWaterItem> dwWaterTournamentPrefab { get; init; }

    /// <summary>An island to a depth, the harbour first.</summary>
    public required Node islandHoderObject { get; init; }

    public required float currentIslandMoveTime { get; init; }
    public required float NextIslandMoveTime { get; init; }

    /// <summary>World units above the screen at which the next island starts.</summary>
    public required float buildHeight { get; init; }

    public required Node fing { get; init; }
    public required ScrollView scrollRect { get; init; }

    /// <summary>Where in the scroll view the finger is brought to.</summary>
    public Vector2 scrollRectLookPos { get; init; }

    UIDeepWaterItem? NextIcon => icons.ElementAtOrDefault(coreDeepWaterSkill.NextLevel);

    /// <summary>The player's own depth, also during a race.</summary>
    public int GetNowIndex() => coreDeepWaterSkill.CurrentLevel;

    public void OnGoToDeeperWatersClick()
    {
        islandIndex = GetNowIndex();
        AnimateProgress();
        goDialog.Exit();
        BuriedPointOperation();
    }

    public void NotMoneyBTClick() => HelperV2Manager._Ins.OpenViewForType(panel_type.Cash);

    public void ShowFing()
    {
        fing.SetActive(true);
        var (view, content) = (scrollRect.Node, scrollRect.Content);
        var y = view.ToLocal(content.Position).Y - view.ToLocal(fing.Position).Y + scrollRectLookPos.Y;
        content.AnchoredPosition = content.AnchoredPosition with { Y = y };
    }

    /// <summary>Called at every step of the travel's start. Each move takes over from the last, so the island eases away.</summary>
    public void CurrentIslandMoves()
    {
        if (IslandAt(islandIndex) is not { ActiveSelf: true } island) return;
        var exit = Camera.Main.Bounds.Min.Y - ExitDepth;
        island.TweenMoveY(exit, currentIslandMoveTime).Ease(Ease.Linear).OnComplete(() =>
        {
            // The first moves end while the later ones still hold the island in view.
            if (island.Position.Y <= exit + ExitSlack) island.SetActive(false);
        });
    }

    /// <summary>Called at every step of the travel's end.</summary>
    public void NextIslandMoves()
    {
        if (IslandAt(islandIndex + 1) is not { } island) return;

        // A travel that was cut short has brought it in already, and it must not jump back.
        if (!island.ActiveSelf) island.Position = new(Camera.Main.Bounds.Max.X, Camera.Main.Bounds.Max.Y + buildHeight, 0);
        island.SetActive(true);
        island.TweenMoveY(0, NextIslandMoveTime);
    }

    public void ShowLandHoderObject(bool isHide) => islandHoderObject.SetActive(!isHide);

    /// <summary>Back to the harbour, for a prestige.</summary>
    public void RebirthIsLand()
    {
        if (Preferences.GetInt(FirstGatherKey, 0) == 1)
        {
            TargerSdkSupervisorDemo.ins.AdjustEvent("Progress12_expCollectSuccess");
            Preferences.SetInt(FirstGatherKey, 0);
        }

        // A travel that is still under way must not bring its island to the harbour.
        islandIndex = null;
        foreach (var island in islandHoderObject.Children) island.Inactive().KillTweens();
        islandHoderObject.Children[0].Position = HarbourAfterPrestige;
        islandHoderObject.Children[0].SetActive(true);
        SaveMapProgress();
    }

    public void Save() => EEEncryptedV2PlayerPrefs.SetInt(ProgressKey, mapIndex, true);

    protected override void OnCreate()
    {
        Run.Publish(this);
        mapIndex = EEEncryptedV2PlayerPrefs.GetInt(ProgressKey, mapIndex);
    }

    protected override void OnFirstFrame()
    {
        // The camera is still on its way to the loaded boat's zoom; the island waits where the edge will be.
        IslandAt(GetNowIndex())?.At(CAM_Movement.Instance.Zoom * View.Width / View.Height, 0).SetActive(true);
        icons = [.. dwChildHolder.Children.Reverse().Select(icon => icon.Require<UIDeepWaterItem>())];

        var depth = coreDeepWaterSkill;
        depth.OnSkillLevelUp += OnLevelChanged;
        depth.OnSkillAvailabilityChanged += OnAvailabilityChanged;
        depth.OnSkillCostChange += (_, _) => Show();
        OnAvailabilityChanged(depth, depth.IsAvailableForLevelUp);
        prestigeSkill.OnSkillLevelUp += (_, _) => this.RunAfterDelay(0, SetStartStateOfDws);
        SetStartStateOfDws();
        UpdateMainHeaderDWIcon();
        FTournamentBV2Manager.Instance.isRace.Subscribe(ShowLandHoderObject).AddTo(this);
        this.WhenLanguageChanges(ShowCost);
    }

    protected override void OnPause() => SaveMapProgress();

    protected override void OnResume() => SaveMapProgress();

    protected override void OnQuit() => SaveMapProgress();

    Node? IslandAt(int? level) => level is { } index ? islandHoderObject.Children.ElementAtOrDefault(index) : null;

    void OnAvailabilityChanged(Skill depth, bool available)
    {
        isAvaliable = available;
        Show();
        if (NextIcon is not { } next) return;

        OfferVoyage();
        NotMoneyButton.SetActive(!available);
        if (available) next.AnimateDiscoverAvaliable();
        else next.AnimateDiscover();
    }

    void OnLevelChanged(Skill depth, LLevelV2Change change)
    {
        // A race sets the level back and forth with no arrival to animate, which would leave its icons behind on the chart.
        if (change != LLevelV2Change.LevelUp) SetStartStateOfDws();
        Show();
        UpdateMainHeaderDWIcon();
        if (NextIcon is not { } next) return;

        OfferVoyage();
        if (!isAvaliable) return;
        next.AnimateDiscoverAvaliable();
        NotMoneyButton.SetActive(false);
    }

    void OfferVoyage()
    {
        goDialog.Enter();
        if (isAvaliable) goDialog.SetAvaliable();
        else goDialog.SetUnaviable();
    }

    void Show()
    {
        if (NextIcon is not { } next)
        {
            goDialog.Node.SetActive(false);
            return;
        }

        next.Node.AddChild(goDialog).At(0, 0);
        costForLevelUp = coreDeepWaterSkill.GetCostForLevelUp(GetNowIndex());
        ShowCost();
    }

    void ShowCost() => uiCost.Text = costForLevelUp.ToMoney(includeDollarSign: true);

    void SetStartStateOfDws()
    {
        foreach (var (level, icon) in icons.Index())
        {
            icon.SetState((level - GetNowIndex()) switch
            {
                < 0 => UIDeepWaterItem.DWState.Reached,
                0 => UIDeepWaterItem.DWState.Current,
                1 => isAvaliable ? UIDeepWaterItem.DWState.DiscoveredAvaliable : UIDeepWaterItem.DWState.Discovered,
                _ => UIDeepWaterItem.DWState.UnDiscovered,
            });
        }
    }

    void UpdateMainHeaderDWIcon()
    {
        mainHeaderDWIcon?.Node.Destroy();
        var template = FTournamentBV2Manager.Instance.IsInsideTournament ? dwWaterTournamentPrefab : headerIcons.ElementAtOrDefault(GetNowIndex());
        mainHeaderDWIcon = template?.Instantiate(mainHeaderDWHolder).At(0, 0).Scaled(HeaderIconScale);
        mainHeaderDWIcon?.SetState(UIDeepWaterItem.DWState.Current);
        mainHeaderDWIcon?.FullHolder.Children[0].SetActive(false);
    }

    void AnimateProgress()
    {
        Run.Slot<Listeners>().Progressing?.Invoke();
        NextIcon?.AnimateArrive();
        icons[GetNowIndex()].AnimateLeave();
    }

    void BuriedPointOperation()
    {
        if (mapIndex >= coreDeepWaterSkill.NextLevel) return;
        mapIndex = coreDeepWaterSkill.NextLevel;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Map_IslandUnlcok", ["Map_IslandUnlcok", $"{mapIndex + 1}"]);
        TargerSdkSupervisorDemo.ins.AdjustEvent($"MapFirstUnlock_{mapIndex + 1}");
        AAdsManager.Instance.currenMapID = mapIndex;
    }

    void SaveMapProgress()
    {
        Save();
        TargerSdkSupervisorDemo.ins.AdjustEvent("Map_IslandUnlcok_ExpClaimSuccess");
    }

    sealed class Listeners
    {
        public Action? Progressing;
    }
}
