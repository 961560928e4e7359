/*
 * Builds the Christmas calendar's nodes in code. Place hands the day table to the manager and
 * registers Notice as the builder for the gift notice. Notice makes the dialog first, then the 25
 * doors, whose taps call back into it. The dialog calls Present when today's door is opened; that
 * present holds an inactive BonusPresent, which calls Present once more for the offer's sack. The
 * dialog and the doors depend on the nesting and child order made here, so a change to either must
 * be matched there.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the Christmas calendar: its table, its manager, and the calendar with its present.</summary>
public static class ChristmasLayout
{
    public const int Days = 25, StarsPerDay = 3;
    const float Width = 900, Height = 1160, Inner = Width - 2 * Kit.Margin, Cell = 150, Spacing = 12;
    /// <summary>
    /// Five cells, four gaps and a border of 20 on both sides: 750 + 48 + 40 = 838. With 25 doors
    /// in five columns there are five rows too, so the board is square.
    /// </summary>
    const float BoardSize = 5 * Cell + 4 * Spacing + 2 * 20;

    static readonly Color Past = Color.Hex(0x9fb4c6), Future = Color.Hex(0x2f7f5a), Open = Color.Hex(0xfff1d6), Snow = Color.Hex(0x1e5a7a);

    public static void Place(Stage stage)
    {
        // The manager below gets this same table object, so the stars drawn on the doors and the
        // presents rolled come from the same rows.
        var table = stage.Manage(new Daily_Gift2Rewards { dailyGiftContentPossibilities = ChristmasCalendarData.Current.Rows });
        stage.Manage(new DailyChristmasManager
        {
            giftFishingExpSkill = SkillCatalogue.Get("DailyCatchFishingExp"),
            dailyRewards = table,
            firstQuest = QuestCatalogue.All[0],
        });
        stage.Notice(IN_GAME_NOTIFY.ChristmasGift, Notice);
    }

    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("christmas/present", Tone.Alert, "xmas_caption").Bouncing(out _);
        var title = Kit.Text("Title", "xmas_title", TextStyle.Title);
        // Taking off the 40 of border leaves 798, just the five cells and four gaps, so the grid
        // has no slack.
        var days = new Node("Days").Sized(BoardSize - 40, BoardSize - 40)
            .With(new GridLayout { CellSize = new(Cell), Spacing = new(Spacing), Columns = 5 });
        // A door climbs three parents when it expands: from Days to Board to Calendar. It then
        // lies over the board but still inside the mask, which clips the zoomed door to the
        // calendar. Another node put between these levels would send it to the wrong parent.
        var board = new Node("Board").Sized(BoardSize, BoardSize).With(days);
        var window = new Mask { Radius = 30 }.On("Calendar").Sized(BoardSize, BoardSize).Docked(Anchor.Top, 0, -10).With(
            new Image { Color = Snow }.On("Night").Stretched(), board);
        var hint = Kit.Text("Hint", "xmas_tap", TextStyle.Note).Sized(Inner, 90).Docked(Anchor.Bottom, 0, 10);
        var frame = Kit.Dialog("Frame", title, Tone.Alert, Width, Height, window, hint);

        // The present is passed as a function, so it is built at the first tap, and the advent
        // offer is looked up then and not when the dialog is made.
        var dialog = new INoticeV2ChristmasCalendarDialog
        {
            dayHolder = days,
            christmasPresentPrefab = () => Present(ignoreStart: false),
            christmasAudio = Sounds.Get("christmas/jingle"),
            selectClip1 = Sounds.Get("christmas/select_a"),
            selectClip2 = Sounds.Get("christmas/select_b"),
            tapHint = hint,
        };
        // The dialog numbers doors by their place among the children, so they must be added in day
        // order. It also has to exist already, since the tap handler captures it.
        for (var day = 1; day <= Days; day++) days.With(DayCell(day, dialog));
        return NoticesLayout.Item(icon, frame, dialog);
    }

    static XmasGiftDayBehaviour DayCell(int day, INoticeV2ChristmasCalendarDialog dialog)
    {
        var face = Kit.Card($"Day{day}", Tone.Plain, Cell, Cell);
        face.Color = Future;
        var label = Kit.Label("Day", TextStyle.Counter, day.ToString(CultureInfoInvariant)).Stretched(4, 30, 4, 4);
        // A fixed set of three icons, made inactive. SetDay switches on the first few, so a day
        // with more than three stars would still show three.
        Node[] stars = [.. Enumerable.Range(0, StarsPerDay).Select(i => Kit.Icon("icons/star", 34).Inactive().Node)];
        // The row's centre lies at -75 + 26 = -49, near the cell's lower edge; three icons of 34
        // with gaps of 2 take 106 of its 134 width.
        var row = Kit.Line("Stars", spacing: 2).Sized(Cell - 16, 36).At(0, -Cell / 2 + 26).With(stars);
        face.Node.With(label, row);
        var button = face.Clickable();
        // Doors start closed to taps; SetDay enables today's once the dialog knows the date.
        button.Enabled = false;
        var cell = new XmasGiftDayBehaviour
        {
            dayLabel = label,
            bg = face,
            pastColor = Past,
            futureColor = Future,
            openColor = Open,
            button = button,
            stars = stars,
        };
        face.Node.Add(cell);
        // Expand does its work at the first tap and then returns early, while Claim runs at every
        // tap. So the same door, now filling the calendar, goes on leading the player through
        // placing, opening and closing.
        button.OnClick += () =>
        {
            cell.Expand();
            dialog.Claim(cell);
        };
        return cell;
    }

    static readonly IFormatProvider CultureInfoInvariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>The calendar's present; on a starred day its bonus present sells the advent card.</summary>
    public static XmasPresentOpening Present(bool ignoreStart) => Present(ignoreStart, offer: false);

    /// <summary>
    /// A present. The calendar's lands on today's door; an offer's waits, placed with <paramref name="ignoreStart"/>, until
    /// the offer has paid, and then opens on what it paid. The offer's is the sack of the bonus present, in its coordinates.
    /// </summary>
    static XmasPresentOpening Present(bool ignoreStart, bool offer)
    {
        // The offer's gift is smaller and sits higher, and its rewards lie lower, which leaves the
        // middle free for the mega label and the lower part for the advent card.
        var (giftSize, giftY, rewardsY) = offer ? (240f, 200f, -215f) : (360f, 120f, -165f);
        // Box and lid are drawn at one size and one point, so together they look like a single
        // picture until OPEN moves the lid away.
        var box = Kit.Icon(offer ? "christmas/sack" : "christmas/present_box", giftSize).At(0, 0);
        var lid = Kit.Icon(offer ? "christmas/sack_bow" : "christmas/present_lid", giftSize).At(0, 0);
        var sparks = new Particles
        {
            Picture = Art.Get("icons/star"),
            Bursts = [(0, 40)],
            Seconds = 1.2f,
            Radius = 60,
            Life = (0.6f, 1.2f),
            Speed = (300, 900),
            Size = (30, 70),
            Spin = (-240, 240),
        }.On("Sparks");
        var particles = Kit.Group("Particles", sparks).At(0, offer ? giftY : 60);
        var rewards = new Node("Rewards").Sized(790, 310).At(0, rewardsY).Scaled(0.85f).With(new GridLayout { CellSize = new(150), Spacing = new(10), Columns = 5 });
        var merry = Kit.Text("Merry", "xmas_merry", TextStyle.Hero).Sized(Inner, 130).At(0, 340).Inactive();
        var tomorrow = Kit.Text("Tomorrow", "xmas_tomorrow", TextStyle.Caption).Sized(Inner - 60, 90).At(0, -385).Inactive();
        var santa = Kit.Text("SantaLeft", "xmas_santa_left", TextStyle.Title).Sized(Inner - 60, 110).At(0, -250).Inactive();
        // Between the sack and the advent card under it.
        var mega = Kit.Text("Mega", "xmas_mega", TextStyle.Title).Sized(Inner - 60, 90).At(0, 0).Inactive();
        // An offer's present gets no bonus of its own. This ends the recursion, because
        // BonusPresent itself calls Present with offer set.
        var bonus = offer ? null : BonusPresent();

        // The modifiers are added switched off; enabling one starts its pop-in from zero, so that
        // should happen as its label is shown.
        foreach (var label in new[] { merry, tomorrow, santa, mega }) label.Node.Add(new VertexPointAttributeModifier { Enabled = false, CurveScale = VertexPointAttributeModifier.HeadingCurveScale });
        var animator = new Animator();
        // Made before the clips, since the OPEN clip's events are bound to this view's methods.
        var view = new XmasPresentOpening
        {
            particleHolder = particles,
            animator = animator,
            openingClip = Sounds.Get("christmas/open"),
            glimmerClip = Sounds.Get("christmas/glimmer"),
            landingClip1 = Sounds.Get("christmas/land"),
            landingClip2 = Sounds.Get("christmas/bells"),
            rewardHolder = rewards,
            rewardPrefab = DailyCatchLayout.RewardItem,
            merryChristmasLabel = merry,
            comeBackTomorrowLabel = tomorrow,
            megaPresentLabel = mega,
            santaLeftLabel = santa,
            BonusPresent = bonus,
            rewardVisualAttributes = GamerewardVisualAttributes.Instance,
            ignoreStart = ignoreStart,
        };
        var gift = Kit.Group("Gift", box, lid).At(0, giftY);
        // The gift drops from 780 above its place, overshoots and settles, then rocks in Idle
        // until the open trigger. In OPEN it shakes for 0.4 s, and the lid starts to lift at that
        // moment. Rewards and sparks come at 0.6 s, when the lid is already on its way up; moving
        // the lid's keys means moving these events too.
        animator
            .State(new Clip("Land", 0.6f)
                .Move(gift, (0, new(0, giftY + 780)), (0.35f, new(0, giftY)), (0.45f, new(0, giftY + 30)), (0.6f, new(0, giftY)))
                .Scale(gift, (0, 0.6f), (0.35f, 1.1f), (0.6f, 1)), "Idle")
            .State(new Clip("Idle", 2, loops: true).Turn(gift, (0, 0), (0.5f, 3), (1.5f, -3), (2, 0)))
            .State(new Clip("OPEN", 1.2f)
                .Turn(gift, (0, 0), (0.1f, -8), (0.2f, 8), (0.3f, -6), (0.4f, 0))
                .Move(lid, (0, new(0, 0)), (0.4f, new(0, 0)), (0.7f, new(140, 420)), (1.2f, new(260, 1200)))
                .Turn(lid, (0, 0), (0.4f, 0), (1.2f, -90))
                .Fade(lid, (0, 1), (0.8f, 1), (1.1f, 0))
                .Event(0.6f, view.ShowRewards)
                .Event(0.6f, view.ActivateParticles), "Opened")
            .State(new Clip("Opened", 1))
            .When(XmasPresentOpening.OpenTrigger, "OPEN");
        // An offer's sack has no glow here, because BonusPresent puts rays behind it.
        return new Node(offer ? "OfferPresent" : "XmasPresentOpening").Sized(Inner, 1100)
            .With(offer ? null : Kit.Rays(700).At(0, 120).Named("Glow"), particles, gift, rewards, bonus, merry, tomorrow, santa, mega)
            .With(animator, view).Get<XmasPresentOpening>()!;
    }

    /// <summary>
    /// The second present of a starred day: a sack, and under it the advent card, whose purchase opens the sack on what it
    /// paid. The card is made here and so left to this present, not to the offers' manager, which would end it once bought.
    /// </summary>
    static Node BonusPresent()
    {
        var bonus = Kit.Group("BonusPresent", Kit.Rays(560).At(0, 200)).At(0, -20).Inactive();
        // With no advent offer that has a template, the bonus is just a picture, with no sack and
        // no card to buy.
        if (HolidayAAAOfferV2Manager.Instance.offers.FirstOrDefault(each => each.BehaviourToInstantiate?.Prototype is AdventCalendarOfferContent) is not
            { BehaviourToInstantiate: { } template } advent)
            return bonus.With(Kit.Icon("christmas/bonus_present", 300).At(0, 140));
        // Ignoring the start keeps this sack from opening as a present of the day; it waits for
        // the card.
        var sack = Present(ignoreStart: true, offer: true);
        bonus.With(sack);
        var card = (AdventCalendarOfferContent)template.Instantiate(bonus);
        card.At(0, -215);
        card.Init(advent, null);
        // Gives the card the sack to open after the purchase. Without this link the card would
        // have no present to show what it paid.
        card.presentBehaviour = sack;
        return bonus;
    }
}
