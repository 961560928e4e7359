/*
 * Checks the help panel that appears when something runs short: its title, its shortcuts in order,
 * and where each tested shortcut leads. Some tests reach the panel through the game's own buttons,
 * others open a topic directly with OpenViewForType; TakeHelp then follows a shortcut and the
 * screen, the dialogs or the pointing hand are checked. The panel's rows are reused between
 * topics, so several tests fill it more than once and count screen changes to catch a button that
 * acts twice. The last tests check the rules for power, for offering a shortcut and for loading
 * the table.
 */
namespace Tidewick.Tests;

/// <summary>A player runs short of something, is told where it comes from, and is taken there.</summary>
public sealed class HelpPanelTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    static HelperV2Manager Help => HelperV2Manager._Ins;

    /// <summary>
    /// Looks the key up in the language current at the call, so after a change of language it gives
    /// the new text.
    /// </summary>
    static string Text(string key) => LANG_Manager.Instance.GetLanguage(key);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Short_of_gems_for_a_hire_the_player_is_shown_the_gem_packs_and_taken_to_them()
    {
        SkillManager.Instance.DeepWaterSkill.Raise(1);
        RES_Manager.Instance.TakeResource(RES_Type.Gems, RES_Manager.Instance.GetResourceAmount(RES_Type.Gems));
        game.Tap("Upgrades");
        game.Tap("CrewTab");
        // Kept from before the panel opens, to show later that the panel does not join the stack
        // of dialogs.
        var top = PopupsInteractionHandler.Instance.CurrentTopDialog;
        game.Tap("HireRow/MoreGems");

        Assert.Equal(Text("help_gem_title"), game.HelpTitle);
        Assert.Equal([goToType.shop_gem, goToType.package_gem, goToType.shop_timejump, goToType.foodtime, goToType.shop_spin, goToType.adslot], game.HelpShortcuts);
        // Six rows scroll; the panel is no popup, and the notices it would open are not there.
        Assert.True(Help.helpView.parent.Vertical);
        Assert.Same(top, PopupsInteractionHandler.Instance.CurrentTopDialog);
        Assert.Equal("", Help.helpView.numText.Text);
        Assert.False(game.CanTap("HelpPanel/package_gem/Go"));

        game.TakeHelp(goToType.shop_gem);
        Assert.Null(game.HelpTitle);
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop));
        // Taking the shortcut must also close the upgrades dialog from which the panel was opened,
        // or it would lie over the shop.
        Assert.False(PopupsInteractionHandler.Instance.HasDialogActive());
    }

    [Fact]
    public void Short_of_cash_for_the_next_depth_the_boat_page_opens_under_a_hand_that_goes_away_by_itself()
    {
        game.Tap("MapButton");
        game.Tap("Voyage/TooDear");
        Assert.Equal(Text("help_cash_title"), game.HelpTitle);
        Assert.Equal(4, game.HelpShortcuts.Count);

        game.TakeHelp(goToType.upgrade_cash);
        // The panel was opened from the map, so the shortcut has to change the screen before it
        // can open the boat page.
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main));
        Assert.True(game.Sees("BoatPage"));
        Assert.True(Help.upgrade_cashHandAnima.ActiveInHierarchy);
        game.Wait(5);
        // ActiveSelf shows that the hand itself was switched off; ActiveInHierarchy would also be
        // false if only a parent had been hidden.
        Assert.False(Help.upgrade_cashHandAnima.ActiveSelf);
    }

    [Fact]
    public void The_hand_of_the_boat_shortcut_points_past_upgrades_at_their_last_level()
    {
        game.Tap("Upgrades");
        var rows = game.Find("BoatPage").GetAllInChildren<UISkillTier_Item>();
        // With the first row at its highest level there is nothing left to buy in it, so the hand
        // must move on to the second.
        rows[0].Skill!.SetCurrentLevel(rows[0].Skill!.MaxLevel, LLevelV2Change.LevelUpFree);
        game.Tap("UpgradeDialogHolder/Close");
        game.Wait(0.5);

        Help.OpenViewForType(panel_type.Cash);
        game.TakeHelp(goToType.upgrade_cash);
        var hand = Help.upgrade_cashHandAnima.Position.XY();
        // Single requires the hand to lie on exactly one upgrade button. Same also relies on the
        // page keeping its row objects when it is closed and opened again.
        Assert.Same(rows[1], Assert.Single(rows, row => row.UpgradeButton.Node.WorldRect.Contains(hand)));
    }

    [Fact]
    public void A_level_up_without_the_cards_fills_the_panel_afresh_with_fewer_rows_and_one_tap_action_each()
    {
        var item = ItemCatalogue.All[0];
        item.CurrentLevel = 1;
        // Fills the panel with the six gem rows first, so the item topic that follows has to reuse
        // them and hide the surplus.
        Help.OpenViewForType(panel_type.Gem);
        Help.CloseView();
        game.Tap("Upgrades");
        game.Tap("ItemsTab");
        game.Tap(game.Find("ItemsList").GetAllInChildren<UIEquipmentItem>().First(tile => tile.Item == item).Node);
        game.Tap("UIEquipmentDialog/Upgrade");

        Assert.Equal(Text("help_item_title"), game.HelpTitle);
        Assert.Equal([goToType.shop_itembox, goToType.adslot, goToType.shop_gem], game.HelpShortcuts);
        // Six row objects remain though three shortcuts show: the rows are kept, not destroyed.
        // Three rows fit, so the panel does not scroll.
        Assert.Equal(6, Help.helpView.items.Count);
        Assert.False(Help.helpView.parent.Vertical);

        // Two fillings have each set the button once: one press makes one move.
        var moves = 0;
        // Counts moves because a handler left over from the first filling would start a second one
        // at the same press.
        MonitorManager.Instance.OnScreenTransitionStarted += (_, _) => moves++;
        game.TakeHelp(goToType.shop_itembox);
        Assert.Equal(1, moves);
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop));
        // The shop has scrolled to its chests, and a hand points at them.
        Assert.True(GameDriver.IsVisible(SeaportBoxHolderReferencer.Instance.Node));
        Assert.True(GameDriver.IsVisible(Help.shop_itemboxHandAnima), $"{Help.shop_itemboxHandAnima.Path} {Help.shop_itemboxHandAnima.ActiveInHierarchy} {GameDriver.PointOf(Help.shop_itemboxHandAnima)}");
    }

    [Fact]
    public void The_boss_topic_shows_the_power_of_a_drag_and_a_topic_without_rows_shows_nothing()
    {
        Help.OpenViewForType(panel_type.BOSS);
        game.Wait(0.1);
        Assert.Equal(Text("JumpPanel_power") + MoneyFormatter.SimpleToCashRepresentation(HelperV2View.BossPower(), 3, false, false), game.TextOf("HelpPanel/Power"));
        Assert.Equal([goToType.upgrade_item, goToType.upgrade_cash, goToType.map_reset], game.HelpShortcuts);

        // The panel is open when the language changes, so it has to fill itself again without
        // being reopened.
        LANG_Manager.Instance.ChangeLanguage(LanguageType.KO);
        game.Wait(0.1);
        Assert.Equal(Text("help_boss_title"), game.HelpTitle);
        Assert.StartsWith(Text("JumpPanel_power"), game.TextOf("HelpPanel/Power"));

        // Filled afresh in the new language, each button still makes one move.
        Help.OpenViewForType(panel_type.Gem);
        // The gem topic is filled once on opening and again by this change, which is the case
        // where a button's action could double.
        LANG_Manager.Instance.ChangeLanguage(LanguageType.EN);
        var moves = 0;
        MonitorManager.Instance.OnScreenTransitionStarted += (_, _) => moves++;
        game.TakeHelp(goToType.shop_timejump);
        Assert.Equal(1, moves);
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Shop));

        Help.OpenViewForType(panel_type.None);
        Assert.Null(game.HelpTitle);
        // A topic without rows is reported in the log and leaves the panel closed; it does not
        // throw.
        Assert.Contains(game.Logged, line => line.Message == "Help面板没有这个类型：None");
    }

    /// <summary>
    /// The rows fit (1 + bonus) × (1 + chance / 100 × multiplier) × (1 + modifier / 100), cut to a
    /// whole number. The first gives 1 × 1.2 × 1.5 = 1.8, so 1; the third 1 × 2.5 × 2 = 5; the last
    /// 2000 × 3 × 1 = 6000.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2, 50, 1)]
    [InlineData(99, 0, 0, 0, 100)]
    [InlineData(0, 50, 3, 100, 5)]
    [InlineData(1999, 100, 2, 0, 6000)]
    public void The_power_counts_the_earnings_bonus_critical_strikes_and_the_boss_modifier(int bonus, float chance, float multiplier, float modifier, int power) =>
        Assert.Equal(power, HelperV2View.BossPower(bonus, chance, multiplier, modifier));

    [Fact]
    public void Fireworks_are_offered_only_to_a_player_who_has_none_and_no_unknown_shortcut_ever_is()
    {
        // Empties the fireworks first, so the single one given next is what turns the answer from
        // true to false.
        RES_Manager.Instance.TakeResource(RES_Type.Bomb, RES_Manager.Instance.GetResourceAmount(RES_Type.Bomb));
        Assert.True(HelperV2Manager.CanGoTo(goToType.bomb));
        game.Give(RES_Type.Bomb, 1);
        Assert.False(HelperV2Manager.CanGoTo(goToType.bomb));
        Assert.True(HelperV2Manager.CanGoTo(goToType.upgrade_itemxx));
        Assert.False(HelperV2Manager.CanGoTo((goToType)14));
    }

    [Fact]
    public void Rows_that_name_no_topic_or_shortcut_are_left_out_and_uneven_columns_are_read_as_far_as_all_go()
    {
        // A manager of its own, with the live view and two bare hand nodes, keeps the made-up
        // table out of the game's manager.
        var manager = new HelperV2Manager { helpView = Help.helpView, upgrade_cashHandAnima = new Node("A"), shop_itemboxHandAnima = new Node("B") };
        // The shortest column has four entries, so the fifth row, Item, is not read. Of the four,
        // Gold names no topic, nowhere names no shortcut, and a bare number such as 2 is not
        // accepted as a topic. Only Gem with shop_gem is left, and Cash gets no entry because its
        // one row was dropped.
        manager.Load(new Dictionary<string, List<string>>
        {
            ["panel_type"] = ["Gem", "Gold", "Cash", "2", "Item"],
            ["panel_title"] = ["t", "t", "t", "t", "t"],
            ["panel_descri"] = ["d", "d", "d", "d", "d"],
            ["panel_icon"] = ["i", "i", "i", "i", "i"],
            ["goToType"] = ["shop_gem", "bomb", "nowhere", "bomb"],
            ["goToDescri"] = ["g", "g", "g", "g", "g"],
        });
        Assert.Equal([panel_type.Gem], manager.ViewAndGoto.Keys);
        Assert.Equal(goToType.shop_gem, Assert.Single(manager.ViewAndGoto[panel_type.Gem]).goToType);
    }
}
