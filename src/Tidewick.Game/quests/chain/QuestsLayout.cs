/*
 * Sets up the quest chain on the stage and builds the notice for the current quest: an icon with a
 * small meter, and a dialog with the task, its progress, its gems and two claim buttons. Place
 * gives QuestManager its quests and counters, then registers Notice as the builder. Notice
 * collects its parts through out variables as the tree is built and hands them to one
 * INoticeV2QuestDialog, whose methods the buttons call. IconAnimation and GemShower make the
 * effects that the dialog is given.
 */
namespace Tidewick.Game;

/// <summary>Places the quest chain and its notice.</summary>
public static class QuestsLayout
{
    /// <summary>
    /// Inner sizes the showcase, the progress bar, the prize row and the button line, so they
    /// follow a change of Width. The two buttons keep a fixed 398 each, 796 together, which Inner
    /// has to hold.
    /// </summary>
    const float Width = 880, Inner = Width - 2 * Kit.Margin;

    public static void Place(Stage stage)
    {
        var skills = stage.Find<SkillManager>();
        // The level of questSkill is the index of the current quest in this list, so a save
        // depends on the order of QuestCatalogue.All: at level 3, three quests are claimed and
        // quests[3] is current.
        stage.Manage(new QuestManager
        {
            questSkill = skills.QuestSkill,
            quests = [.. QuestCatalogue.All],
            fishCollectedCount = SkillCatalogue.Get("FishCollectedCount"),
            totalTierSkillsUpgradeCount = SkillCatalogue.Get("TierUpgradeCount"),
            totalCrewMemberCounts = SkillCatalogue.Get("CrewCount"),
            crewMemberLevel = SkillCatalogue.Get("BestCrewLevel"),
            wheelSpinCounterSkill = SkillCatalogue.Get("WheelSpinCount"),
            LotteryCounterSkill = SkillCatalogue.Get("LotteryDrawCount"),
            upgrade = stage.Find<UpgradeDialogHolder>(),
            thing = stage.Find<Things_Spawner>(),
        });
        stage.Manage(new MakeSureAFKCrewIsReceivedHandler { afkCrewMember = skills.CrewMembers.FirstOrDefault(), firstQuest = QuestCatalogue.All[0] });
        // Passes the method itself, and each call of it builds a separate icon and dialog.
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.Quest, Notice);
    }

    static UIInGameNotificationItem Notice()
    {
        var icon = NoticeIcon.Of("icons/quest", Tone.Navigate);
        icon.Button.Holding(
            Kit.Meter("Share", Stage.IconSize + 8, 42, Tone.Confirm).Pinned(Anchor.Bottom, 0, -12).As(out var share),
            Kit.Pill("Shadow", 60, 14).At(0, -34).Inactive().As(out var shadow),
            Kit.Card("Box", Tone.Plain, 72, 72, Kit.Icon("icons/check", 66).At(5, 6).As(out var tick)).Inactive().As(out var box));
        shadow.Alpha = 0.2f;
        // As the last sibling, the caption is drawn over those before it.
        icon.Caption.Node.SetAsLastSibling();
        icon.With(Kit.Finger(-90).Pinned(Anchor.Left, -70, 0).Inactive().As(out var finger));

        var title = Kit.Label("Title", TextStyle.Title);
        // The upper parts are docked at fixed offsets: the showcase ends at 270, the description
        // runs from 284 to 444, the progress bar from 458 to 522, and the prize starts at 544.
        // Making one taller means moving those below it.
        var frame = Kit.Dialog("Frame", title, Tone.Navigate, Width, 1010,
            Kit.Showcase(Tone.Sea, Inner, 270, Kit.Icon(picture: null, 200).As(out var subject)).Docked(Anchor.Top),
            Kit.Label("Description", TextStyle.Body).Sized(Inner - 24, 160).Docked(Anchor.Top, 0, -284).As(out var description),
            Kit.Meter("Progress", Inner, 64, Tone.Confirm).Docked(Anchor.Top, 0, -458).As(out var meter)
                .With(Kit.Label("Tally", TextStyle.Number).Stretched(20, 2, 20, 2).As(out var tally)),
            Kit.Row("Prize", Inner, 104,
                Kit.Icon("icons/gem", 80).At(-140, 0),
                Kit.Text("Caption", "quest_gems", TextStyle.Heading).Aligned(Anchor.Right).Sized(140, 80).At(-20, 0),
                Kit.Label("Reward", TextStyle.Heading).Aligned(Anchor.Left).Sized(200, 80).At(152, 0).As(out var reward),
                GemShower().As(out var shower)).Docked(Anchor.Top, 0, -544),
            Kit.Line("Buttons").Sized(Inner, 140).Docked(Anchor.Bottom).With(
                Kit.PriceButton("Double", "icons/gem", out var doubled, Tone.Reward).Sized(398, 140).As(out var video)
                    .Holding(Kit.Icon("icons/video", 84).Pinned(Anchor.Left, 56, 0)),
                Kit.Button("Claim", Tone.Confirm, 398, 140).Holding(Kit.Label("Caption", TextStyle.Button).Stretched()).As(out var claim)));
        doubled.Stretched(96, 0, 0, 0);

        // Two meters are handed over: progressMeter is the bar in the dialog, progress the small
        // one on the icon.
        var dialog = new INoticeV2QuestDialog
        {
            progressMeter = UIMeter.Of(meter),
            progress = share,
            Tally = tally,
            Subject = subject,
            claimButton = claim,
            textClaim = claim.Caption,
            title = title,
            description = description,
            reward = reward,
            progressIcon = icon.Caption,
            iconTween = new() { checkboxHolder = box.Node, checkboxOutline = box, checkbox = tick, symbolShadowRect = shadow.Node, progressLabelRect = icon.Caption.Node },
            addDubbleEffects = shower,
            watchAdGemLabel = doubled.Amount,
            adButtonObject = AdvertButtonLayout.Dress(video),
            AnimationForQuest = IconAnimation(icon, share),
            Finger = new() { fingAni = finger, FingShowTime = [30, 20, 45, 30, 60, 60] },
        };
        claim.OnClick += dialog.Claim;
        video.OnClick += dialog.IncreaseByWatchingAd;

        // These go on the dialog's node, as the icon is inactive while the dialog is open.
        var item = NoticesLayout.Item(icon, frame, dialog);
        dialog.With(dialog.iconTween, dialog.Finger, dialog.AnimationForQuest);
        return item;
    }

    /// <summary>
    /// Each clip sets the look and the angle at its start, so either can follow the other, even one
    /// cut short in mid-turn. The complete clip rocks the icon to 12, then to -9, and is back at 0
    /// after 0.6 seconds, so it comes to rest upright.
    /// </summary>
    static Animator IconAnimation(NoticeIcon icon, Meter share)
    {
        void Show(bool complete)
        {
            icon.Button.Tone = complete ? Tone.Confirm : Tone.Navigate;
            icon.Symbol.Enabled = !complete;
            share.Node.SetActive(!complete);
        }

        return new Animator()
            .State(new Clip(INoticeV2QuestDialog.IdleClip, 0.1f).Switch(Show, (0, false)).Turn(icon, (0, 0)))
            .State(new Clip(INoticeV2QuestDialog.CompleteClip, 0.6f).Switch(Show, (0, true)).Turn(icon, (0, 0), (0.15f, 12), (0.35f, -9), (0.6f, 0)));
    }

    static Particles GemShower() => new Particles
    {
        Picture = Art.Get("icons/gem"),
        Bursts = [(0, 18)],
        Seconds = 0.1f,
        Life = (0.5f, 0.9f),
        Speed = (300, 800),
        Size = (40, 72),
        Spin = (-240, 240),
        Gravity = 1200,
    }.On("Shower");
}
