/*
 * Checks by rectangles and simulated clicks that the tutorial's hints leave free what the player
 * has to see or press. Reach plays a game up to the moment a lesson's hint is shown and hands back
 * a way to find what it points at. ViewRect turns nodes into rectangles in the window, which the
 * tests compare for overlap, and Hit.At tells which control a click would reach. The other tests
 * follow the drag hint through speech and the map, and make lessons fall due while the upgrade
 * popup is open.
 */
namespace Tidewick.Tests;

/// <summary>
/// Where each lesson's hint stands: never over the control it asks for or the price beside it, and never over a popup that
/// the lesson does not speak of, whose rows and buttons keep their clicks.
/// </summary>
public sealed class LessonHintTests
{
    /// <summary>
    /// Each name is also the name of the hint's node and a case in Reach. A name without a case of
    /// its own there would play the crown lesson and then wait for a box that does not come.
    /// </summary>
    public static TheoryData<string> Lessons =>
    [
        "FireworkLesson", "UpgradeLesson", "QuestsGuide", "DeepWaterLesson", "FishingExperienceLesson", "CollectExperienceLesson", "WheelGuide",
        "UpgradeItemGuide", "CrownGuide",
    ];

    // The map's hint once hid the price of the voyage under its finger, and the experience card's title lay under another.
    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_s_box_and_finger_keep_off_what_it_points_at(string lesson)
    {
        using var game = Reach(lesson, out var subject);
        game.Wait(1);

        // The subject is looked up only now, after a second for the hint and the screen to settle,
        // so its rectangle is where it stands at the end.
        var spoken = ViewRect(subject());
        Assert.False(ViewRect(game.Find($"{lesson}/InfoBox")).Overlaps(spoken), "the box covers it");
        if (lesson is "DeepWaterLesson" or "FishingExperienceLesson" or "CollectExperienceLesson")
            Assert.False(ViewRect(game.Find($"{lesson}/InfoBox")).Overlaps(ViewRect(NextDepthName())), "the box covers the name of the depth it speaks of");

        // The ring's ink stands half out of its node; all of it stays in the window, also around a button at the edge.
        if (game.FindAll($"{lesson}/MaskCircle/Ring") is [var ring] && GameDriver.IsVisible(ring))
        {
            // Half of the 22 units of ink lie outside the node, so the rectangle is grown by 11 on
            // each side before it is held against the window.
            var reach = ViewRect(ring).Inset(-GuideRingInk / 2);
            Assert.True(reach.Min.X >= 0 && reach.Min.Y >= 0 && reach.Max.X <= View.Width && reach.Max.Y <= View.Height, $"the ring reaches {reach}, past the window's edge");
        }
        if (game.FindAll($"{lesson}/MaskCircle/Finger") is [var finger] && GameDriver.IsVisible(finger))
            Assert.False(ViewRect(finger.Children[0]).Overlaps(spoken), "the finger covers it");

        // Over a popup, the hint takes no click that the popup's controls beneath it should have.
        if (PopupsInteractionHandler.Instance.CurrentTopDialog is { } popup)
        {
            var box = ViewRect(game.Find($"{lesson}/InfoBox"));
            // The box may lie over part of a control if it lets the click through. So a click at
            // the middle of each shared part has to reach the same control that lies beneath.
            var under = popup.Node.GetAllInChildren<Selectable>().Select(control => (control, Part: Within(ViewRect(control.Node), box)))
                .Where(found => GameDriver.IsVisible(found.control.Node) && found.Part is not null).ToList();
            Assert.All(under, found => Assert.Same(found.control, Hit.At(found.Part!.Value.Centre)?.GetInParent<Selectable>()));
        }
    }

    const float GuideRingInk = 22;

    /// <summary>
    /// The depth after the present one: at index 0 this is the banner of Depth1.
    /// </summary>
    static Node NextDepthName() =>
        Dw_LProgressBehaviour.instance.dwChildHolder.Find($"Depth{Dw_LProgressBehaviour.instance.GetNowIndex() + 1}")!.Require<UIDeepWaterItem>().Banderoll[0].Node;

