/*
 * Builds the two notices of the treasure hunt and hands their controls to the components that
 * drive them. Place registers a builder for each. Hunt makes the page first, since the tasks
 * panel, the maps pill and the dialog all take parts of it; Expedition stands alone and leaves its
 * place name and pictures to its dialog. Page reads the table "Info" while it builds, so the
 * PreciousManager has to be in place by then.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>
/// The look of the treasure hunt: its dialog, with the week's tasks on one tab and the maps, the expedition and the treasures found
/// on the other; and the dialog of an expedition under way.
/// </summary>
public static class TreasureHuntLayout
{
    /// <summary>
    /// The 230 in Body keeps the dialog's head free: the tabs are 110 high, the pills start at 130
    /// and are 84 high, so they end at 214 and 16 remain above the panels.
    /// </summary>
    const float Width = 960, Height = 1460, Inner = Width - 2 * Kit.Margin, Body = Height - DialogFrame.BandHeight - 2 * Kit.Margin - 230, Show = 460;
    const float TreasureCell = 130, ExpeditionWidth = 860, ExpeditionHeight = 1280, ExpeditionInner = ExpeditionWidth - 2 * Kit.Margin;

    public static void Place(Stage stage)
    {
        stage.Notice(IN_GAME_NOTIFY.TreasureHunt, Hunt);
        stage.Notice(IN_GAME_NOTIFY.TreasureHuntPages, Expedition);
    }

    static UIInGameNotificationItem Hunt()
    {
        var icon = NoticeIcon.Of("treasures/hunt", Tone.Reward).Counting();
        // Declared before the page because the cells' callback needs a dialog that is itself built
        // from that page. The lambda captures the variable and not its null, so a press after the
        // assignment below finds the dialog; one before it would do nothing.
        INoticeV2TreasureHuntDialog? dialog = null;
        var page = Page(out var pageNode, () => dialog?.OpenShowPanel());
        var tasksPanel = ChallengeTasksLayout.Panel(out var tasks, page);
        var card = TreasureCard();

        var huntTab = Kit.Button("HuntTab", Tone.Plain, Inner / 2 - Kit.Gap, 110).Holding(
            Kit.Icon("icons/treasure_map", 70).Docked(Anchor.Left, 30, 0),
            Kit.Text("Caption", "treasure_tab_hunt", TextStyle.Name).Stretched(110, 8, 20, 8));
        var tasksTab = Kit.Button("TasksTab", Tone.Plain, Inner / 2 - Kit.Gap, 110).Holding(
            Kit.Icon("icons/quest", 70).Docked(Anchor.Left, 30, 0),
            Kit.Text("Caption", "treasure_tab_tasks", TextStyle.Name).Stretched(110, 8, 20, 8));
        var tabs = Kit.Line("Tabs").Sized(Inner, 110).With(tasksTab, huntTab).Docked(Anchor.Top);

        // The count label is the page's, which writes it, but it hangs here, outside the hunt
        // panel, and so does not vanish when that panel is hidden.
        var maps = Kit.Pill("Maps", 240, 84,
            Kit.Icon("icons/treasure_map", 72).Docked(Anchor.Left, 14, 0).As(out var mapPicture),
            page.treasureMapCountText.Stretched(96, 6, 20, 6)).Docked(Anchor.TopLeft, 0, -130);
        var week = Kit.Pill("Week", 300, 84,
            Kit.Icon("icons/clock", 64).Docked(Anchor.Left, 14, 0),
            Kit.Label("Time", TextStyle.Tag).Stretched(90, 6, 20, 6).As(out var panelTime)).Docked(Anchor.TopRight, 0, -130);

        var huntPanel = Kit.Group("HuntPanel", pageNode).Sized(Inner, Body).Docked(Anchor.Bottom);
        var tasksHolder = Kit.Group("TasksPanel", tasksPanel.Stretched()).Sized(Inner, Body).Docked(Anchor.Bottom);
        var frame = Kit.Dialog("Frame", "treasure_hunt_title", Tone.Reward, Width, Height, tabs, maps, week, huntPanel, tasksHolder);
        // Hung on the frame's own node and not passed with the contents, so that it stretches over
        // the tabs and pills as well.
        frame.Node.AddChild(card);

        dialog = new INoticeV2TreasureHuntDialog
        {
            tabInfo = huntTab.Face,
            tabChallenges = tasksTab.Face,
            treasure_HuntplanePanel = huntPanel,
            treasure_TreasureChallengesPlane = tasksHolder,
            treasureMapImager = mapPicture.Node,
            treasureMapText = page.treasureMapCountText,
            treasureHuntPage = page,
            _preciousContentPanel = card,
            _panelTime = panelTime,
            _iconTime = icon.Caption,
            chall = tasks,
            redParent = icon.Node,
        };
        // The numbers do not follow the order on the bar: 0 is the hunt, though the tasks tab is
        // the first in the line.
        huntTab.OnClick += () => dialog.SetTab(0);
        tasksTab.OnClick += () => dialog.SetTab(1);
        return NoticesLayout.Item(icon, frame, dialog);
    }

    /// <summary>The hunt page: buying maps, the expedition and the treasures found.</summary>
    static TreasureHuntPage Page(out Node node, Action showCard)
    {
        var buy = Kit.Button("Buy", Tone.Confirm, 380, 130).Holding(
            Kit.Text("Caption", "treasure_buy_maps", TextStyle.Button).Sized(220, 60).At(-60, 22),
            Kit.Icon("icons/gem", 50).At(-100, -30),
            Kit.Label("Price", TextStyle.Button).Aligned(Anchor.Left).Sized(160, 50).At(10, -30).As(out var price),
            Kit.Icon("icons/treasure_map", 90).At(130, 0));
        // The cost is written from the constant that the page charges by, here "-5", so that the
        // two cannot drift apart.
        var start = Kit.Button("Start", Tone.Reward, 380, 130).Holding(
            Kit.Text("Caption", "treasure_start", TextStyle.Button).Sized(240, 60).At(-50, 22),
            Kit.Label("Cost", TextStyle.Button, $"-{TreasureHuntPage.MapsPerExpedition}").Sized(120, 50).At(-50, -30),
            Kit.Icon("icons/treasure_map", 90).At(130, 0));
        var find = Kit.Showcase(Tone.Sea, Inner, Show,
            Kit.Icon("expeditions/shipwreck", 260).At(-240, 60),
            Kit.Icon("expeditions/palm_cay", 220).At(0, 90),
            Kit.Icon("expeditions/volcano", 240).At(240, 60),
            Kit.Text("Text", "treasure_find_text", TextStyle.Body).Sized(Inner - 80, 110).At(0, -130)).Named("Find").Inactive();

        var bar = Progress(Inner - 160);
        // Running and Finished share one spot and one size in the chest, so only one of them may
        // be active; the page switches both together.
        var running = Kit.Group("Running",
            Kit.Icon("icons/boat", 220).At(0, 90),
            Kit.Text("Heading", "treasure_running", TextStyle.Title).Sized(Inner - 80, 80).At(0, -60),
            bar.At(0, -130),
            Kit.Label("Time", TextStyle.Name).Sized(Inner - 160, 60).At(0, -190).As(out var time)).Sized(Inner, Show);
        var collect = Kit.Button("Collect", "icons/gift", "treasure_collect", Tone.Confirm);
        var finished = Kit.Group("Finished",
            Kit.Rays(380).At(0, 80),
            Kit.Icon("treasures/hunt", 210).At(0, 110),
            Kit.Text("Heading", "treasure_back", TextStyle.Title).Sized(Inner - 80, 80).At(0, -40),
            collect.Node.At(0, -160)).Sized(Inner, Show).Inactive();
        // As authored, a finished expedition shows at once after a launch: the page's opening swaps the two only for no expedition.
        var chest = Kit.Showcase(Tone.Sea, Inner, Show, running, finished).Named("Chest");

        // The columns are lists matched by row: the fourth name takes the fourth picture, so "img"
        // needs at least as many rows as "name".
        var info = PreciousManager._instance._configs["Info"]._data;
        // Select is lazy: the cells are built as the grid goes through them, and a second pass
        // over this sequence would build a second set of buttons.
        var cells = info["name"].Select((name, row) => Treasure(name, info["img"][row], showCard));
        // The height holds two rows of cells and the gap between them; a longer table needs more
        // room here.
        var grid = Kit.Group("TreasureList", Kit.Grid("Treasures", new(TreasureCell, TreasureCell), cells)).Sized(Inner, 2 * TreasureCell + Kit.Gap);
        var page = new TreasureHuntPage
        {
            treasureMapCountText = Kit.Label("Count", TextStyle.Counter),
            treasureMapPriceText = price,
            timeText = time,
            buyDrawing = buy,
            startFind = start,
            endFinishButton = collect,
            findtreasurePanel = find.Node,
            startFindChestPanel = chest.Node,
            timeSlider = bar,
            startWindow = running,
            endWinodw = finished,
            buySound = Sounds.Get("treasure/maps"),
            startSound = Sounds.Get("treasure/set_sail"),
        };
        node = Kit.Column("Page", spacing: 24).With(
            Kit.Line("Buttons", spacing: 40).Sized(Inner, 130).With(buy, start),
            Kit.Group("Expedition", find, chest).Sized(Inner, Show),
            Kit.Text("TreasuresTitle", "treasure_list_title", TextStyle.Title).Sized(Inner, 70),
            grid).Stretched();
        node.Add(page);
        return page;
    }

    /// <summary>
    /// The name is more than a caption: PreciousItem counts by it and picks by it. It therefore has
    /// to be a key of the store's _datas as well as a row of "Info", or GetNumber throws at the
    /// lookup.
    /// </summary>
    static INodePart Treasure(string name, string sprite, Action showCard)
    {
        var picture = Kit.Icon(ImageManager._Ins.FindSprite(sprite), 80).At(0, 16).Inactive();
        var doubt = Kit.Icon("icons/question", 64).At(0, 8);
        var button = Kit.Button(name, Tone.Plain, TreasureCell - 10, TreasureCell - 10).Holding(
            picture, doubt, Kit.Label("Level", TextStyle.Tag).Sized(TreasureCell - 20, 46).At(0, -36));
        // PreciousItem switches the button off until the treasure is found; without this line the
        // question mark would be greyed along with it.
        button.GreysOut = false;
        // Goes on the button's own node, because PreciousItem looks for its Button there and for
        // the level label among the children.
        button.Node.Add(new PreciousItem { _treasure = picture.Node, _doubt = doubt.Node, _preciousName = name, ShowPanel = showCard });
        return button;
    }

    /// <summary>The card of the treasure last picked, over the whole dialog; any press puts it away, as its foot says.</summary>
    static Node TreasureCard()
    {
        var card = Kit.Card("Card", Tone.Plain, Inner - 60, 640,
            Kit.Label("Title", TextStyle.Title).Sized(Inner - 160, 80).Docked(Anchor.Top, 0, -40).As(out var title),
            Kit.Label("Story", TextStyle.Body).Sized(Inner - 160, 220).At(0, 40).As(out var story),
            Kit.Label("Buff", TextStyle.Name).Sized(Inner - 160, 180).At(0, -170).As(out var buff),
            Kit.Text("Hint", "treasure_card_close", TextStyle.Note).Sized(Inner - 160, 44).Docked(Anchor.Bottom, 0, 22));
        // Sits on the card and not on the holder, because the panel closes by hiding its node's
        // parent, which takes the shade away too. The holder starts inactive, so each showing
        // enables the panel anew and makes it read the treasure picked just before.
        card.Node.Add(new PreciousContentPanel { _title = title, _content = story, _buff = buff });
        return new Node("TreasureCard").Stretched().With(Kit.Shade(), card).Inactive();
    }

    static UIInGameNotificationItem Expedition()
    {
        var icon = NoticeIcon.Of("expeditions/palm_cay", Tone.Sea, "treasure_expedition_caption").Bouncing(out var bounce);
        // Left without a picture, as the place differs by expedition; the dialog gets this icon
        // and the notice's own symbol together in its pictures.
        var place = Kit.Icon(picture: null, 320);
        var bar = Progress(ExpeditionInner - 120);
        var heading = Kit.Text("Heading", "treasure_expedition_searching", TextStyle.Body).Sized(ExpeditionInner - 40, 70).At(0, -100);
        var wait = Kit.Card("Wait", Tone.Plain, ExpeditionInner - 200, 96,
            Kit.Icon("icons/clock", 64).Docked(Anchor.Left, 24, 0),
            Kit.Label("Timer", TextStyle.Name).Stretched(104, 8, 24, 8).As(out var remnant));
        var receive = Kit.Button("Receive", Tone.Confirm, 400, 150).Holding(
            Kit.Label("Caption", TextStyle.Button).Sized(340, 60).At(0, 26).As(out var caption),
            Kit.Group("Cost",
                Kit.Icon("icons/gem", 50).At(-40, 0),
                Kit.Label("Gems", TextStyle.Button).Aligned(Anchor.Left).Sized(150, 50).At(50, 0).As(out var gems)).At(0, -30).As(out var cost));
        var sooner = Kit.Button("Sooner", Tone.Reward, 300, 150).Holding(
            Kit.Icon("icons/clock", 70).Docked(Anchor.Left, 40, 0),
            Kit.Text("Caption", "treasure_sooner", TextStyle.Button).Stretched(110, 0, 10, 0));
        // The two buttons share the foot without touching: Receive, 400 wide around 170, spans -30
        // to 370, and Sooner, 300 wide around -220, spans -370 to -70, which leaves 40 between
        // them.
        var frame = Kit.Dialog("Frame", "treasure_expedition_title", Tone.Sea, ExpeditionWidth, ExpeditionHeight,
            Kit.Showcase(Tone.Sea, ExpeditionInner, 420, Kit.Rays(520), place).Docked(Anchor.Top),
            Kit.Label("Place", TextStyle.Title).Sized(ExpeditionInner - 40, 80).At(0, 0).As(out var title),
            heading,
            bar.At(0, -290),
            wait.At(0, -200),
            receive.Docked(Anchor.Bottom, 170, 0),
            sooner.Docked(Anchor.Bottom, -220, 0));
        // Some names are easily confused: titleText is the label of the place and TitleText the
        // node of the searching line; RemnantTime is the timer's label and timeText the card
        // around it.
        var dialog = new INoticeV2TreasureHuntPagesDialog
        {
            iconTween = bounce,
            titleText = title,
            RemnantTime = remnant,
            timeSlider = bar,
            receiveButton = receive,
            buttonText = caption,
            costGem = cost,
            costGemText = gems,
            TitleText = heading.Node,
            timeText = wait.Node,
            watchAdToGetExtraGemsButton = AdvertButtonLayout.Dress(sooner),
            unlockEffect = Template.Of(RewardsLayout.Reveal),
            pictures = [place, icon.Symbol],
        };
        return NoticesLayout.Item(icon, frame, dialog);
    }

    /// <summary>A bar that only shows how far the expedition has got.</summary>
    static Slider Progress(float width)
    {
        // With no input and no handle, the bar moves only when code sets its Value. The slider has
        // to come with a handle, or hiding it fails on a null.
        var bar = Kit.Slider("Progress", width);
        bar.Interactable = false;
        bar.Handle!.SetActive(false);
        return bar;
    }
}
