/*
 * Builds the lottery's notice from a data file and the slot table. Place registers Notice, which
 * puts the result of Panel into a frame and gives the same panel to the dialog. Panel lays out the
 * ring, the draw button, the ticket count, the rules and the big prize's bar, then hands them to
 * LotteryPanel with the wheel's settings. Nothing is drawn by lot here: the layout only decides
 * which table row sits at which place.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>The look of the lottery: a ring of eight prizes round the draw button, the bar of the big prize, and the rules.</summary>
public static class LotteryLayout
{
    public const string File = "data/lottery.json";
    /// <summary>
    /// A card of 202 in a cell of 214 leaves a gap of 12 between neighbours, and the whole ring is
    /// 3 * 214 = 642 square.
    /// </summary>
    const float Width = 900, Height = 1380, Inner = Width - 2 * Kit.Margin, Cell = 214, Slot = 202;

    /// <summary>The ring's places, clockwise from the top left, in cells from the middle.</summary>
    static readonly (int X, int Y)[] Ring = [(-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0)];

    public static void Place(Stage stage) => stage.Notice(IN_GAME_NOTIFY.Lottery, Notice);

    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("lottery/notice", Tone.Reward, "ADSlotTitle_caption");
        // The dialog locks its closing on this panel's OnLotteryStart, so it must be given the
        // very panel that the frame shows.
        var panel = Panel();
        var frame = Kit.Dialog("Frame", "ADSlotTitle_title", Tone.Reward, Width, Height, panel.Node);
        return NoticesLayout.Item(icon, frame, new INoticeV2LotteryDialog { lotteryPanel = panel });
    }

    /// <summary>The ring and its controls, with the slots read from the table.</summary>
    public static LotteryPanel Panel()
    {
        var board = Content.Data<Board>(File);
        var ring = new Node("Ring").Sized(3 * Cell, 3 * Cell).At(0, 150);
        var halo = Kit.Icon("lottery/halo", Slot + 40).Named("Halo");
        ring.AddChild(halo);
        // The index into Ring is also the row of the slot table, so reordering Ring moves the
        // prizes. Place 0 is (-1, 1), which lands at (-214, 214), the top left; the cell (0, 0) is
        // missing from Ring because the draw button takes it.
        for (var place = 0; place < Ring.Length; place++) ring.AddChild(SlotCard(place).At(Ring[place].X * Cell, Ring[place].Y * Cell));

        var draw = Kit.Button("Draw", Tone.Confirm, Cell - 20, Cell - 20).Holding(
            Kit.Icon("lottery/ticket", 90).At(0, 30),
            Kit.Text("Caption", "ADSlotTitle_draw", TextStyle.Button).Sized(Cell - 40, 60).At(0, -50));
        ring.AddChild(draw.Node.At(0, 0));

        var count = Kit.Label("Tickets", TextStyle.Name).Sized(Inner - 240, 70).At(0, -250);
        var helpButton = Kit.RoundButton("Rules", "icons/question", Tone.Plain, 96).Docked(Anchor.TopRight, -20, -20);
        var closeRules = Kit.CloseButton();
        // Shares the ring's centre and is 682 high against the ring's 642, so the open rules cover
        // the ring from top to bottom.
        var rules = Kit.Card("RulesPanel", Tone.Plain, Inner, 3 * Cell + 40,
            Kit.Text("Heading", "ADSlotTitle_rules", TextStyle.Title).Sized(Inner - 200, 80).Docked(Anchor.Top, 0, -30),
            Kit.Text("Text", "ADSlotTitle_rules_text", TextStyle.Body).Sized(Inner - 80, 3 * Cell - 160).At(0, -40),
            closeRules.Node.Docked(Anchor.TopRight, -24, -24)).At(0, 150);

        var bar = BigReward(board);
        var panel = new LotteryPanel
        {
            drawBtn = draw,
            rewardImgTran = ring,
            HaloImgTransform = halo.Node,
            fastSpeed = board.FastSpeed,
            maxWheelCoutn = board.Laps,
            RaffleCount = count,
            HelpButton = helpButton,
            HelpPlane = rules.Node,
            HelpPlaneCloseBt = closeRules,
            dsSlotBigReward = bar,
            unlockTreasureGetItemEffect = Template.Of(RewardsLayout.Reveal),
            upgradeInfoFeedbackLabel = Template.Of(() => Kit.Text("Tip", "ADSlotTitle_tips", TextStyle.Name).Sized(Inner, 70)),
            upgradeInfoFeedbackLabelTargetPoint = new Node("TipPoint").At(0, -250),
        };
        // The rules start hidden. The tip point sits at the same spot as the ticket count, so
        // moving one calls for moving the other.
        return panel.On("LotteryPanel").Sized(Inner, Height - 200).With(ring, count, helpButton.Node, bar.Node,
            panel.upgradeInfoFeedbackLabelTargetPoint, rules.Node.Inactive());
    }

    static INodePart SlotCard(int place)
    {
        // Read here only for the card's icon and name. The component gets the same id and reads
        // the row again for the grant, so the prize shown and the prize given agree as long as
        // both use place.
        var reward = SlotRewardItem.FromTable(place);
        return Kit.Card($"Slot{place}", Tone.Plain, Slot, Slot,
            Kit.Icon(ImageManager._Ins.FindSprite(reward.iconName), 110).At(0, 25),
            Kit.Text("Name", reward.nameKey, TextStyle.Value).Sized(Slot - 8, 50).At(0, -62)).Node.With(new AADDsSlotRewardItem { ItemID = place });
    }

    /// <summary>
    /// The order of BigRewards is the order in which prizes are won. The player's save keeps only a
    /// position in that list, so reordering it changes the prize of a bar already under way.
    /// </summary>
    static AADDsSlotBigReward BigReward(Board board)
    {
        var button = Kit.Button("BigReward", Tone.Reward, Inner, 200);
        var meter = Kit.Meter("Progress", Inner - 260, 40, Tone.Confirm).At(90, -40);
        // The icon, name and count start empty, and the bar fills them in when it loads its saved
        // progress.
        var bar = new AADDsSlotBigReward
        {
            Equipskill = [.. board.BigRewards.Select(ItemCatalogue.Get)],
            EquipIcon = Kit.Icon(picture: null, 150).Docked(Anchor.Left, 30, 0),
            SliderImage = meter,
            ItemName = Kit.Label("Prize", TextStyle.Name).Sized(Inner - 260, 60).At(90, 40),
            ProgressText = Kit.Label("Count", TextStyle.Number).Sized(Inner - 260, 50).At(90, -40),
            GetCount = board.DrawsPerBigReward,
            Fing = Kit.Finger(-30).Docked(Anchor.Right, -60, 0),
        };
        // The bar has to sit on the button's own node, since its GetButton looks for the Button
        // there. The finger stays hidden until a redraw finds the bar full.
        button.Node.With(bar, bar.EquipIcon.Node, bar.ItemName.Node, meter.Node, bar.ProgressText.Node, bar.Fing.Inactive());
        return bar.Docked(Anchor.Bottom, 0, 30);
    }

    /// <summary>
    /// The list and the draws for each big prize must be given; the speed and the laps keep 0.1 and
    /// 2 when they are not set.
    /// </summary>
    sealed class Board
    {
        public required List<string> BigRewards { get; init; }
        public required int DrawsPerBigReward { get; init; }
        public float FastSpeed { get; init; } = 0.1f;
        public int Laps { get; init; } = 2;
    }
}
