/*
 * Builds small widgets or finds the game's own, plays input or time through GameDriver, and reads
 * the nodes back. xUnit makes a new instance of the class for each test, so each has a game of its
 * own from the same save, which Dispose ends. The list tests share one path: an Entry carries a
 * number, the list binds it to a Row made by NewRow, and the test reads the numbers off the rows.
 */
namespace Tidewick.Tests;

public sealed class WidgetTests : IDisposable
{
    const float RowHeight = 100;

    sealed class Entry(int number) : IList_Item_v2Content
    {
        public int Number => number;

        public ITemplate<UIListItem> GetPrefab() => Template.Of(NewRow);
    }

    sealed class Row : UIListItem<Entry>
    {
        /// <summary>
        /// Set only when the list binds an entry, so a reused row gives the number of the last
        /// entry it was handed.
        /// </summary>
        public int Number { get; private set; }
        /// <summary>
        /// Tells a row in view from one that merely exists: the plain list returns ten rows and
        /// draws three.
        /// </summary>
        public bool IsDrawn => holderObject.ActiveSelf;

        public override void OnUpdateUI(Entry content) => Number = content.Number;
        public override void OnShouldRegisterListeners() { }
        public override void OnShouldUnregisterListeners() { }
    }

    sealed class Recycler : UIList
    {
        protected override IReadOnlyList<ITemplate<UIListItem>> GetPrefabs() => [Template.Of(NewRow)];
    }

    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    Node Top => game.Find("Sheets");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_recycling_list_reaches_both_ends_with_a_viewful_of_rows()
    {
        var rows = new VerticalLayout { Align = Anchor.Top, FitHeight = true }.On("Rows").Across(1, 0);
        var list = Top.AddChild(Kit.Blocker("List").Pinned(Anchor.Centre).Sized(600, 5.5f * RowHeight)
            .With(rows, new UnlimitScrollRect { Content = rows.Node })).Node.Add(new Recycler());
        list.Init();
        for (var number = 0; number < 20; number++) list.AddItem(new Entry(number));
        // The window is 5.5 rows high. Scrolled by 0.75 of a row it spans 0.75 to 6.25 and touches
        // rows 0 to 6, so seven rows are the most it can need.
        Assert.Equal(Enumerable.Range(0, 7), Shown());

        for (var stroke = 0; stroke < 5; stroke++) game.Drag(new(540, 720), new(540, 1700));
        Assert.Equal(Enumerable.Range(13, 7), Shown());

        for (var stroke = 0; stroke < 5; stroke++) game.Drag(new(540, 1200), new(540, 200));
        Assert.Equal(Enumerable.Range(0, 7), Shown());

        IEnumerable<int> Shown() => rows.Node.GetAllInChildren<Row>().Select(row => row.Number);
    }

    [Fact]
    public void A_plain_list_draws_only_the_rows_in_view_and_clears_them_all()
    {
        var list = Kit.List("List").Node.Add(new UIListNormal());
        Top.With(Kit.Group("Window", list).Sized(600, 3 * RowHeight));
        // ToList makes the additions happen once; without it each query over rows below would add
        // ten more entries.
        var rows = Enumerable.Range(0, 10).Select(number => (Row)list.AddItem(new Entry(number))).ToList();
        game.Wait(0.1);
        Assert.Equal([0, 1, 2], rows.Where(row => row.IsDrawn).Select(row => row.Number));

        list.Node.Require<ScrollView>().VerticalPosition = 0;
        game.Frame();
        Assert.Equal([7, 8, 9], rows.Where(row => row.IsDrawn).Select(row => row.Number));

        list.Clear();
        game.Frame();
        Assert.DoesNotContain(rows, row => row.IsAlive);
    }

    [Fact]
    public void Meters_show_their_share_of_any_amount()
    {
        var look = Kit.Meter("Meter", 300);
        var (big, small, huge) = (UIMeterBigInteger.Of(look), UIMeter.Of(look), BigInteger.Pow(10, 30));
        (BigInteger Current, BigInteger Max, float Share)[] cases = [(1, 3, 0.333f), (5, 3, 1), (huge / 4, huge, 0.25f), (-huge, 3, 0), (-1, 0, 0)];
        // The comparison is exact, so 1 of 3 must come out as 0.333. The other cases keep the
        // share within 0 and 1 for 5 of 3, for amounts beyond 64 bits and below zero, and for a
        // maximum of 0.
        foreach (var (current, max, share) in cases)
        {
            big.SetMax(max);
            big.SetCurrent(current);
            Assert.Equal(share, look.Share);
        }

        small.SetCurrent(0);
        Assert.Equal(0, look.Share);
        small.meterDirection = UIMeter.MeterDirection.Backward;
        small.SetMax(4);
        small.SetCurrent(1);
        // Backward shows the part that is left: 1 - 1/4 = 0.75.
        Assert.Equal(0.75f, look.Share);
    }

