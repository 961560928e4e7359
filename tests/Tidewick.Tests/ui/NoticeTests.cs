/*
 * Checks the notices beside the sea through their whole life: icon, dialog, closing, expiry, reset
 * and the saved list. Most tests use Probe, whose dialog writes what happens to it into the
 * notice's own Heard list, so the order of events can be compared after the dialog has gone. The
 * constructor first empties the manager and then adds templates for Gift and Lottery, without
 * which the manager could not build icons and dialogs for a probe. Tests on saving work either
 * through SavedNotices directly or by restarting the game and looking at what comes back.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Tests;

public sealed class NoticeTests : IDisposable
{
    /// <summary>A notice of a type that no feature has, with whatever flags a test needs.</summary>
    sealed class Probe(bool clearable = false, bool removeOnReset = false, IN_GAME_NOTIFY type = IN_GAME_NOTIFY.Gift) : InnGameNotice
    {
        public List<string> Heard { get; } = [];
        public override IN_GAME_NOTIFY Type => type;
        public override bool IsClearable => clearable;
        public override bool RemoveOnReset => removeOnReset;
        /// <summary>
        /// Probes do not outlast the game, which sets them apart from letters in the restart test.
        /// </summary>
        public override bool RemoveOnExit => true;
    }

    /// <summary>
    /// Ties the dialog's hooks to words in Heard: "returned" when an unclaimed notice goes back to
    /// its icon, "paid" when closing takes it off the list.
    /// </summary>
    sealed class ProbeDialog : InGameNotificationDialog<Probe>
    {
        protected override void OnOpened() => inGameNotification.Heard.Add("opened");
        protected override void OnReturned() => inGameNotification.Heard.Add("returned");
        protected override void OnRemovedFromList() => inGameNotification.Heard.Add("paid");
    }

    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    /// <summary>
    /// Runs after the game has started, because the manager belongs to it. The templates go in at
    /// the front, ahead of those already listed, and Lottery is there because its icon has a slot
    /// of its own.
    /// </summary>
    public NoticeTests()
    {
        Notices.ClearIGNs();
        foreach (var type in (IN_GAME_NOTIFY[])[IN_GAME_NOTIFY.Gift, IN_GAME_NOTIFY.Lottery])
        {
            Notices.availableNotificationsPrefabs.Insert(0, new(type, () => NoticesLayout.Item(
                NoticeIcon.Of("icons/gift", Tone.Gem), Kit.Dialog("Frame", "reward_title", Tone.Gem, 900, 1400), new ProbeDialog())));
        }
    }

    /// <summary>
    /// Looked up at each use, so after a Relaunch or a Crash a test talks to the current manager.
    /// </summary>
    static InnGameNoticeManager Notices => InnGameNoticeManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Letters_outlast_a_restart_and_a_crash_until_they_are_read()
    {
        // The letter has 60 seconds to live and the game is away for 120, yet it must still be
        // there afterwards.
        Notices.Create(new INoticeV2Letter { CashAmount = 7 }).SetExpiration(60);
        Notices.Create(new INoticeV2Letter { CashAmount = 8 });
        Notices.Create(new Probe());
        game.Relaunch(after: TimeSpan.FromMinutes(2));
        Assert.Equal([7, 8], LetterAmounts());

        game.Tap("Notices/Letter");
        game.Tap("INoticeV2LetterDialog/Thanks");
        // Nothing here asks for a save, so within these 11 seconds the game itself must have
        // stored that the first letter is gone. Steps of 0.25 seconds keep that to 44 frames.
        game.Wait(11, frameSeconds: 0.25f);
        game.Crash();
        Assert.Equal([8], LetterAmounts());
    }

    [Fact]
    public void An_unclaimed_notice_goes_back_to_its_place_even_if_reopened_on_the_way()
    {
        var notice = Notices.Create(new Probe());
        game.Wait(1.1);
        // Measured only after the icon has had time to settle, since the last check compares its
        // place with this one.
        var home = GameDriver.PointOf(game.Find("Notices/Gift/Icon"));

        game.Tap("Notices/Gift");
        game.Wait(1);
        Assert.True(Vector2.Distance(new(540, 1010), GameDriver.PointOf(game.Find("ProbeDialog/Frame"))) < 1);
        game.Tap("ProbeDialog/Close");
        game.Wait(0.1);
        // Only 0.1 seconds after the close, the notice is still on its way back. The second
        // request must change nothing: Heard has two openings, not three.
        Notices.OnNeedToFindAndOpen(IN_GAME_NOTIFY.Gift);
        Notices.OnNeedToFindAndOpen(IN_GAME_NOTIFY.Gift);
        game.Tap("ProbeDialog/Close");
        game.Wait(1);

        Assert.Equal(["opened", "returned", "opened", "returned"], notice.Heard);
        Assert.True(Vector2.Distance(home, GameDriver.PointOf(game.Find("Notices/Gift/Icon"))) < 1);
        Assert.True(game.CanTap("Notices/Gift"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cleared_or_claimed_notice_pays_once_however_often_it_is_closed(bool clearable)
    {
        // Either flag alone makes closing final. With clearable true the override is false, and
        // with clearable false the override is true, as after a claim.
        var notice = new Probe(clearable);
        var dialog = Notices.CreateAndOpen(notice)!;
        game.Wait(1);
        Assert.True(game.CanTap("ProbeDialog/Close"));

        notice.OverrideClearable = !clearable;
        dialog.Close(false);
        game.Frame();
        // The second close comes a frame after the first, while the dialog may still be leaving,
        // and must not add another "paid".
        dialog.Close(false);
        game.Wait(0.5);

        Assert.Equal(["opened", "paid"], notice.Heard);
        Assert.False(dialog.IsAlive || Notices.IsAnyIGNActiveOfType<Probe>());
    }

    [Fact]
    public void A_notice_that_expires_while_it_is_read_stays_open_and_then_returns_nowhere()
    {
        var notice = new Probe();
        // Expiry comes after 1 second, and the wait below lasts 2, so the dialog is still open
        // when it happens. Closing it then adds neither "returned" nor "paid".
        notice.SetExpiration(1).OnNotificationExpired += () => notice.Heard.Add("expired");
        var dialog = Notices.CreateAndOpen(notice)!;
        game.Wait(2);
        game.Tap("ProbeDialog/Close");
        game.Frame();

        Assert.Equal(["opened", "expired"], notice.Heard);
        Assert.False(dialog.IsAlive || game.Sees("Notices/Gift"));
    }

    [Fact]
    public void Nine_icons_show_and_the_rest_wait_their_turn()
    {
        var all = Enumerable.Range(0, 12).Select(_ => Notices.Create(new Probe())).ToList();
        Notices.Create(new Probe(type: IN_GAME_NOTIFY.Lottery));
        game.Wait(0.2);
        // Index 9 is still waiting for a place and index 1 is on show, so both kinds of removal
        // are covered.
        Notices.Remove(all[9]);
        Notices.Remove(all[1]);
        game.Wait(1.2);

        var icons = Notices.GetUIInGameNotificationItem(IN_GAME_NOTIFY.Gift);
        // The slice 2..9 stops before 9, giving seven notices. With all[0] and all[10], which
        // moves up into the free place, that makes nine.
        Assert.Equal([all[0], .. all[2..9], all[10]], icons.Select(icon => icon.InGameNotification));
        // Places are 130 apart and run downwards from 0 to -1040, without a gap where the removed
        // icon was.
        Assert.Equal(Enumerable.Range(0, 9).Select(place => -130f * place), icons.Select(icon => icon.Node.LocalPosition.Y));
        var (lowest, firework) = (icons[^1].Node.GetInChildren<NoticeIcon>()!.Caption.Node.WorldRect, game.Find("FireworkButton").WorldRect);
        Assert.True(lowest.Min.Y > firework.Max.Y, $"The ninth caption reaches {lowest.Min.Y}, the firework button {firework.Max.Y}");
        // The lottery icon sits outside the column, so a full column does not make it wait.
        Assert.True(game.CanTap("LotterySlot/Lottery"));
        // CreatOne gives null here, as notices of the same type are already held.
        Assert.Null(Notices.CreatOne(new Probe()));
    }

    [Fact]
    public void A_reset_takes_only_the_notices_that_ask_for_it()
    {
        var kept = Notices.Create(new Probe());
        Notices.Create(new Probe(removeOnReset: true));
        // Resetting the skills is what sets off the removal. The probe without the flag must stay.
        SkillManager.Instance.ResetSkills();
        Assert.Equal([kept], Notices.GetActiveNotifications(IN_GAME_NOTIFY.Gift));
    }

    [Fact]
    public void Every_model_says_what_closing_a_reset_and_quitting_do_to_it()
    {
        // Type, clearable, gone on a reset, gone on quitting; null where the type comes from the offer.
        var expected = new Dictionary<string, (IN_GAME_NOTIFY? Type, bool Clear, bool Reset, bool Exit)>
        {
            ["INoticeV2FishValueBonus"] = (IN_GAME_NOTIFY.FishValueBonus, false, false, false),
            ["INotifyPackage"] = (IN_GAME_NOTIFY.Package, true, true, false),
            ["INoticeV2Letter"] = (IN_GAME_NOTIFY.Letter, true, false, false),
            ["INoticeV2Quest"] = (IN_GAME_NOTIFY.Quest, false, false, false),
            ["INoticeV2NewFish"] = (IN_GAME_NOTIFY.NewFish, true, false, false),
            ["INoticeV2Lobster"] = (IN_GAME_NOTIFY.Lobster, true, true, false),
            ["INotifyGemChest"] = (IN_GAME_NOTIFY.GemChest, false, false, false),
            ["INoticeV2Review"] = (IN_GAME_NOTIFY.Review, false, false, false),
            ["IGNNewCrew"] = (IN_GAME_NOTIFY.NewCrew, false, false, true),
            ["INoticeV2SpecialOffer"] = (IN_GAME_NOTIFY.SpecialOffer, true, false, true),
            ["INotifyConnectFB"] = (IN_GAME_NOTIFY.ConnectFacebook, false, true, true),
            ["INoticeV2Info"] = (IN_GAME_NOTIFY.Info, true, true, true),
            ["INoticeV2Tournament"] = (IN_GAME_NOTIFY.Tournament, false, false, true),
            ["INoticeV2ChristmasGift"] = (IN_GAME_NOTIFY.ChristmasGift, true, true, true),
            // A chest notice is made again from the chest list at each start, so it is never saved.
            ["INoticeV2ItemChest"] = (IN_GAME_NOTIFY.ItemChest, false, false, true),
            ["INoticeV2Crab"] = (IN_GAME_NOTIFY.Crab, true, true, false),
            ["INoticeV2DailyGift"] = (IN_GAME_NOTIFY.DailyGift, false, false, true),
            ["INoticeV2HolidayOffer"] = (null, true, true, true),
            ["INoticeV2EasterEvent"] = (IN_GAME_NOTIFY.EasterEvent, false, false, true),
            ["INoticeV2ChallengeEvent"] = (IN_GAME_NOTIFY.ChallengeEvent, false, false, true),
            ["INoticeV2FoodTime"] = (IN_GAME_NOTIFY.FoodTime, false, false, false),
            ["INoticeV2TreasureHunt"] = (IN_GAME_NOTIFY.TreasureHunt, false, false, false),
            ["INoticeV2TreasureHuntPages"] = (IN_GAME_NOTIFY.TreasureHuntPages, false, false, false),
            ["INoticeV2SpecialOffer_Wednesday"] = (IN_GAME_NOTIFY.SpecialOffer_Wednesday, true, false, true),
            ["INoticeV2SpecialOffer_Friday"] = (IN_GAME_NOTIFY.SpecialOffer_friday, true, false, true),
            ["INoticeV2SpecialOffer_Weekend"] = (IN_GAME_NOTIFY.SpecialOffer_Weekend, true, false, true),
            ["INoticeV2SpecialOffer_Novice"] = (IN_GAME_NOTIFY.SpecialOffer_Novice, true, false, true),
            ["INoticeV2OctopusHunt"] = (IN_GAME_NOTIFY.OctopusHunt, false, false, true),
            ["INoticeV2VIPUser"] = (IN_GAME_NOTIFY.VIPUser, false, false, false),
            ["INoticeV2TournamentAward"] = (IN_GAME_NOTIFY.TournamentAward, false, false, false),
            ["INoticeV2Lottery"] = (IN_GAME_NOTIFY.Lottery, false, false, true),
            ["INotifyTurntableChest"] = (IN_GAME_NOTIFY.Turntable, false, false, false),
        };
        // Takes the concrete models from the game's assembly, which leaves out the Probe of these
        // tests.
        var models = typeof(InnGameNotice).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(InnGameNotice)) && !type.IsAbstract).ToList();
        // Compares names both ways: a new model without a row fails here, and so does a row whose
        // class is gone.
        Assert.Equal(expected.Keys.Order(), models.Select(model => model.Name).Order());
        foreach (var model in models)
        {
            // A model without a parameterless constructor is made without running any constructor,
            // so its flags have to be readable while its fields are still at their defaults.
            var notice = model.GetConstructor(Type.EmptyTypes) is null
                ? (InnGameNotice)RuntimeHelpers.GetUninitializedObject(model)
                : (InnGameNotice)Activator.CreateInstance(model)!;
            var (type, clear, reset, exit) = expected[model.Name];
            // The name stands on both sides only so that a failure says which model it is. The
            // last value requires that no model opens by itself when created.
            Assert.Equal((model.Name, clear, reset, exit, false), (model.Name, notice.IsClearable, notice.RemoveOnReset, notice.RemoveOnExit, notice.OpenOnCreat));
            if (type is { } fixedType) Assert.Equal((model.Name, fixedType), (model.Name, notice.Type));
        }
    }

    [Fact]
    public void Every_lasting_model_is_read_back_with_its_amounts()
    {
        // Lasting means that RemoveOnExit is false. It is read from a bare object, before any
        // constructor has run.
        var lasting = typeof(InnGameNotice).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(InnGameNotice)) && !type.IsAbstract)
            .Where(type => !((InnGameNotice)RuntimeHelpers.GetUninitializedObject(type)).RemoveOnExit).ToList();
        // Each lasting model needs a parameterless constructor here, and the order of the list
        // must survive as well as the types.
        var saved = SavedNotices.Write(lasting.Select(type => (InnGameNotice)Activator.CreateInstance(type)!));
        Assert.Equal(lasting, SavedNotices.Read(saved).Select(notice => notice.GetType()));

        // Too large for a long, and the final 1 would be lost in a double, so the amount comes
        // back equal only if it is saved digit for digit.
        var fortune = BigInteger.Pow(10, 40) + 1;
        var back = SavedNotices.Read(SavedNotices.Write(
            [new INotifyPackage { CashAmount = fortune, OverrideClearable = true }, new INotifyGemChest { GemAmount = 99 }]));
        // OnCreated must leave a loaded amount alone: the chest still holds 99 gems afterwards.
        back[1].OnCreated();
        Assert.Equal((fortune, true, 99), (((INotifyPackage)back[0]).CashAmount, back[0].OverrideClearable, ((INotifyGemChest)back[1]).GemAmount));
    }

    [Fact]
    public void A_new_kind_of_creature_is_saved_without_its_picture()
    {
        // The picture is set on purpose, so the null read back shows that saving dropped it while
        // the other values stayed.
        var kind = new VuzuvudAttributes { FishIcon = Art.Get("creatures/dw1"), Name = "creature_dw1_name", Stars = 2, BiggestCatch = 1.5f };
        var back = ((INoticeV2NewFish)SavedNotices.Read(SavedNotices.Write([new INoticeV2NewFish { FishInfo = kind }]))[0]).FishInfo;
        Assert.Equal((null, kind.Name, 2, 1.5f), (back.FishIcon, back.Name, back.Stars, back.BiggestCatch));
    }

    [Fact]
    public void A_saved_notice_of_a_kind_the_game_does_not_know_is_passed_over_and_the_cages_letters_and_chests_come_back()
    {
        Notices.Create(new INoticeV2Crab { CashAmount = 1_234, Content = INoticeV2Crab.CrabCageContent.Great });
        Notices.Create(new INoticeV2Lobster { CashAmount = 5_678, Content = INoticeV2Lobster.LobsterCageContent.Small });
        Notices.Create(new INoticeV2Letter { CashAmount = 7 });
        Notices.Create(new INotifyGemChest { GemAmount = 9 });
        Notices.SaveIGNs();

        // A hand edit, or a save from another version, puts a kind among them that this game does not have.
        var saved = JsonNode.Parse(EEEncryptedV2PlayerPrefs.GetString(InnGameNoticeManager.KEY_ACTIVE_NOTIFICATIONS))!.AsArray();
        // Put in second place, so there are good entries on both sides of the unknown one.
        saved.Insert(1, new JsonObject { ["$type"] = "INoticeV2MessageInABottle, Tidewick.Game", ["CashAmount"] = "500" });
        EEEncryptedV2PlayerPrefs.SetString(InnGameNoticeManager.KEY_ACTIVE_NOTIFICATIONS, saved.ToJsonString(), true);
        Preferences.Flush();
        // The edited list is flushed first and the game then crashes instead of quitting, so the
        // next start reads the edit.
        game.Crash();

        game.Tap("Notices/Crab");
        game.Wait(0.6);
        Assert.Equal("$1234", game.TextOf("INoticeV2CrabDialog/Amount"));
        var lobster = (INoticeV2Lobster)Notices.GetActiveNotifications(IN_GAME_NOTIFY.Lobster).Single();
        var chest = (INotifyGemChest)Notices.GetActiveNotifications(IN_GAME_NOTIFY.GemChest).Single();
        Assert.Equal((5_678, "7", 9), ((int)lobster.CashAmount, string.Join(",", LetterAmounts()), chest.GemAmount));
        // The unknown kind is skipped, but its name must reach the log.
        Assert.Contains(game.Logged, line => line.Message.Contains("INoticeV2MessageInABottle"));
    }

    [Fact]
    public void A_damaged_entry_of_the_saved_list_costs_only_itself_and_a_damaged_list_loads_nothing()
    {
        // Still counts as a good letter: the class is found although the assembly name is wrong,
        // and the unknown property is ignored.
        const string Letter = """{"$type":"INoticeV2Letter, Elsewhere","CashAmount":5,"Unknown":1}""";
        // Takes away the template that the second case needs to be missing.
        Notices.availableNotificationsPrefabs.RemoveAll(template => template.IGNType == IN_GAME_NOTIFY.Review);
        (string Text, int Letters)[] cases =
        [
            ($"[{Letter}]", 1),
            // A kind whose template has gone, a class that is no notice, and entries that are not notices at all.
            ($$"""[{{Letter}},{"$type":"INoticeV2Review, Tidewick.Game"},{{Letter}}]""", 2),
            ($$"""[{"$type":"System.IO.MemoryStream, System.Runtime"},{{Letter}}]""", 1),
            ($"[{Letter},null,3,{Letter}]", 2), ($$"""[{"$type":4},{{Letter}}]""", 1),
            ($$"""[{"$type":"INoticeV2Letter","CashAmount":"lots"},{{Letter}}]""", 1),
            (Letter, 0), ("[{", 0), ("{}", 0),
        ];
        foreach (var (text, letters) in cases)
        {
            // Emptied before each case, so the count comes only from the text being loaded.
            Notices.ClearIGNs();
            EEEncryptedV2PlayerPrefs.SetString(InnGameNoticeManager.KEY_ACTIVE_NOTIFICATIONS, text, true);
            Notices.LoadSavedIGNs();
            Assert.Equal((text, letters), (text, LetterAmounts().Count));
        }
    }

    [Fact]
    public void A_red_dot_put_on_a_hidden_icon_shows_later_and_leaves_with_it()
    {
        const RedpointNoticeType Kind = RedpointNoticeType.CashChest;
        var (dots, notice) = (RedpointNoticeManager._instance, new Probe());
        // While the dialog is open its icon is hidden, so the dot is put on an icon that cannot be
        // seen yet.
        var icon = Notices.CreateAndOpen(notice)!.Node.Require<INoticeV2DialogBaseTween>().GetIcon();
        var mark = dots.CreatRedPoint(Kind, icon);
        game.Tap("ProbeDialog/Close");
        game.Wait(1.1);
        // Creating a dot does not light it. Even with the icon back in view, it waits for
        // SetRedPointActive.
        Assert.False(game.Sees("Gift/RedDot/Badge"));

        dots.SetRedPointActive(Kind, mark, true);
        Assert.True(game.Sees("Gift/RedDot/Badge"));

        Notices.Remove(notice);
        game.Frame();
        // Removing the notice must also drop the dot from the manager, not just from the screen.
        Assert.False(dots.HasRedPoint(Kind, mark));
    }

    static List<int> LetterAmounts() => Notices.GetActiveNotifications(IN_GAME_NOTIFY.Letter).ConvertAll(notice => ((INoticeV2Letter)notice).CashAmount);
}
