namespace Tidewick.Game;

/// <summary>
/// Opens the help panel on what the player is short of, and carries out its shortcuts. The topics come from the table
/// "GoToTips" of the treasure store, whose columns are read as rows at the first frame.
/// </summary>
public sealed class HelperV2Manager : Component
{
    public const string Table = "GoToTips";

    /// <summary>The columns of the table, in the order of a row's fields.</summary>
    public static readonly IReadOnlyList<string> Columns = ["panel_type", "panel_title", "panel_descri", "panel_icon", "goToType", "goToDescri"];

    public static HelperV2Manager _Ins => Run.Get<HelperV2Manager>();

    public required HelperV2View helpView { get; init; }

    /// <summary>Points at the boat page's upgrades; it hides itself.</summary>
    public required Node upgrade_cashHandAnima { get; init; }

    /// <summary>Points at the shop's item boxes; it hides itself.</summary>
    public required Node shop_itemboxHandAnima { get; init; }

    /// <summary>The rows of each topic, in table order.</summary>
    public Dictionary<panel_type, List<HelperV2ViewSystem>> ViewAndGoto { get; } = [];

    static MonitorManager Navigator => MonitorManager.Instance;

    static PopupsInteractionHandler Popups => PopupsInteractionHandler.Instance;

    public void OpenViewForType(panel_type view)
    {
        if (!ViewAndGoto.TryGetValue(view, out var rows))
        {
            Log.Error("Help面板没有这个类型：" + view);
            return;
        }
        var first = rows[0];
        helpView.InitData(first.panel_icon, first.panel_title, first.panel_descri, view, rows);
    }

    public void OpenView(int idToType) => OpenViewForType((panel_type)idToType);

    public IReadOnlyList<HelperV2ViewSystem> GetViewGoToMesasage(panel_type view) => ViewAndGoto.GetValueOrDefault(view) ?? [];

    public void CloseView() => helpView.ControllThis(false);

    public void GoToView(goToType goToType)
    {
        CloseView();
        switch (goToType)
        {
            case goToType.map_reset:
                DaravaduraExperienceHolder.Instance.MapFingActive();
                Navigator.GoToScreen(MonitorManager.Screen.Map);
                break;
            case goToType.upgrade_item:
                GoToMain();
                QuestManager.Instance.OpenUpgradePage(MonitorManager.Screen.EquipPage);
                break;
            case goToType.shop_itembox:
                var boxes = Run.Find<SeaportBoxHolderReferencer>();
                if (boxes is not null)
                {
                    GameShop_Screen.Instance.setGo(boxes.Node, null);
                    // Over the price of the first box.
                    var first = boxes.Node.GetInChildren<UIGameShopChestItem>(includeInactive: true)?.Node ?? boxes.Node;
                    first.AddChild(shop_itemboxHandAnima.Pinned(Anchor.Right, -170, 64));
                }
                GoToScreen(MonitorManager.Screen.Shop);
                // Without the row of boxes there is nothing to point at.
                SetHandAnima(shop_itemboxHandAnima, boxes is not null);
                break;
            case goToType.adslot:
                OpenNotice(InnGameNotice.IN_GAME_NOTIFY.Lottery);
                break;
            case goToType.shop_spin:
                GameShop_Screen.Instance.SetTop();
                GoShopToSeeItem(MonitorManager.Screen.Shop, null);
                break;
            case goToType.upgrade_cash:
                GoToMain();
                QuestManager.Instance.OpenUpgradePage(MonitorManager.Screen.ShipPage);
                SetHandAnima(upgrade_cashHandAnima, true);
                // A page that has never been open makes its rows in its first frame.
                this.After(0, PointAtBoatUpgrade);
                break;
            case goToType.bomb:
                GoToMain();
                Popups.CloseTop();
                BombFishingManager.Instance.GetNewFireWork().ShowMoreFireWork();
                break;
            case goToType.package_cash:
                OpenNotice(InnGameNotice.IN_GAME_NOTIFY.Package);
                break;
            case goToType.package_gem:
                OpenNotice(InnGameNotice.IN_GAME_NOTIFY.GemChest);
                break;
            case goToType.shop_timejump:
                GoToMain();
                Navigator.GoToScreen(MonitorManager.Screen.Shop, () => GameShop_Screen.Instance.SetTop());
                break;
            case goToType.shop_gem:
                GoShopToSeeItem(MonitorManager.Screen.Shop, () => GameShop_Screen.Instance.AnimateToGemPack());
                break;
            case goToType.foodtime:
                OpenNotice(InnGameNotice.IN_GAME_NOTIFY.FoodTime);
                break;
        }
    }