    [Fact]
    public void The_header_follows_the_cash_towards_the_next_depth_and_the_map_button_lights_on_arrival()
    {
        var (meter, ledger) = (game.Find("Depth/Meter").Require<Meter>(), RES_Manager.Instance);
        var price = SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp;
        // Gives the difference, so the cash ends at half the price whatever the save held: with a
        // price of 1000 and 300 in hand, 200 is given.
        ledger.GiveResource(RES_Type.Cash, price / 2 - ledger.GetResourceAmount(RES_Type.Cash));
        Assert.Equal(0.5f, meter.Share, tolerance: 0.01f);
        Assert.False(game.Sees("MapButton/Badge"));

        ledger.GiveResource(RES_Type.Cash, price);
        game.WaitFor("MapButton/Badge", withinSeconds: 2);
        Assert.Equal(1, meter.Share);
    }

    [Fact]
    public void Tabs_swap_the_view_unless_the_tutorial_has_locked_them()
    {
        Node[] tabs = [new("A"), new("B")], views = [new("PageA"), new("PageB")];
        var strip = new Tab_SwapBehaviour { tabs = tabs, views = views, image = new(), colors = [Palette.Sky, Palette.Gold] };
        Top.With(strip.On("Strip").With([.. tabs, .. views]));
        strip.SetTab(1);
        strip.StopBtController(true);
        strip.SetTab(0);
        game.Wait(0.4);

        // The lock came before SetTab(0), so B stays chosen: its colour is colors[1], and its tab
        // stands 12 higher than the other.
        Assert.Equal((false, true, Palette.Gold), (views[0].ActiveSelf, views[1].ActiveSelf, strip.image.Color));
        Assert.Equal([500, 512], tabs.Select(tab => tab.AnchoredPosition.Y));
    }

    [Fact]
    public void A_template_label_keeps_its_values_when_the_template_changes()
    {
        var label = new SuperiorRichText().On("Label");
        label.SetText("3");
        label.Text = "{0} of {1} fish\n";
        // With one value set, {1} becomes empty and leaves two spaces. The line break that ends
        // the template is dropped.
        Assert.Equal("3 of  fish", label.Text);

        label.SetText("4", "9", "spare");
        label.Text = "{1}条中的{0}条";
        Assert.Equal("9条中的4条", label.Text);
    }

    [Fact]
    public void A_finger_outlasts_the_click_that_brings_it_and_one_more_for_each_reminder()
    {
        var finger = new MapFing().On("Finger").Inactive();
        Top.With(Kit.Blocker(), finger, Kit.Button("Hint", Tone.Navigate, 200, 200, finger.SetOpen));
        game.Tap("Hint");
        game.Tap("Hint");
        Assert.True(finger.Node.ActiveSelf);

        // This tap misses the button, so no SetOpen comes with it to keep the finger up.
        game.Tap(new Vector2(100, 100));
        game.Frame();
        Assert.False(finger.Node.ActiveSelf);
    }

    [Fact]
    public void Idle_motions_leave_their_node_as_they_found_it()
    {
        // Place and angle differ from the defaults, so a motion that reset them to zero would be
        // caught.
        var node = Top.AddChild(new Node().At(10, 20).Turned(5));
        node.With(new WiggleTween(), new ProcessBackAndForthTween(), new IHoverTween(), new PunchScaleTween { thingToBounce = node, delay = 1 });
        for (var showing = 0; showing < 4; showing++)
        {
            node.SetActive(true);
            game.Wait(0.1);
            node.SetActive(false);
        }
        // Longer than the punch's delay of 1 second, which outlasts each showing of 0.1, so a
        // punch left pending would come due before the check.
        game.Wait(1.5);

        Assert.Equal((new Vector2(10, 20), 5f, Vector3.One), (node.AnchoredPosition, node.LocalAngle, node.LocalScale));
    }

    static Row NewRow() => new Row().On("Row").Sized(600, RowHeight).With(new Node("Look"));
}