    // The drag hint stayed up as the side columns filled and lay over their left half, and it followed the player onto the map,
    // where there is no water to drag through, over the next voyage's price; the first catch's hint stayed greyed behind the
    // skipper's speech.
    [Fact]
    public void The_hints_to_drag_keep_clear_of_the_side_columns_go_while_the_skipper_speaks_and_wait_on_the_sea_while_the_map_is_open()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Fishing, GuideStep.Swiping));
        game.WaitFor("FirstCatchLesson/InfoBox");
        // Landing a fish is what brings on the skipper's speech. The first hint has to give way to
        // it, and the drag hint comes only after the speech is over.
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        game.WaitUntil(() => game.IsInConversation, "the skipper's word on the first catch");
        game.Wait(1);
        Assert.False(game.Sees("FirstCatchLesson/InfoBox"), "two boxes at once");
        game.ListenToConversation();
        var box = ViewRect(game.WaitFor("SwipingLesson/InfoBox", withinSeconds: 3));

        // Only parts that take the pointer or carry text have to stay clear; mere decoration may
        // lie under the hint.
        var columns = new[] { "QuestSlot", "Notices", "LeftColumn" }.SelectMany(column => game.Find(column).GetAllInChildren<Graphic>())
            .Where(part => part.BlocksPointer || part is Label).Select(part => part.Node).Where(GameDriver.IsVisible).ToList();
        // Assert.All passes on an empty list, so without this a renamed column would go unnoticed.
        Assert.NotEmpty(columns);
        Assert.All(columns, part => Assert.False(ViewRect(part).Overlaps(box), $"the hint covers {part.Path}"));

        game.Tap("MapButton");
        game.Wait(1);
        Assert.False(game.Sees("SwipingLesson/InfoBox"));
        game.Tap("Map/Back");
        game.Wait(1);
        Assert.True(game.Sees("SwipingLesson/InfoBox"));
    }

    // The part of one rectangle inside another, if they share more than an edge.
    static Rect? Within(Rect rect, Rect other)
    {
        // The larger of the minimums and the smaller of the maximums bound the shared part. It has
        // to be more than 1 unit wide and high: rectangles that end at x = 10 and begin at x = 9.5
        // share 0.5 and count as apart.
        var (min, max) = (Vector2.Max(rect.Min, other.Min), Vector2.Min(rect.Max, other.Max));
        return max.X > min.X + 1 && max.Y > min.Y + 1 ? new(min, max - min) : null;
    }

    /// <summary>
    /// These words choose both the save and the steps of each case, and are spoken in the message
    /// when a lesson fails to come.
    /// </summary>
    public static TheoryData<string> DueUnderAPopup => ["the drag hint", "the upgrade conversation", "the money conversation", "the quest pointer"];

    // The drag hint lay over the popup's title and first row, the quest pointer over the boat card, and a lesson's conversation
    // sprang up over a row as it was clicked.
    [Theory]
    [MemberData(nameof(DueUnderAPopup))]
    public void A_lesson_due_while_the_upgrade_popup_is_open_stays_off_it_and_comes_when_it_closes(string lesson)
    {
        // Each save leaves open only the steps its lesson needs. The quest pointer has no arm of
        // its own here and takes the last one.
        using var game = GameDriver.Start(lesson switch
        {
            "the drag hint" => Saves.AfterTutorialBut(GuideStep.Fishing, GuideStep.Swiping),
            "the upgrade conversation" => Saves.AfterTutorialBut(GuideStep.Upgrades),
            "the money conversation" => Saves.AfterTutorialBut(GuideStep.CollectMoney),
            _ => Saves.AfterTutorialBut(GuideStep.Quests, GuideStep.Bg, GuideStep.Crew),
        });
        // Tells whether the lesson has come, and is asked again and again at the end. The two
        // cases that speak put a conversation in its place.
        Func<bool> shows = () => game.Sees("InfoBox");
        switch (lesson)
        {
            // The one case whose hint is already up before the popup opens, so it has to be taken
            // away. In the others the popup is opened first and the lesson falls due beneath it.
            case "the drag hint":
                game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
                game.ListenToConversation();
                game.WaitFor("SwipingLesson/InfoBox", withinSeconds: 3);
                game.Tap("Upgrades");
                break;
            case "the upgrade conversation":
                game.Tap("Upgrades");
                game.Give(RES_Type.Cash, 80);
                shows = () => game.IsInConversation;
                break;
            case "the money conversation":
                game.Tap("Upgrades");
                game.Wait(3);
                game.Give(RES_Type.Cash, 10);
                shows = () => game.IsInConversation;
                break;
            case "the quest pointer":
                SkillCatalogue.Get("TierUpgradeCount").LevelUpForFree();
                game.Tap("Upgrades");
                game.CompleteQuest();
                break;
        }
        // Time enough for a lesson that does not wait for the popup to show itself.
        game.Wait(5);

        Assert.False(game.IsInConversation);
        Assert.False(game.Sees("InfoBox"));
        var dialog = game.Find("UpgradeDialogHolder");
        var list = dialog.GetInChildren<ScrollView>()!.Viewport;
        // Rows scrolled out of the list's window are left out, since a click at their place does
        // not reach them. Controls outside the list are checked wherever they are visible.
        var controls = dialog.GetAllInChildren<Selectable>().FindAll(control =>
            GameDriver.IsVisible(control.Node) && (!control.Node.IsUnder(list) || ViewRect(list).Contains(GameDriver.PointOf(control.Node))));
        Assert.NotEmpty(controls);
        // A hint lying over a control would be hit in its place, also where its box is not named
        // InfoBox.
        Assert.All(controls, control => Assert.Same(control, Hit.At(GameDriver.PointOf(control.Node))?.GetInParent<Selectable>()));

        game.Tap("UpgradeDialogHolder/Close");
        game.WaitUntil(shows, $"{lesson} after the popup", withinSeconds: 5);
    }

    /// <summary>
    /// The caller owns the game and has to dispose of it. The subject is a function and not a node,
    /// so that it is found afresh when asked for.
    /// </summary>
    static GameDriver Reach(string lesson, out Func<Node> subject)
    {
        GameDriver game;
        switch (lesson)
        {
            // Starts from a new save, as this lesson belongs to the tutorial itself, which the
            // other saves have behind them.
            case "FireworkLesson":
                game = GameDriver.Start(Saves.New);
                subject = () => game.Find("FireworkButton/Face");
                break;
            case "UpgradeLesson":
                game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Upgrades));
                game.Give(RES_Type.Cash, 80);
                game.ListenToConversation();
                subject = () => game.Find("BottomBar/MainUpgradeButton");
                break;
            case "QuestsGuide":
                game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Quests, GuideStep.Bg, GuideStep.Crew));
                game.CompleteQuest();
                SkillCatalogue.Get("TierUpgradeCount").LevelUpForFree();
                game.WaitUntil(() => game.Sees("QuestsGuide/Next"), "the quest pointer");
                subject = () => game.Find("QuestSlot/Quest");
                break;
            // Both hints come on the map and share a save. The one on fishing experience comes
            // second, so the voyage's hint has to be seen and clicked away first.
            case "DeepWaterLesson" or "FishingExperienceLesson":
                game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.DeepWater, GuideStep.FishingExperience));
                game.Tap("MapButton");
                if (lesson == "FishingExperienceLesson")
                {
                    game.WaitFor("DeepWaterLesson/InfoBox");
                    game.Wait(1);
                    game.Tap("DeepWaterLesson/Next");
                }
                subject = lesson == "DeepWaterLesson" ? () => game.Find("Voyage/Bubble") : ExperienceCard;
                break;
            // This lesson waits for a claimed quest: Depth4 is completed and claimed, and the talk
            // that follows is heard out, before the box appears.
            case "CollectExperienceLesson":
                game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.CollectFishingExperience));
                game.SkipToQuest("Depth4");
                game.CompleteQuest();
                game.ClaimQuest();
                game.ListenToConversation();
                game.WaitFor("CollectExperienceLesson/InfoBox");
                subject = ExperienceCard;
                break;
            case "WheelGuide":
                game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Wheel));
                game.OpenShop();
                subject = () => GameShop_Screen.Instance.wheel;
                break;
            // One cork float is given before its dialog is opened, since the hint points at the
            // upgrade button in there.
            case "UpgradeItemGuide":
                game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.UpgradeItem));
                var cork = ItemCatalogue.Get("CorkFloat");
                cork.ChangeItemAmount(1, RES_ChangeReason.ForTesting);
                game.OpenUpgrades("ItemsTab");
                game.TapItem(cork);
                subject = () => PopupsInteractionHandler.Instance.GetDialog<UIEquipmentDialog>()!.upgradeButton.Node;
                break;
            default:
                game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Crown));
                game.Give(RES_Type.CrownExp, 1);
                game.OpenCrown();
                game.ListenToConversation();
                subject = () => PopupsInteractionHandler.Instance.GetDialog<UISkillTreeDialog>()!.crownLevelLabel.Node;
                break;
        }
        // Common to all cases: nobody gets the game before the hint's box is there.
        game.WaitFor($"{lesson}/InfoBox");
        return game;

        static Node ExperienceCard() => Run.Get<DaravaduraExperienceHolder>().Node.Find("Card")!;
    }

    static Rect ViewRect(Node node)
    {
        // Only two opposite corners are converted, which is enough as long as the camera does not
        // turn or mirror the scene. Otherwise the smaller corner would not stay the smaller one,
        // and the size could come out negative.
        var (min, max) = (Camera.Main.WorldToView(node.WorldRect.Min.WithZ()), Camera.Main.WorldToView(node.WorldRect.Max.WithZ()));
        return new(min, max - min);
    }
}