    /// <summary>Goes to a screen and runs the action once there, at once when it is there already.</summary>
    public void GoShopToSeeItem(MonitorManager.Screen screen, Action? action)
    {
        Popups.CloseTop();
        if (Navigator.NowIsThere(screen))
        {
            action?.Invoke();
            return;
        }
        Popups.CloseTop();
        Navigator.GoToScreen(screen, action);
    }

    public static void SetHandAnima(Node animation, bool setHandAnima) => animation.SetActive(setHandAnima);

    /// <summary>Whether a shortcut can be taken now; one whose target is missing is greyed.</summary>
    public static bool CanGoTo(goToType goTo) => goTo switch
    {
        goToType.adslot => HasNotice(InnGameNotice.IN_GAME_NOTIFY.Lottery),
        goToType.bomb => RES_Manager.Instance.GetResourceAmount(RES_Type.Bomb) <= 0 && NewBombsTriggerButton.GetFireWorkUnlock(),
        goToType.package_cash => HasNotice(InnGameNotice.IN_GAME_NOTIFY.Package),
        goToType.package_gem => HasNotice(InnGameNotice.IN_GAME_NOTIFY.GemChest),
        goToType.foodtime => HasNotice(InnGameNotice.IN_GAME_NOTIFY.FoodTime),
        _ => goTo is >= goToType.map_reset and <= goToType.foodtime,
    };

    /// <summary>Reads the table's columns as rows. A row that names no topic or shortcut is left out, and said so.</summary>
    public void Load(IReadOnlyDictionary<string, List<string>> columns)
    {
        if (Columns.FirstOrDefault(column => !columns.ContainsKey(column)) is { } missing)
        {
            Log.Error($"{Table} has no column \"{missing}\"");
            return;
        }
        var rows = Columns.Min(column => columns[column].Count);
        if (Columns.Any(column => columns[column].Count != rows)) Log.Error($"{Table} has columns of different lengths; only the first {rows} rows are read");
        for (var row = 0; row < rows; row++)
        {
            string Cell(int column) => columns[Columns[column]][row].Trim();
            if (!Enum.TryParse<panel_type>(Cell(0), out var topic) || !Enum.IsDefined(topic)
                || !Enum.TryParse<goToType>(Cell(4), out var shortcut) || !Enum.IsDefined(shortcut) || int.TryParse(Cell(0), out _) || int.TryParse(Cell(4), out _))
            {
                Log.Error($"{Table} row {row} names no topic or shortcut: \"{Cell(0)}\", \"{Cell(4)}\"");
                continue;
            }
            if (!ViewAndGoto.TryGetValue(topic, out var list)) ViewAndGoto[topic] = list = [];
            list.Add(new(topic, Cell(1), Cell(2), Cell(3), shortcut, Cell(5)));
        }
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        if (PreciousManager._instance._configs.TryGetValue(Table, out var table)) Load(table._data);
        else Log.Error($"The treasure store has no table {Table}");
    }

    /// <summary>
    /// Over the first buy in view that has not reached its best, or else the next boat: a newer boat's page may open on
    /// skills that are all at their last level.
    /// </summary>
    void PointAtBoatUpgrade()
    {
        if (QuestManager.Instance.upgrade.Node.GetInChildren<SkillUpgradeList>(includeInactive: true) is not { } list) return;
        var view = list.Node.Require<ScrollView>().Viewport.WorldRect;
        var rows = list.Node.GetAllInChildren<UISkillTier_Item>();
        var buy = rows.FirstOrDefault(row => row.Skill is { IsMaxLevel: false } skill && UISkillTier_Item.HasEnoughPrestigeOrDWLvl(skill)
            && view.Contains(row.UpgradeButton.Node.WorldRect.Centre))?.UpgradeButton
            ?? list.Node.GetInChildren<UIUnlockSkilllTierButton>()?.UpgradeButton;
        if (buy?.Node.WorldRect.Centre is { } spot && view.Contains(spot)) upgrade_cashHandAnima.Position = spot.WithZ(upgrade_cashHandAnima.Position.Z);
    }

    static bool HasNotice(InnGameNotice.IN_GAME_NOTIFY type) => InnGameNoticeManager.Instance.GetUIInGameNotificationItem(type).Count > 0;

    static void GoToMain()
    {
        if (Navigator.NowIsThere(MonitorManager.Screen.Main)) Popups.CloseTop();
        else Navigator.GoToScreen(MonitorManager.Screen.Main);
    }

    static void GoToScreen(MonitorManager.Screen screen)
    {
        Popups.CloseTop();
        if (Navigator.NowIsThere(screen)) return;
        Popups.CloseTop();
        Navigator.GoToScreen(screen);
    }

    static void OpenNotice(InnGameNotice.IN_GAME_NOTIFY type)
    {
        GoToMain();
        InnGameNoticeManager.Instance.OnNeedToFindAndOpen(type);
    }
}
