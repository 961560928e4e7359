/*
 * Checks how creatures are caught and paid for: by a drag of the pointer, by nets, by the rod, and
 * by a direct call where only the worth matters. A test starts a game, puts creatures at known
 * places, moves the pointer or lets the catchers work, and then compares the cash or the list from
 * Catches, which is taken before the catch it should hold. Several tests cover the opposite case,
 * where a panel, a button or a dialog lies over the sea and a press must reach nothing below it.
 */
using static Tidewick.Tests.SeaStaging;

namespace Tidewick.Tests;

public class CatchingTests
{
    /// <summary>
    /// The worth that the rows below multiply: a row without an override expects 12 times the whole
    /// part of its factors.
    /// </summary>
    const int Snapper = 12;

    [Fact]
    public void A_dragged_creature_pays_with_the_drag_bonus_jumps_into_the_bucket_and_forgets_the_drag()
    {
        using var game = Calm();
        Set<Skills.FishValueSwipeMultiplier>(3);
        var (fish, before) = (Put(Spot), game.Cash);
        // Taken before the drag, while the creature does not count as swiped, so the bonus of 3
        // has to be multiplied in by hand.
        var worth = 3 * fish.GetValue(isAfk: false);

        game.Hold(InView(Spot), 0.05);

        Assert.Equal(before + worth, game.Cash);
        Assert.Equal($"${worth}", game.TextOf("ValueText"));
        // The distance to the bucket means something only once the jump is over, which the
        // creature's node shows by going inactive.
        game.WaitUntil(() => !fish.Node.ActiveSelf, "the landing", withinSeconds: 0.6);
        Assert.True(Vector2.Distance(fish.aboveSurfaceFish!.Position.XY(), game.Find("Bucket").Position.XY()) < 0.1f);
        Assert.False(fish.wasSwiped);
        game.Wait(5, frameSeconds: 0.1f);
        Assert.Equal(game.Cash, RES_Manager.Instance.preCash);
        Assert.Empty(game.FindAll("ValueText").Concat(game.FindAll("WaterEffect")).Concat(game.FindAll("BucketSplash")));
    }

    [Fact]
    public void A_resting_pointer_catches_nothing_and_a_held_one_scares_its_neighbours_away()
    {
        using var game = Calm();
        var catches = Catches();
        // This hold is over before the creature appears, so the circle rests on the spot with no
        // finger down.
        game.Hold(InView(Spot), 0.1);
        Put(Spot);
        game.Wait(0.3);
        Assert.Empty(catches);

        // The creature sits at 2 and the finger at 3, to its right. Fleeing turns it to the left,
        // so the X of its up direction comes close to -1.
        var neighbour = Put(Spot + new Vector2(2, 0));
        game.Hold(InView(Spot + new Vector2(3, 0)), 1.5);

        Assert.Empty(catches);
        Assert.Equal(-1, neighbour.Node.Up.X, 0.01f);
    }

    /// <summary>
    /// A weight of 1.9 counts as 1, giving 12. A fish value of 2.9 counts as 2, and with a weight
    /// of 2 that gives 12 * 2 * 2 = 48. An override of 5000 pushes out both the 12 and the weight
    /// of 3, and only the giant factor still applies: 15000. An override of 0 means none, while a
    /// giant factor of 0 makes the creature worth nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.9f, 0, 1, Snapper)]
    [InlineData(2.9f, 2f, 0, 1, Snapper * 2 * 2)]
    [InlineData(1f, 3f, 5000, 3, 5000 * 3)]
    [InlineData(1f, 1f, 0, 0, 0)]
    public void Fractions_of_a_factor_are_lost_and_an_override_replaces_kind_and_weight(float fishValue, float weight, int instead, int giant, int value)
    {
        using var game = Calm();
        Set<Skills.FishValue>(fishValue);
        var fish = Put(Spot);
        (fish.OverrideValue, fish.GiantismValueMultiplier) = (instead, giant);

        fish.OnCaught(weight);

        Assert.Equal(value * ValueModifier.GetTotalValueIncrease(), fish.GetValue(isAfk: false));
        // The size does not follow the factor: a factor of 3 gives a scale of 2.7, and factors of
        // 0 and 1 leave it at 1.
        Assert.Equal(giant > 1 ? 2.7f : 1, fish.Node.LocalScale.X);
    }

