/*
 * Builds the nodes and components of the octopus hunt and wires them together; the rules of the
 * hunt itself run elsewhere. Place sets the manager, its fight button and the boss spawner on the
 * stage, and hands over Hunt as the builder of the notice. Boss and Small are reached from the
 * Build methods of the two octopus kinds, and both end in Pulsing, which adds the moving arms.
 * Hunt makes the pages first, gathers their buttons, labels and groups through out parameters, and
 * then gives them to the dialog, which drives them from there on.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>
/// The look of the octopus hunt: its manager and spawner, the fight button among the heads-up parts, the octopus boss, and the
/// hunt's dialog with its rules, its tasks, the hoard that tickets make cheaper and the octopus pack.
/// </summary>
public static class OctopusLayout
{
    const string File = "data/octopus.json";
    const float Width = 960, Height = 1560, Inner = Width - 2 * Kit.Margin, Show = 330;
    /// <summary>
    /// Body is the height left for a page once the title band, the margins, the 110 of the tabs,
    /// the showcase and a gap on either side of it are taken off. Both pages use it, so a change to
    /// the tabs or the showcase has to be made here too.
    /// </summary>
    const float RuleHeight = 104, Body = Height - DialogFrame.BandHeight - 2 * Kit.Margin - 110 - Show - 2 * Kit.Gap, TicketSize = 78;

    /// <summary>The octopus comes in from above the screen, far enough out to hide its arms.</summary>
    const float Beyond = 1.9f;

    /// <summary>The anchor faces down the screen, so this puts the octopus to the player's left, and its circle round the middle.</summary>
    const float Lane = 1.6f;

    /// <summary>
    /// Tint of a ticket not yet held; the dialog's ShowPrice paints the held ones with ShowColor
    /// over it.
    /// </summary>
    static readonly Color TicketMissing = new(0.3f, 0.35f, 0.45f, 0.45f);

    /// <summary>The dialog's gift bought with gems, and the pack sold for money beside it.</summary>
    public sealed record Data(int InitialCost, IReadOnlyList<ShopData.Part> Hoard, ShopData.GiftPack Pack);

    /// <summary>
    /// The boat has to be on the stage before this runs, as its node is looked up at once. The
    /// manager receives the same fight button that is docked in the left column, and the depth slot
    /// under which the boss's bar is held.
    /// </summary>
    public static void Place(Stage stage)
    {
        var fight = FightButton();
        stage.LeftColumn.With(fight.Node.Docked(Anchor.Top, 24, -640));
        stage.Manage(new OctopusManager
        {
            boatObj = stage.Find<BOAT_CatcherHolder>().Node,
            Octopus_Fight = fight,
            barCeiling = stage.DepthSlot,
            targetQuest = QuestCatalogue.Get("UnlockWeeklyEvents"),
            MoveSpeed = 0.3f,
        });

        // It comes straight down, circles below the boat for a while, then wanders off along a gentle wave.
        var spawner = new OctopusSpawner
        {
            spawnFishType = BasisGameFishSpawner.SpawnFishType.Boss,
            swimBehaviours = [new SwimOctopusStraight(), new SwimOctopusCurvy { swimCurve = Curve.Smooth((0, 0), (0.25f, 1), (0.75f, -1), (1, 0)) }],
            swimBehavioursShortTime = [new SwimOctopusCurvy { swimCurve = Curve.Linear((0, 4.5f)) }],
            delayTime = 4.5f,
            durationTime = 12,
        }.On("OctopusSpawner").At(Lane, 0);
        stage.World.With(new ScreenEdgeAnchor { Edge = Anchor.Top, Beyond = Beyond }.On("OctopusEntrance").With(spawner));
        stage.Notice(IN_GAME_NOTIFY.OctopusHunt, Hunt);
    }

    /// <summary>
    /// Dress hands back the shape that flashes at a hit. The list must hold at least one sprite,
    /// since the boss reads its resting colour from the first. The hit sounds are taken in turn, so
    /// with three of them the fourth hit sounds like the first.
    /// </summary>
    public static OctopusBehaviour Boss(OctopusData kind)
    {
        var boss = BossLayout.Dress(new OctopusBehaviour(), kind, out var shape);
        boss.spriteRenderers = [shape];
        boss.hitSounds = [Sounds.Get("octopus/hit0"), Sounds.Get("octopus/hit1"), Sounds.Get("octopus/hit2")];
        boss.defeatSound = Sounds.Get("octopus/defeat");
        return Pulsing(boss, kind);
    }

    /// <summary>
    /// A plain creature behaviour wearing the octopus's look, so it has none of the boss's hit
    /// points, bar or defeat.
    /// </summary>
    public static VuzuvudBehaviour Small(DeepOctopusData kind) =>
        Pulsing(CreatureLayout.Dress(new VuzuvudBehaviour(), kind, new VuzuvudCaughtVisualBehaviour()), kind);

    // The arms move through their poses under the water and in the leap, each while its look is shown.
    static T Pulsing<T>(T octopus, DeepOctopusData kind) where T : VuzuvudBehaviour
    {
        // Dress must have run before this, as it is what fills in the two looks.
        var (underWater, inTheAir) = (octopus.underSurfaceFish!, octopus.aboveSurfaceFish!);
        // The kind's own picture goes first, so three further poses make a round of four, each
        // shown for a quarter of PulseSeconds. Without further poses no arms are added and the
        // single picture stays.
        if (kind.ShapePoses.Count > 0)
            underWater.With(new OctopusArms
            {
                Look = underWater.Require<SwimmingShape>(),
                Poses = [kind.Shape, .. kind.ShapePoses],
                PulseSeconds = kind.PulseSeconds,
            });
        // Half the seconds make the flailing twice as fast: a pulse of 1 second becomes a round of
        // 0.5 in the leap.
        if (kind.LeapPoses.Count > 0)
            inTheAir.With(new OctopusArms
            {
                Look = inTheAir.Require<LeapingSprite>(),
                Poses = [kind.Picture, .. kind.LeapPoses],
                PulseSeconds = kind.PulseSeconds / 2,
            });
        return octopus;
    }

    // Hidden and deaf until the hunt offers a fight; it sits in the left column, which slides away when a fight begins.
    static CanvasGroup FightButton()
    {
        var button = Kit.IconButton("OctopusFight", "bosses/octopusboss", Tone.Alert, 150, Kit.Text("Caption", "octopus_fight", TextStyle.Tag));
        button.GreysOut = false;
        return button.Node.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
    }

    static UIInGameNotificationItem Hunt()
    {
        var data = Content.Data<Data>(File);
        var icon = NoticeIcon.Of("bosses/octopusboss", Tone.Plain);
        // Its colour is read into iconBackGroundoCloseColor below, before any opening has painted
        // it, so closing brings the first colour back. The open and closed pictures are the same,
        // so only this background tells the two states apart.
        var iconFace = icon.Button.Face;

        var rulesTab = Tab("RulesTab", "icons/info", "octopus_tab_rules");
        var tasksTab = Tab("TasksTab", "icons/quest", "octopus_tab_tasks");
        var tabs = Kit.Line("Tabs").Sized(Inner, 110).With(tasksTab, rulesTab).Docked(Anchor.Top);

        var call = Kit.Button("Call", Tone.Confirm, 420, 150).Holding(
            Kit.Label("Caption", TextStyle.Button).Sized(380, 60).At(0, 28).As(out var callText),
            Kit.Icon("icons/bait", 60).At(-40, -34),
            Kit.Label("Bait", TextStyle.Button).Aligned(Anchor.Left).Sized(160, 50).At(60, -34).As(out var baitCount));
        var time = Kit.Pill("Time", 260, 80,
            Kit.Icon("icons/clock", 60).Docked(Anchor.Left, 12, 0),
            Kit.Label("Left", TextStyle.Tag).Stretched(80, 6, 16, 6).As(out var tabTime));
        // Docked 110 and one gap from the top, which is just under the tabs.
        var show = Kit.Showcase(Tone.Sea, Inner, Show,
            Kit.Rays(420).At(-220, 0),
            Kit.Icon("bosses/octopusboss", 300).At(-220, 0),
            call.Node.At(200, -40),
            time.Node.At(200, 90)).Named("Show").Docked(Anchor.Top, 0, -110 - Kit.Gap);

        var rules = RulesPage(data.Pack, out var pack);
        var tasks = TasksPage(data, out var list, out var hoard);
        var more = MoreBait(out var shop, out var video, out var cancel);

        // The rules and the tasks are docked at the same place with the same size, so only one may
        // be active; the dialog's first frame sees to that by picking the tasks.
        var frame = Kit.Dialog("Frame", "octopus_hunt_title", Tone.Sea, Width, Height, tabs, show, rules, tasks);
        // Joined to the frame itself after the pages, as this panel has to cover them and the
        // tabs.
        frame.Node.AddChild(more.Node);

        var dialog = new INoticeV2OctopusHuntDialog
        {
            tabInfo = rulesTab.Face,
            tabChallenges = tasksTab.Face,
            RulesPage = rules,
            OctopusHuntChallengesBG = list,
            icon = icon.Symbol,
            iconBackGround = iconFace,
            openIcon = Art.Get("bosses/octopusboss"),
            closeIcon = Art.Get("bosses/octopusboss"),
            iconBackGroundoOpenColor = Palette.Of(Tone.Sea),
            iconBackGroundoCloseColor = iconFace.Color,
            callOctopusButton = call,
            callButtonText = callText,
            callOctopusBaitCountText = baitCount,
            initialCost = data.InitialCost,
            TicketOBJ = hoard.Tickets,
            ShowColor = Color.White,
            ticketGiftBuyButton = hoard.Buy,
            ticketGiftHelpButton = hoard.Help,
            oldCostText = hoard.OldCost,
            nowCostText = hoard.NowCost,
            ticketGiftBagText = hoard.State,
            ticketGiftBag = hoard.Bag,
            GiftMessage = hoard.Message,
            GiftBox = hoard.Box,
            gitf_Octopus = pack,
            moreBaitPlane = more,
            goToShop = shop,
            lookADGiveBait = video,
            CancelButton = cancel,
            TabContentsTime = tabTime,
            IconTime = icon.Caption,
        };
        // The task list was made before the dialog that needs it, so its link back can only be set
        // now.
        list.noticeV2OctopusHuntDialog = dialog;
        rulesTab.OnClick += () => dialog.SetTab(0);
        tasksTab.OnClick += () => dialog.SetTab(1);
        return NoticesLayout.Item(icon, frame, dialog);
    }

    static KitButton Tab(string name, string art, TextKey caption) => Kit.Button(name, Tone.Plain, Inner / 2 - Kit.Gap, 110).Holding(
        Kit.Icon(art, 70).Docked(Anchor.Left, 30, 0),
        Kit.Text("Caption", caption, TextStyle.Name).Stretched(110, 8, 20, 8));

    /// <summary>What the hunt is, line by line, and the octopus pack under it.</summary>
    static Node RulesPage(ShopData.GiftPack pack, out Gitf_Octopus once)
    {
        // Four rows of 104 and three spaces of 12 make 452, which is what the height adds up to;
        // another rule needs its row and its space counted in.
        var lines = Kit.Column("Lines", spacing: 12).Sized(Inner, 4 * RuleHeight + 36).With(
            Rule("Call", "icons/bait", "octopus_rule_call"),
            Rule("Escape", "icons/target", "octopus_rule_escape"),
            Rule("Stronger", "icons/arrow_up", "octopus_rule_stronger"),
            Rule("Small", "creatures/dwoctopus", "octopus_rule_small"));
        var card = GiftPacksLayout.Card(pack);
        var bag = card.Node.Require<GiftBag>();
        once = card.Node.Add(new Gitf_Octopus { giftBag = bag });
        // This assignment replaces any handler the card had set on its bag.
        bag.SuccessBackCallEvent = once.OnGiftBuy;
        return Kit.Group("RulesPage", lines.Docked(Anchor.Top), card.Scaled(Inner / ShopScreenLayout.RowWidth).Docked(Anchor.Bottom)).Sized(Inner, Body).Docked(Anchor.Bottom);
    }

    /// <summary>
    /// The text starts at 134: 24 of inset, 90 of icon and 20 kept clear.
    /// </summary>
    static Plate Rule(string name, string art, TextKey text) => Kit.Row(name, Inner, RuleHeight,
        Kit.Icon(art, 90).Docked(Anchor.Left, 24, 0),
        Kit.Text("Text", text, TextStyle.Body).Aligned(Anchor.Left).Stretched(134, 8, 24, 8));

    /// <summary>
    /// Carries the hoard card's parts out to Hunt, which hands them to the dialog. Several
    /// neighbours share a type, so a swap of two labels or of the two groups would still compile.
    /// </summary>
    readonly record struct Hoard(
        IReadOnlyList<Image> Tickets, Button Buy, Button Help, Label OldCost, Label NowCost, Label State, GiftBag Bag, CanvasGroup Message, CanvasGroup Box);

    /// <summary>The task list, and under it the hoard: the tickets held, its contents or its story, and its price in gems.</summary>
    static Node TasksPage(Data data, out OctopusQuestManager quests, out Hoard hoard)
    {
        const float HoardHeight = 520;
        var panel = Kit.List("Tasks");
        quests = new OctopusQuestManager { questObj = Template.Of<ChallengesQuestItemBase>(TaskRow), targetParent = panel.Content };
        var page = Kit.Group("TasksPage",
            Kit.Group("TaskList", panel.Stretched()).Sized(Inner, Body - HoardHeight - Kit.Gap).Docked(Anchor.Top),
            HoardCard(data, HoardHeight, out hoard).Docked(Anchor.Bottom)).Sized(Inner, Body).Docked(Anchor.Bottom);
        // The quest manager must sit on the page's own node, because the dialog switches the whole
        // page on and off through that manager's node.
        page.Add(quests);
        return page;
    }

    static OctopusQustItem TaskRow() => ChallengeTasksLayout.Row(parts => new OctopusQustItem(parts));

    static Node HoardCard(Data data, float height, out Hoard hoard)
    {
        var tickets = Enumerable.Range(0, OctopusManager.TicketsCleared).Select(i => Kit.Icon("octopus/ticket", TicketSize).Named($"Ticket{i}")).ToList();
        // All start dim, and the dialog lights as many from the left as there are tickets held.
        // Tickets beyond the icons light nothing more but still lower the price.
        foreach (var ticket in tickets) ticket.Color = TicketMissing;
        var row = Kit.Line("Tickets", spacing: 8).Sized(Inner - 80, TicketSize).With(tickets);

        var contents = Kit.Line("Contents", 4).Sized(520, 120);
        // A kind listed twice is drawn once, from its first part, while the bag below still gets
        // both parts.
        foreach (var part in data.Hoard.DistinctBy(part => part.Kind)) contents.With(GiftPacksLayout.Content(part));
        // Contents and amounts are matched by position, so both are drawn from the same list in
        // the same order. The dialog claims this bag itself after taking the gems.
        var bag = new GiftBag
        {
            id = "octopus_hoard",
            offerContents = [.. data.Hoard.Select(part => part.Kind)],
            offerAmount = [.. data.Hoard.Select(part => part.Amount)],
            RemoveButton = true,
        };
        var box = Kit.Group("Box", Kit.Icon("octopus/gift", 150).At(-300, 0), contents.At(60, 0)).Sized(Inner - 80, 160).With(bag);
        var boxGroup = box.Add(new CanvasGroup { BlocksPointer = false });
        var message = Kit.Text("Message", "octopus_gift_message", TextStyle.Body).Sized(Inner - 120, 160);
        // The message lies exactly over the box, and the dialog shows one by fading out the other.
        // Neither is switched off, so both let the pointer through.
        var messageGroup = message.Node.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });

        var oldCost = Kit.Label("Cost", TextStyle.Button).Aligned(Anchor.Left).Sized(140, 50);
        var nowCost = Kit.Label("Cost", TextStyle.Button).Aligned(Anchor.Left).Sized(140, 56);
        // ShowPrice reaches this group as the parent of the cost label and requires a CanvasGroup
        // on it, so the label must stay a direct child and the group must stay here.
        var old = Kit.Group("Old", Kit.Icon("icons/gem", 44).At(-40, 0), oldCost.At(50, 0)).Sized(220, 50).At(0, 30);
        old.Add(new CanvasGroup { Alpha = 1, BlocksPointer = false });
        // The strike belongs to the new price but crosses out the old one: 60 up inside a group at
        // -30 lands at 30, the old price's height. It thus appears together with the new price.
        var strike = new Image { Color = Palette.Coral }.On("Strike").Sized(170, 8).At(0, 60).Turned(-8);
        // Inactive until ShowPrice finds at least one ticket and wakes the label's parent, so
        // without tickets the button shows the plain price alone.
        var now = Kit.Group("Now", strike, Kit.Icon("icons/gem", 50).At(-40, 0), nowCost.At(50, 0)).Sized(220, 56).At(0, -30).Inactive();
        var buy = Kit.Button("Buy", Tone.Gem, 300, 140).Holding(old, now);
        var help = Kit.RoundButton("Help", "icons/question", Tone.Plain, 96);
        var state = Kit.Label("State", TextStyle.Name).Sized(Inner - 400, 60);

        // From the top, the title ends at 94, the tickets run from 110 to 188, and the box and its
        // message share the place from 200 to 360.
        var card = Kit.Card("Hoard", Tone.Reward, Inner, height,
            Kit.Text("Title", "octopus_gift_title", TextStyle.Title).Sized(Inner - 200, 70).Docked(Anchor.Top, 0, -24),
            help.Node.Docked(Anchor.TopRight, -24, -16),
            row.Docked(Anchor.Top, 0, -110),
            box.Docked(Anchor.Top, 0, -200),
            message.Node.Docked(Anchor.Top, 0, -200),
            state.Docked(Anchor.BottomLeft, 30, 64),
            buy.Node.Docked(Anchor.BottomRight, -40, 24));
        hoard = new([.. tickets], buy, help, oldCost, nowCost, state, bag, messageGroup, boxGroup);
        return card.Node;
    }

    /// <summary>Over the dialog, hidden until the call is made without bait.</summary>
    static CanvasGroup MoreBait(out Button shop, out Button video, out Button cancel)
    {
        shop = Kit.Button("Shop", "icons/shop", "octopus_go_shop", Tone.Navigate);
        video = Kit.Button("Video", "icons/video", "octopus_watch_video", Tone.Reward);
        cancel = Kit.Button("Cancel", "octopus_cancel", Tone.Alert);
        // The text ends 460 below the top and the two buttons begin at 490, being 140 high and 190
        // above the bottom, so 30 is left between them.
        var card = Kit.Card("Card", Tone.Plain, Inner - 80, 820,
            Kit.Icon("icons/bait", 200).Docked(Anchor.Top, 0, -40),
            Kit.Text("Title", "octopus_more_bait_title", TextStyle.Heading).Sized(Inner - 160, 70).Docked(Anchor.Top, 0, -250),
            Kit.Text("Text", "octopus_more_bait_text", TextStyle.Body).Sized(Inner - 180, 130).Docked(Anchor.Top, 0, -330),
            Kit.Line("Buttons", spacing: 30).Sized(Inner - 140, 140).With(shop.Node.Sized(340, 130), video.Node.Sized(340, 130)).Docked(Anchor.Bottom, 0, 190),
            cancel.Node.Docked(Anchor.Bottom, 0, 30));
        var panel = new Node("MoreBait").Stretched().With(Kit.Shade(), card);
        // The panel stays active and is only made transparent. It must not block the pointer while
        // unseen, or it would swallow the presses meant for the dialog beneath; ShowMoreBait
        // changes all three values together.
        return panel.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
    }
}
