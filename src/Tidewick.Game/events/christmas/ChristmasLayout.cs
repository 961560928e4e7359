using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the Christmas calendar: its table, its manager, and the calendar with its present.</summary>
public static class ChristmasLayout
{
    public const int Days = 25, StarsPerDay = 3;
    const float Width = 900, Height = 1160, Inner = Width - 2 * Kit.Margin, Cell = 150, Spacing = 12;
    const float BoardSize = 5 * Cell + 4 * Spacing + 2 * 20;

    static readonly Color Past = Color.Hex(0x9fb4c6), Future = Color.Hex(0x2f7f5a), Open = Color.Hex(0xfff1d6), Snow = Color.Hex(0x1e5a7a);

    public static void Place(Stage stage)
    {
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
        var days = new Node("Days").Sized(BoardSize - 40, BoardSize - 40)
            .With(new GridLayout { CellSize = new(Cell), Spacing = new(Spacing), Columns = 5 });
        var board = new Node("Board").Sized(BoardSize, BoardSize).With(days);
        var window = new Mask { Radius = 30 }.On("Calendar").Sized(BoardSize, BoardSize).Docked(Anchor.Top, 0, -10).With(
            new Image { Color = Snow }.On("Night").Stretched(), board);
        var hint = Kit.Text("Hint", "xmas_tap", TextStyle.Note).Sized(Inner, 90).Docked(Anchor.Bottom, 0, 10);
        var frame = Kit.Dialog("Frame", title, Tone.Alert, Width, Height, window, hint);

        var dialog = new INoticeV2ChristmasCalendarDialog
        {
            dayHolder = days,
            christmasPresentPrefab = () => Present(ignoreStart: false),
            christmasAudio = Sounds.Get("christmas/jingle"),
            selectClip1 = Sounds.Get("christmas/select_a"),
            selectClip2 = Sounds.Get("christmas/select_b"),
        };
        for (var day = 1; day <= Days; day++) days.With(DayCell(day, dialog));
        return NoticesLayout.Item(icon, frame, dialog);
    }

    static XmasGiftDayBehaviour DayCell(int day, INoticeV2ChristmasCalendarDialog dialog)
    {
        var face = Kit.Card($"Day{day}", Tone.Plain, Cell, Cell);
        face.Color = Future;
        var label = Kit.Label("Day", TextStyle.Counter, day.ToString(CultureInfoInvariant)).Stretched(4, 30, 4, 4);
        Node[] stars = [.. Enumerable.Range(0, StarsPerDay).Select(i => Kit.Icon("icons/star", 34).Inactive().Node)];
        var row = Kit.Line("Stars", spacing: 2).Sized(Cell - 16, 36).At(0, -Cell / 2 + 26).With(stars);
        face.Node.With(label, row);
        var button = face.Clickable();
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
        button.OnClick += () =>
        {
            cell.Expand();
            dialog.Claim(cell);
        };
        return cell;
    }

    static readonly IFormatProvider CultureInfoInvariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>The present; from an offer it is placed with <paramref name="ignoreStart"/> and opened with what the offer paid.</summary>
    public static XmasPresentOpening Present(bool ignoreStart)
    {
        var box = Kit.Icon("christmas/present_box", 360).At(0, 0);
        var lid = Kit.Icon("christmas/present_lid", 360).At(0, 0);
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
        var particles = Kit.Group("Particles", sparks).At(0, 60);
        var rewards = new Node("Rewards").Sized(790, 310).At(0, -165).Scaled(0.85f).With(new GridLayout { CellSize = new(150), Spacing = new(10), Columns = 5 });
        var merry = Kit.Text("Merry", "xmas_merry", TextStyle.Hero).Sized(Inner, 130).At(0, 340).Inactive();
        var tomorrow = Kit.Text("Tomorrow", "xmas_tomorrow", TextStyle.Caption).Sized(Inner - 60, 90).At(0, -385).Inactive();
        var santa = Kit.Text("SantaLeft", "xmas_santa_left", TextStyle.Title).Sized(Inner - 60, 110).At(0, -250).Inactive();
        var mega = Kit.Text("Mega", "xmas_mega", TextStyle.Title).Sized(Inner - 60, 110).At(0, -340).Inactive();
        var bonus = Kit.Group("BonusPresent", Kit.Rays(560), Kit.Icon("christmas/bonus_present", 400)).At(0, -20).Inactive();

        foreach (var label in new[] { merry, tomorrow, santa, mega }) label.Node.Add(new VertexPointAttributeModifier { Enabled = false });
        var animator = new Animator();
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
        var gift = Kit.Group("Gift", box, lid).At(0, 120);
        animator
            .State(new Clip("Land", 0.6f)
                .Move(gift, (0, new(0, 900)), (0.35f, new(0, 120)), (0.45f, new(0, 150)), (0.6f, new(0, 120)))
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
        return new Node("XmasPresentOpening").Sized(Inner, 1100).With(rays(), particles, gift, rewards, bonus, merry, tomorrow, santa, mega)
            .With(animator, view).Get<XmasPresentOpening>()!;

        static INodePart rays() => Kit.Rays(700).At(0, 120).Named("Glow");
    }
}