    [Fact]
    public void A_critical_pays_only_while_the_player_is_there()
    {
        using var game = Calm();
        var fish = Put(Spot);
        var plain = fish.GetValue(isAfk: false);
        // Far beyond any real chance, so the roll cannot make the result vary from run to run.
        Set<Skills.CriticalStrikeFishValueChance>(1e9f);
        Set<Skills.CriticalStrikeFishValueMultiplier>(4);

        Assert.Equal((4 * plain, plain), (fish.GetValue(isAfk: false), fish.GetValue(isAfk: true)));
    }

    [Fact]
    public void A_creature_in_two_circles_is_collected_once_and_counts_for_no_income_while_it_waits()
    {
        using var game = Calm();
        var net = GiveNet(game);
        var (catches, fish) = (Catches(), Put(Spot));

        // Both catchers get the same creature before any time passes. It is then still waiting to
        // be collected, which is when the net's income must leave it out and a second collection
        // could slip in.
        net.OnFishSwiped(fish);
        SlideCatch.Instance.Node.Require<CircleCatcher>().OnFishSwiped(fish);

        Assert.Equal(0, net.GetGPM());
        game.Wait(1);
        Assert.Single(catches);
    }

    [Fact]
    public void A_net_is_dragged_catches_by_itself_is_dropped_when_a_dialog_opens_and_goes_with_its_skill()
    {
        using var game = Calm();
        var (net, catches) = (GiveNet(game), Catches());
        game.Press(GameDriver.PointOf(net.Node));
        game.Move(InView(Spot));
        game.Wait(0.1);

        // The dialog opens while the finger still holds the net, and the release comes only under
        // the dialog. The net has to be let go by the opening itself.
        var popup = Run.Get<PopupsInteractionHandler>().Node.GetInChildren<UpgradedDlgTween>(includeInactive: true)!;
        popup.Open();
        game.Wait(0.5);
        game.Release();
        popup.Close(false);
        game.Wait(1);
        // The pointer goes to the opposite side of the sea. A net that was still held would follow
        // it there, and the creature put at Spot next can only be caught by the net, not by the
        // pointer's circle.
        game.Move(InView(-Spot));
        Assert.True(Vector2.Distance(Spot, net.Node.Position.XY()) < 0.01f);

        Put(Spot);
        game.Wait(0.1);
        Assert.Single(catches);

        SkillManager.Instance.ResetSkills();
        game.Frame();
        Assert.Empty(game.FindAll("Nets/Net"));
    }

    [Fact]
    public void A_drag_across_the_map_leaves_the_net_beneath_it_where_it_was()
    {
        using var game = Calm();
        var net = GiveNet(game);
        // Both are read before the map opens, so that the drag starts on the very point of the
        // screen under which the net lies.
        var (under, before) = (GameDriver.PointOf(net.Node), net.Node.Position);
        game.Tap("MapButton/Button");
        game.Wait(1);

        game.Drag(under, under + new Vector2(300, -500));
        game.Tap("Map/Table/Back");
        game.Wait(1);

        Assert.Equal(before, net.Node.Position);
    }

    // A net under the screen once touched a package: its dialog opened over the screen, the click on Back closed it and paid.
    // Only a net that is set full says so; one that empties counts down in percent, whatever it was set to.
    [Fact]
    public void A_net_row_says_full_in_the_player_s_language_and_counts_down_in_percent_as_it_empties()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (background, net, label) = (new Image(), new Image(), new Label());
        var row = new NetItem { backGround = background, netImage = net, label = label };
        Scene.Root.AddChild(row.On("NetRow").With(background.On("Background"), net.On("Net"), label.On("Amount")).Node);
        // More than 100 counts as full, so the label shows the text instead of a number. The
        // language is switched afterwards, which checks that a label already filled in is
        // translated too.
        row.SetNet(140);
        game.SwitchLanguage(LanguageType.KO);
        Assert.Equal(new TextKey("Special_Text_1").Text, label.Text);

