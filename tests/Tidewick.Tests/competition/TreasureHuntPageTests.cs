/*
 * Tests TreasureHuntPage by itself, on controls built by hand instead of the game's hunt dialog.
 * Page assembles them under the Sheets node, and TreasureInit then makes the page read the store,
 * so whatever a test wants it to find has to be written first. Running writes an expedition
 * straight into the store, without maps or a draw. After a relaunch a test builds a second page,
 * which has only the stored values to go by.
 */
namespace Tidewick.Tests;

/// <summary>The hunt page's maps and its expedition clock.</summary>
public sealed class TreasureHuntPageTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each has its own
    /// game, which Dispose ends.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    static Dictionary<string, string> Datas => PreciousManager._instance._datas;
    static RES_Manager Ledger => RES_Manager.Instance;

    TreasureHuntPage Page()
    {
        // The handler is left empty because the page attaches its own actions, as the purchases
        // made by tapping Buy show.
        Button Press(string name, float x) => Kit.Button(name, Tone.Confirm, 200, 120, () => { }).At(x, -400);
        var page = new TreasureHuntPage
        {
            treasureMapCountText = Kit.Label("Maps", TextStyle.Number),
            treasureMapPriceText = Kit.Label("Price", TextStyle.Number),
            timeText = Kit.Label("Time", TextStyle.Number),
            buyDrawing = Press("Buy", -300),
            startFind = Press("Start", 0),
            endFinishButton = Press("Collect", 300),
            findtreasurePanel = new Node("Find"),
            startFindChestPanel = new Node("Chest"),
            timeSlider = new Slider().On("Progress"),
            startWindow = new Node("Running"),
            endWinodw = new Node("Finished"),
        };
        // The node names matter: the tests tap by paths such as Sheets/Page/Buy.
        game.Find("Sheets").With(new Node("Page").With(page, page.treasureMapCountText.Node, page.treasureMapPriceText.Node, page.timeText.Node,
            page.buyDrawing.Node, page.startFind.Node, page.endFinishButton.Node, page.findtreasurePanel, page.startFindChestPanel,
            page.timeSlider.Node, page.startWindow, page.endWinodw));
        game.Frame();
        return page;
    }

    [Fact]
    public void Maps_cost_more_with_each_purchase_of_the_week_and_the_reset_starts_again_at_ten()
    {
        Ledger.TakeResource(RES_Type.Gems, Ledger.GetResourceAmount(RES_Type.Gems));
        Ledger.GiveResource(RES_Type.Gems, 10);
        var page = Page();
        page.TreasureInit();
        // The first purchase costs 10, yet the button is off at a balance of 10 and on at 11. It
        // follows the balance at once, with no frame run in between.
        Assert.False(page.buyDrawing.Interactable);
        Ledger.GiveResource(RES_Type.Gems, 1);
        Assert.True(page.buyDrawing.Interactable);

        var paid = new List<BigInteger>();
        // The nine purchases cost 1870 gems in all, so the balance never limits them and the list
        // shows the price steps alone, up to the ceiling of 500.
        Ledger.GiveResource(RES_Type.Gems, 5000);
        for (var purchase = 0; purchase < 9; purchase++)
        {
            var before = Ledger.GetResourceAmount(RES_Type.Gems);
            game.Tap("Sheets/Page/Buy");
            paid.Add(before - Ledger.GetResourceAmount(RES_Type.Gems));
        }
        Assert.Equal([10, 20, 40, 80, 160, 240, 320, 500, 500], paid);
        Assert.Equal(45, Ledger.GetResourceAmount(RES_Type.Map));
        // Not a plain tally of purchases: nine of them leave it at 10.
        Assert.Equal("10", Datas["BuyCount"]);

        page.RestHunt();
        Assert.Equal("10", page.treasureMapPriceText.Text);
        Assert.Equal("0", Datas["BuyCount"]);
    }

    /// <summary>An expedition of the kind, as the start writes it.</summary>
    static int Running(int kind)
    {
        // The kind is the row in the Hunt table, whose costTime is in minutes, while the stored
        // times are in seconds. Must run before TreasureInit.
        var now = TimeHelpr.GetCurrentLongTime();
        var minutes = int.Parse(PreciousManager._instance._configs["Hunt"]._data["costTime"][kind]);
        (Datas["HuntStartTime"], Datas["HuntEndTime"], Datas["HuntType"]) = ($"{now}", $"{now + minutes * 60}", $"{kind}");
        (Datas["SliderValue"], Datas["CloseTime"]) = ("0", "0");
        return minutes;
    }

    [Fact]
    public void An_expedition_past_its_end_shows_finished_after_a_relaunch_and_hands_over_to_its_own_dialog()
    {
        var minutes = Running(1);
        var page = Page();
        page.TreasureInit();
        Assert.False(page.isReceive);
        Assert.True(page.startWindow.ActiveSelf && page.startFindChestPanel.ActiveSelf && !page.findtreasurePanel.ActiveSelf);
        game.Wait(3);
        // Writes the seconds counted so far into the store, which the next page needs to go on
        // from.
        page.SaveCurrentDate();
        Assert.InRange(int.Parse(Datas["SliderValue"]), 2, 4);
        // The whole length of the expedition passes while the game is closed, so with the seconds
        // already counted it is past its end.
        game.Relaunch(TimeSpan.FromMinutes(minutes));

        page = Page();
        page.TreasureInit();
        Assert.True(page.isReceive);
        Assert.True(page.endWinodw.ActiveSelf && !page.startWindow.ActiveSelf);
        var opened = 0;
        page.OpenExpedition = () => opened++;
        game.Tap("Sheets/Page/Collect");
        Assert.Equal(1, opened);
    }

    [Fact]
    public void Time_away_from_a_closed_page_is_added_to_the_count()
    {
        // Kind 5 lasts ten hours, so three hours away leave it running, and the count should stand
        // at those 10800 seconds plus a little for starting up.
        Running(5);
        var page = Page();
        page.TreasureInit();
        page.SaveCurrentDate();
        page.closeTickOb();
        game.Relaunch(TimeSpan.FromHours(3));

        page = Page();
        page.TreasureInit();
        Assert.False(page.isReceive);
        Assert.InRange(page.currentSeconds, 3 * 3600, 3 * 3600 + 60);
    }
}
