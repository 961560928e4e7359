/*
 * Builds the tournament's object tree in code and hands it to the stage. Place registers the
 * manager, hangs the fish spawner at the screen's top edge, adds the race clock to the HUD, and
 * registers one builder method per notice. Notice assembles the main dialog from Tabs, Info and
 * Board, which return their root and pass the pieces needed later through out parameters. Those
 * pieces become the required properties of the dialog and its tab switch, and clicks are wired
 * last, once the dialog exists.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the tournament: its manager, the race's spawner and timer, and the notices of the race and of its prize.</summary>
public static class TournamentLayout
{
    /// <summary>
    /// Rows is a float like the sizes it is multiplied with, so Board casts it where it needs a
    /// count.
    /// </summary>
    const float Width = 940, Height = 1600, Inner = Width - 2 * Kit.Margin, RowHeight = 92, Rows = 7;
    const float TabWidth = 400, TabHeight = 112, Content = 1000;

    /// <summary>
    /// The timer and the dialog reach the manager through its static Instance, so it has to be
    /// registered before they first run.
    /// </summary>
    public static void Place(Stage stage)
    {
        var race = TournamentRace.Current;
        stage.Manage(new FTournamentBV2Manager
        {
            tournamentDWLevelSkill = SkillCatalogue.Get("TournamentDeepWater"),
            durationInSeconds = race.DurationInSeconds,
            increaseDWLevelInterval = race.IncreaseDWLevelInterval,
            endColor = race.EndColor,
            tournamentIsAvailableAfterQuest = QuestCatalogue.Get("UnlockTournament"),
            settingsButton = stage.SettingsSlot,
            crownExpButton = stage.CrownSlot,
            fcs = DaravaduraCompetitionSetting.Current,
            startClip = Sounds.Get("tournament/start"),
            finishClip = Sounds.Get("tournament/finish"),
        });

        stage.World.With(new ScreenEdgeAnchor { Edge = Anchor.Top }.On("RaceEntrance").With(new FTournamentBV2FishSpawner
        {
            isHorisontalScreenArea = true,
            swimBehaviours = SpawnersLayout.Wandering(),
            trySpawnEveryXSeconds = race.TrySpawnEveryXSeconds,
            fishesAndChances = race.FishesAndChances,
        }.On("RaceSpawner")));

        var clock = Kit.Pill("RaceTimer", 360, 96,
            Kit.Icon("tournament/stopwatch", 92).Docked(Anchor.Left, -10, 4),
            Kit.Label("Time", TextStyle.Number).Sized(250, 70).Docked(Anchor.Right, -20, 0).As(out var time)).Pinned(Anchor.Top, 0, -262);
        // The timer sits on a node of its own beside the pill it shows and hides, so hiding the
        // pill leaves the timer's node active. The pill starts hidden, as no race is running yet.
        stage.Hud.With(clock.Node.Inactive(), new FTournamentBV2Timer { timerHolder = clock.Node, timerLabel = time }.On("RaceTimerKeeper"));

        stage.Notice(IN_GAME_NOTIFY.Tournament, Notice);
        stage.Notice(IN_GAME_NOTIFY.TournamentAward, AwardNotice);
    }

    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("tournament/notice", Tone.Reward, "fishing_match_caption");

        // The crest rises from behind the tabs into the title's corner as the dialog opens.
        var rays = Kit.Rays(300).Named("Glow");
        var trophy = Kit.Group("Trophy", rays, Kit.Icon("tournament/trophy", 170)).Sized(170, 170);
        // Parks the crest one slide too low: -50 - 350 = -400. The dialog then moves the trophy up
        // by 350 inside the rail, which brings it to -50. Using SlideTo here keeps both ends in
        // step when the distance changes.
        var rail = Kit.Group("CrestRail", trophy).Sized(0, 0).Pinned(Anchor.TopLeft, 110, -50 - INoticeV2TournamentDialog.SlideTo);

        var tabs = Tabs(out var infoTab, out var scoreTab);
        var info = Info(out var prizes, out var slots, out var hint, out var popup);
        var board = Board(out var first, out var rows);
        var countdown = Kit.Label("Countdown", TextStyle.Name).Sized(Inner, 64).Docked(Anchor.Bottom, 0, 196);
        var fee = Kit.Price("icons/gem", TextStyle.Name).Sized(200, 64);
        // The caption starts at 20 and is 260 narrower than the line, so it ends 240 before the
        // right edge. The price takes 200 and a margin of 20 there, which leaves a gap of 20
        // between them.
        var feeLine = Kit.Group("EntryFee",
            Kit.Text("Caption", "fishing_match_fee", TextStyle.Name).Aligned(Anchor.Right).Sized(Inner - 260, 64).Docked(Anchor.Left, 20, 0),
            fee.Node.Docked(Anchor.Right, -20, 0)).Sized(Inner, 70).Docked(Anchor.Bottom, 0, 270);
        var action = Kit.Button("JoinLeave", Tone.Confirm, 520, 140).Holding(
            Kit.Icon("tournament/flag", 84).Docked(Anchor.Left, 24, 0).As(out var flag),
            Kit.Label("Caption", TextStyle.Button).Sized(380, 100).Docked(Anchor.Right, -20, 0).As(out var caption)).Docked(Anchor.Bottom, 0, 30);
        action.GreysOut = true;

        // The fee line starts hidden, and ShowEntryFee turns it on when there is a fee above 0.
        var content = Kit.Group("Content", tabs.Node, info, board, feeLine.Inactive(), countdown, action.Node).Stretched();
        var frame = Kit.Dialog("Frame", "fishing_match_title", Tone.Reward, Width, Height, content);
        frame.Node.AddChild(rail);

        // Each tab's body is the first Image found in its content, which is the icon that Tabs
        // puts there. Without such an icon it would be null, and painting the tab would fail.
        var tabSwitch = new FTournamentBV2Tabs
        {
            infoContentHolder = info,
            highscoreContent = board,
            infoTab = infoTab,
            scoreTab = scoreTab,
            infoTabBg = infoTab.Face,
            infoBody = infoTab.Content.GetInChildren<Image>()!,
            infoLabel = infoTab.Caption,
            scoreTabBg = scoreTab.Face,
            scoreBody = scoreTab.Content.GetInChildren<Image>()!,
            scoreLabel = scoreTab.Caption,
        };
        tabs.Node.Add(tabSwitch);
        // The flag icon serves as the button's body here, and the dialog's Change reaches this
        // component to set whether the button can be pressed.
        var look = action.Node.Add(new FTournamentBV2ButtonBehaviour { buttonBody = flag, button = action, noninteractableColor = Palette.Disabled });

        // The rays are a child of the trophy, so the glow moves with the crest while the dialog
        // switches it on and off separately.
        var dialog = new INoticeV2TournamentDialog
        {
            dialogBackgroundHolder = rays.Node,
            dialogContentHolder = content,
            iconSecondTweenHolder = trophy,
            buttonJoinLeave = action,
            buttonTextJoinLeave = caption,
            textExpirationLabel = countdown,
            tournamentTabs = tabSwitch,
            highscoreFirstPlaceItem = first,
            highscoreListItems = rows,
            prizesLabels = prizes,
            selectedCrewMemers = [.. slots.Select(slot => slot.Image)],
            selectCrewPopUp = popup,
            tournamentButtonBehaviour = look,
            helperSelectedAtleastOneCrew = hint,
            entryFeeLine = feeLine,
            entryFee = fee,
        };
        action.OnClick += dialog.JoinOrLeave;
        // The loop variables are new in each pass, so every handler keeps its own index. That
        // index must match the slot numbers the popup reports, because OnCrewSelected looks the
        // image up by it.
        foreach (var (index, slot) in slots.Index()) slot.Button.OnClick += () => dialog.OnAddCrewMemberClick(index);
        return NoticesLayout.Item(icon, frame, dialog);
    }

    /// <summary>
    /// Hands out both buttons because the caller needs them for the tab switch, which adds the
    /// click handlers itself.
    /// </summary>
    static Plate Tabs(out KitButton infoTab, out KitButton scoreTab)
    {
        KitButton Tab(string name, string art, TextKey caption) => Kit.Button(name, Tone.Plain, TabWidth, TabHeight).Holding(
            Kit.Icon(art, 70).Docked(Anchor.Left, 16, 0),
            Kit.Text("Caption", caption, TextStyle.Name).Sized(TabWidth - 120, 80).Docked(Anchor.Right, -16, 0));
        // The pill is 24 taller than a tab, which leaves 12 above and below, the same as the
        // margin at each side.
        return Kit.Pill("Tabs", Inner, TabHeight + 24,
            (infoTab = Tab("InfoTab", "icons/trophy", "fishing_match_info")).Node.Docked(Anchor.Left, 12, 0),
            (scoreTab = Tab("ScoreTab", "tournament/podium", "fishing_match_board")).Node.Docked(Anchor.Right, -12, 0)).Docked(Anchor.Top, 0, -10);
    }

    /// <summary>
    /// Builds the page with the prize table, the crew slots below it and the crew picker, which
    /// starts hidden.
    /// </summary>
    static Node Info(out List<Label> prizes, out List<(KitButton Button, Image Image)> slots, out Node hint, out UISelectCrewMemberPopup popup)
    {
        // A local list is needed because a local function such as Prize cannot capture an out
        // parameter.
        var prizeLabels = new List<Label>();
        Plate Prize(int place, string medal)
        {
            var label = Kit.Label("Gems", TextStyle.Number).Aligned(Anchor.Right).Sized(200, 64);
            prizeLabels.Add(label);
            return Kit.Row($"Prize{place}", Inner - 40, 100,
                Kit.Icon(medal, 88).Docked(Anchor.Left, 16, 0),
                Kit.Text("Place", $"fishing_match_place{place}", TextStyle.Name).Aligned(Anchor.Left).Sized(420, 64).Docked(Anchor.Left, 124, 0),
                label.Docked(Anchor.Right, -96, 0),
                Kit.Icon("icons/gem", 64).Docked(Anchor.Right, -20, 0));
        }
        // The arguments are evaluated from left to right, so the labels are collected from place 1
        // to 4, the order in which the dialog assigns Reward0 to Reward3. The height is four rows
        // of 100, three gaps and the 20 of padding at top and bottom.
        var table = Kit.Card("Prizes", Tone.Plain, Inner, 4 * 100 + 3 * Kit.Gap + 40,
            Kit.Column("Rows").With(Prize(1, "tournament/medal_gold"), Prize(2, "tournament/medal_silver"),
                Prize(3, "tournament/medal_bronze"), Prize(4, "tournament/ribbon")).Stretched(20));
        prizes = prizeLabels;

        var crewSlots = new List<(KitButton, Image)>();
        var line = Kit.Line("Slots", 40);
        // The popup's own constant sets the number of slots. Each one shows a plus until the
        // dialog replaces its picture with the chosen crew member's icon.
        for (var slot = 0; slot < UISelectCrewMemberPopup.Slots; slot++)
        {
            var image = Kit.Icon("icons/plus", 110);
            var button = Kit.Button($"Slot{slot}", Tone.Sea, 170, 170).Holding(image);
            crewSlots.Add((button, image));
            line.AddChild(button.Node);
        }
        slots = crewSlots;

        var grid = Kit.Grid("Grid", new(UISelectCrewMemberPopup.IconSize, UISelectCrewMemberPopup.IconSize)).Stretched(24, 100, 24, 24);
        popup = new UISelectCrewMemberPopup { gridContent = grid.Content };
        var picker = Kit.Card("CrewPicker", Tone.Plain, Inner, 480,
            Kit.Text("Heading", "fishing_match_pick", TextStyle.Name).Sized(Inner - 60, 70).Docked(Anchor.Top, 0, -16),
            grid.Node).Docked(Anchor.Top, 0, 0);
        picker.Node.Add(popup);

        // Inside the 370 of height, the heading ends at 70, the slots run from 84 to 264 and the
        // hint from 276 to 366.
        var crew = Kit.Group("Crew",
            Kit.Text("Heading", "fishing_match_crew", TextStyle.Heading).Sized(Inner, 70).Docked(Anchor.Top),
            line.Sized(Inner, 180).Docked(Anchor.Top, 0, -84),
            Kit.Text("Hint", "fishing_match_pick_crew", TextStyle.Note).Sized(Inner, 90).Docked(Anchor.Top, 0, -276).As(out var helper)).Sized(Inner, 370);
        hint = helper.Node;

        // The crew block starts 30 below the table's actual height, so it follows when prize rows
        // change. The picker shares the table's top edge and comes last in the group.
        return Kit.Group("Info", table.Docked(Anchor.Top), crew.Docked(Anchor.Top, 0, -table.Node.Size.Y - 30), picker.Node.Inactive())
            .Sized(Inner, Content).Docked(Anchor.Top, 0, -160);
    }

    /// <summary>
    /// Builds the leaderboard page: the leader's row, fixed at the top, then the dots, then seven
    /// rows for the players around the local one.
    /// </summary>
    static Node Board(out UIHighscoreListItem first, out List<UIHighscoreListItem> rows)
    {
        // The name starts at 116, past the disc that ends at 94, and is 470 narrower than the row.
        // The score takes 260 and a margin of 24 at the right, so 70 stay free between name and
        // score at any width.
        UIHighscoreListItem Row(string name, float width, Tone tone = Tone.Navigate)
        {
            var background = Kit.Row(name, width, RowHeight);
            var disc = Kit.Disc("Place", tone, 80, Kit.Label("Number", TextStyle.Number).Stretched(8).As(out var placement));
            var item = new UIHighscoreListItem
            {
                labelPlacement = placement,
                labelName = Kit.Label("Name", TextStyle.Name).Aligned(Anchor.Left).Sized(width - 470, 64),
                labelScore = Kit.Label("Score", TextStyle.Name).Aligned(Anchor.Right).Sized(260, 64),
                imagePlacementBG = disc,
                imageRowBG = background,
            };
            background.With(disc.Docked(Anchor.Left, 14, 0), item.labelName.Docked(Anchor.Left, 116, 0), item.labelScore.Docked(Anchor.Right, -24, 0));
            return background.Node.Add(item);
        }

        first = Row("FirstPlace", Inner, Tone.Reward);
        var list = Kit.Column("Window", Kit.Gap).Sized(Inner, Rows * (RowHeight + Kit.Gap)).Docked(Anchor.Top, 0, -140);
        // Built into a list at once, so the rows added to the column below are the same objects
        // that the dialog later updates.
        rows = [.. Enumerable.Range(0, (int)Rows).Select(index => Row($"Row{index}", Inner - 40))];
        foreach (var row in rows) list.AddChild(row.Node);
        return Kit.Group("Board", first.Node.Docked(Anchor.Top, 0, 0), Kit.Icon("tournament/dots", 60).Docked(Anchor.Top, 0, -92), list)
            .Sized(Inner, Content).Docked(Anchor.Top, 0, -160);
    }

    /// <summary>
    /// Builds the prize notice. The dialog gets the ranking and award labels to fill in, while the
    /// other texts are fixed here by key.
    /// </summary>
    static UIInGameNotificationItem AwardNotice()
    {
        var icon = NoticeIcon.Of("tournament/award", Tone.Gem, "fishing_match_award_caption");
        var ranking = Kit.Label("Ranking", TextStyle.Hero).Sized(300, 130);
        var award = Kit.Label("Award", TextStyle.Hero).Aligned(Anchor.Left).Sized(300, 120);
        var claim = Kit.Button("Claim", "Fishing_Exp01", Tone.Confirm).Docked(Anchor.Bottom, 0, 30);
        var frame = Kit.Dialog("Frame", "fishing_match_award_title", Tone.Gem, 820, 1160,
            Kit.Showcase(Tone.Sea, 756, 380,
                Kit.Rays(420).At(-170, 0),
                Kit.Icon("tournament/award", 260).At(-170, 0),
                Kit.Text("Place", "fishing_match_award_place", TextStyle.Number).Sized(320, 60).At(170, 70),
                ranking.At(170, -40)).Docked(Anchor.Top),
            Kit.Text("Text", "fishing_match_award_text", TextStyle.Body).Sized(700, 130).Docked(Anchor.Top, 0, -400),
            Kit.Pill("Prize", 460, 130, Kit.Icon("icons/gem", 110).Docked(Anchor.Left, 20, 0), award.Docked(Anchor.Left, 150, 0))
                .Docked(Anchor.Top, 0, -560),
            claim.Node);
        var dialog = new FTournamentBV2AwardDialog { RankingText = ranking, AwardText = award };
        claim.OnClick += dialog.OnAwardButtonClick;
        return NoticesLayout.Item(icon, frame, dialog);
    }
}