        // The label runs down over several frames, and 40 of them cover two thirds of a second.
        // The first reading is 100% although 140 was set, and the last is 0%, with no frame
        // falling back to the text.
        row.Refresh(0);
        var shown = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Wait(1 / 60.0);
            shown.Add(label.Text);
        }
        Assert.All(shown, text => Assert.Matches("^[0-9]+%$", text));
        Assert.Equal(("100%", "0%"), (shown[0], shown[^1]));
    }

    [Fact]
    public void A_drag_from_the_sea_catches_what_swims_along_the_top_under_the_cash_the_gem_button_and_the_quest_and_at_the_very_edge()
    {
        using var game = Calm();
        var catches = Catches();
        var (cash, gems, quest) = (PointOf("Cash/Pill"), PointOf("Gems/AddGems"), PointOf("QuestSlot/Quest"));
        var edge = new Vector2(300, View.Height - 5);
        Vector2[] along = [edge, cash, gems, quest];
        // The points are places on the screen, so each is turned into a place in the sea that lies
        // under it at this moment.
        foreach (var point in along) Put(Camera.Main.ViewToWorld(point).XY());

        // Only the press has to land on open water; where the finger goes from there, the circle goes with it.
        game.Press(InView(Spot));
        foreach (var point in along) game.Move(point, 0.3);
        game.Release();

        Assert.Equal(along.Length, catches.Count);

        Vector2 PointOf(string path) => GameDriver.PointOf(game.Find(path));
    }

    [Theory]
    [InlineData("ShopButton/Button", "Shop/Backdrop/Back")]
    [InlineData("MapButton/Button", "Map/Table/Back")]
    public void A_package_that_drifts_into_a_net_under_the_shop_or_the_map_waits_for_the_sea_and_back_closes_at_the_first_click(
        string open, string back)
    {
        using var game = Calm();
        var net = GiveNet(game);
        game.Tap(open);
        game.Wait(1);
        var cash = game.Cash;
        // The package is laid on the net while the panel is up. The cash was read just before, so
        // a payment made under the panel would show in the comparison below.
        var package = game.Float(settings => settings.GetIGN() is INotifyPackage);
        package.Node.Position = net.Node.Position;
        game.Wait(0.5);

        game.Tap(GameDriver.PointOf(game.Find(back)));
        game.Wait(1);

        // One click has to close the panel and do nothing else: no dialog, no package notice and
        // no pay.
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main));
        Assert.False(game.Sees("INoticeV2PackageDialog/Frame"));
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Package));
        Assert.Equal(cash, game.Cash);

        // Still afloat on the sea, where a drag across it opens its dialog.
        game.DragThrough(package.Node);
        game.Wait(0.5);
        Assert.True(game.Sees("INoticeV2PackageDialog/Frame"));
    }

    [Fact]
    public void A_press_on_a_popup_or_a_button_or_held_while_a_dialog_opens_catches_nothing_in_the_sea_under_it()
    {
        using var game = Calm();
        var catches = Catches();

        // The circle rests where the last click was, on the button that opened the popup.
        var upgrades = GameDriver.PointOf(game.Find("Upgrades"));
        game.Tap(upgrades);
        game.Wait(1);
        Put(Camera.Main.ViewToWorld(upgrades).XY());
        game.Hold(InView(Spot), 0.5);
        Assert.Empty(catches);
        game.Tap("UpgradeDialogHolder/Close");
        game.Wait(1);

        // Under a button of the interface, and on from there: the press was meant for the button.
        var button = GameDriver.PointOf(game.Find("FireworkButton/Face"));
        // Two creatures guard this case, one under the button and one where the finger goes.
        // Catching either would mean that the press had passed from the button to the sea.
        Put(Camera.Main.ViewToWorld(button).XY());
        game.Press(button);
        game.Move(InView(-Spot), 0.3);
        Put(-Spot);
        game.Wait(0.3);
        game.Release();
        Assert.Empty(catches);

        // A package's dialog opens under the finger, which stays down.
        var package = game.Float(settings => settings.GetIGN() is INotifyPackage);
        // Read before the press, because the creature has to appear exactly under the finger once
        // the dialog is open.
        var at = package.Node.Position.XY();
        game.Press(InView(at));
        game.Wait(0.5);
        Assert.True(game.Sees("INoticeV2PackageDialog/Frame"));
        Put(at);
        game.Wait(0.5);
        game.Release();
        Assert.Empty(catches);
    }

    [Theory]
    [InlineData("ShopButton/Button", "Shop/Backdrop/Back")]
    [InlineData("MapButton/Button", "Map/Table/Back")]
    public void A_drag_on_the_sea_while_the_map_or_the_shop_slides_in_catches_nothing_and_drags_catch_again_once_it_has_gone(
        string open, string back)
    {
        using var game = Calm();
        var catches = Catches();
        var cash = game.Cash;

        // The panel is still far below the view: the press lands on open water, where a creature waits.
        game.Tap(open);
        var fish = Put(Spot);
        game.Hold(InView(Spot), 0.1);
        game.Wait(1);
        Assert.Empty(catches);
        Assert.Equal(cash, game.Cash);
        Assert.True(fish.IsSwimming);

        game.Tap(GameDriver.PointOf(game.Find(back)));
        game.Wait(1);
        // The same creature is still there from the first drag, so the single entry in the list
        // also shows that it was not caught earlier and paid late.
        game.Hold(InView(Spot), 0.1);
        Assert.Equal([FishType.DW1], catches);
        Assert.True(game.Cash > cash);
    }

    [Fact]
    public void A_lock_on_dragging_holds_when_its_listener_puts_it_back()
    {
        using var game = Calm();
        var (circle, catches) = (SlideCatch.Instance, Catches());
        // The listener answers the unlocking below with a new lock. That lock must win, or the
        // hold at the end would catch the creature.
        circle.onSetSlideAble = () => circle.setSlideAble = false;
        circle.setSlideAble = false;

        circle.setSlideAble = true;
        Put(Spot);
        game.Hold(InView(Spot), 0.2);

        Assert.Empty(catches);
    }

    [Fact]
    public void The_rod_lands_what_its_income_promises_and_only_the_live_catch_follows_a_boost()
    {
        using var game = Calm();
        Set<Skills.Rod_FishTriesPerSecond>(1);
        Set<Skills.Rod_CatchChance>(1e9f);
        var (pools, catches) = (VuzuvudPoolManager.Instance, Catches());
        pools.SetOverrideCurrentDWFishType(FishType.Special0, 700);

        // Dividing the income by the worth of an ordinary creature leaves the catches a minute,
        // which one try a second puts at about 60. An income that followed the override of 700
        // would miss that range.
        var perMinute = game.Find("Rod").Require<RodCatcher>().GetGPM() / pools.GetFishPrefab(FishType.DW0)!.GetValue(isAfk: true);
        var before = game.Cash;
        game.Wait(5.5);

        Assert.InRange((int)perMinute, 59, 60);
        // At one try a second, 5.5 seconds hold five or six catches, depending on when the first
        // try falls.
        Assert.InRange(catches.Count, 5, 6);
        Assert.All(catches, kind => Assert.Equal(FishType.Special0, kind));
        Assert.Equal(before + catches.Count * 700 * ValueModifier.GetTotalValueIncrease(), game.Cash);
    }

    /// <summary>
    /// Levels up the first skill whose first behaviour changes the number of nets, and gives it a
    /// frame to bring the net into the scene. Without that frame there might be nothing to find
    /// yet.
    /// </summary>
    static MoveableNetCatcher GiveNet(GameDriver game)
    {
        SkillManager.Instance.AllTierSkills.First(skill => skill.SkillBehaviours[0].ChangeValue is Skills.MoveableNets).LevelUpForFree();
        game.Frame();
        return game.Find("Nets/Net").Require<MoveableNetCatcher>();
    }
}
