namespace Tidewick.Tests;

/// <summary>A new player's first minutes: the fireworks, the first catches, the first upgrade and the first money.</summary>
public class TutorialJourneyTests
{
    static readonly GuideStep[] FirstFive = [GuideStep.FireWork, GuideStep.Fishing, GuideStep.Swiping, GuideStep.Upgrades, GuideStep.CollectMoney];

    public static TheoryData<int> Steps => [.. Enumerable.Range(0, FirstFive.Length)];

    [Fact]
    public void The_first_lessons_ring_and_the_fireworks_badge_stay_on_the_screen_while_the_button_pulses()
    {
        using var game = GameDriver.Start(Saves.New);
        var screen = new Rect(Vector2.Zero, View.Size);
        var (ring, badge) = (game.Find("FireworkLesson/MaskCircle/Ring"), game.Find("FireworkButton/Badge"));
        for (var frame = 0; frame < 90; frame++)
        {
            game.Wait(1 / 60.0);
            foreach (var node in (Node[])[ring, badge])
            {
                var (min, max) = (Camera.Main.WorldToView(node.WorldRect.Min.WithZ()), Camera.Main.WorldToView(node.WorldRect.Max.WithZ()));
                Assert.True(min.X >= screen.Min.X && max.X <= screen.Max.X && min.Y >= screen.Min.Y && max.Y <= screen.Max.Y,
                    $"At frame {frame} {node.Path} spans {min} to {max}, the screen {screen.Max}");
            }
        }
    }

    [Fact]
    public void A_new_player_is_led_by_pointer_alone_from_the_first_firework_to_the_whole_interface()
    {
        using var game = GameDriver.Start(Saves.New);
        Assert.True(game.Sees("FireworkLesson/InfoBox"));
        Assert.False(game.Sees("CashGroup/Cash"));
        Assert.False(game.Sees("Upgrades"));
        Assert.Equal(3, game.Fireworks);

        // Through the hole in the shade; the conversation comes a little later, then the second launch.
        game.Tap("FireworkButton/Face");
        Assert.False(game.Sees("FireworkLesson/InfoBox"));
        game.ListenToConversation();
        Assert.True(game.Sees("FireworkLesson/InfoBox"));
        game.FireVolley();
        Assert.Equal(0, game.Cash);
        game.Wait(1);
        Assert.True(game.HasLearnt(GuideStep.FireWork));

        // The first catch by a drag pays, and its conversation's end shows the cash.
        Assert.True(game.Sees("FirstCatchLesson/InfoBox"));
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        Assert.True(game.Cash > 0);
        game.ListenToConversation();
        Assert.True(game.Sees("CashGroup/Cash"));
        Assert.True(game.HasLearnt(GuideStep.Fishing));

        game.WaitFor("SwipingLesson/InfoBox", withinSeconds: 4);
        game.Trawl(6);
        Assert.True(game.HasLearnt(GuideStep.Swiping));

        game.TrawlUntil(15);
        if (game.IsInConversation) game.ListenToConversation();
        Assert.True(game.Sees("Upgrades"));
        game.TrawlUntil(70);
        AwaitLesson(game, "UpgradeLesson/InfoBox");
        Assert.False(SlideCatch.Instance.setSlideAble);
        game.Tap("Upgrades");
        Assert.False(game.Sees("UpgradeLesson/InfoBox"));
        game.Tap("SkillRow/Buy");
        game.Tap("UpgradeDialogHolder/Close");
        Assert.True(game.HasLearnt(GuideStep.Upgrades));
        game.Wait(1);
        Assert.True(SlideCatch.Instance.setSlideAble);

        // The money lesson: a conversation at the first gain, at 300 and at 600, each clicked through.
        Assert.False(game.Sees("HudGroup/QuestSlot"));
        var heard = new List<int>();
        CConversationHandler.Instance!.OnConversationCompleted += heard.Add;
        for (var stint = 0; !game.HasLearnt(GuideStep.CollectMoney); stint++)
        {
            Assert.True(stint < 200, "the money lesson never ends");
            if (game.IsInConversation) game.ListenToConversation();
            else game.Trawl(2);
        }
        Assert.Equal(3, heard.Count(id => id == TutorialData.Current.Money.ConversationId));
        Assert.True(game.Cash >= 600);
        game.Wait(2.5);
        Assert.True(game.HasLearnt(GuideStep.CollectMoney));
        Assert.True(game.Sees("HudGroup/QuestSlot"));
        Assert.True(game.Sees("Upgrades"));
        Assert.True(Guide_Manager.Instance.activeTutorials >= 3);
        var slices = game.Find("TutorialCanvas/Slices");
        // The next step, the quest pointer, may already show; nothing hidden may take a click.
        Assert.DoesNotContain(game.ReachableControls(), control => control.Node.IsUnder(slices) && !GameDriver.IsVisible(control.Node));

        // Each step reports its player's progress once, in the order played; the second money conversation's report comes
        // again at the end of the third, whose conversation shares its id.
        Assert.Equal(
        [
            "MapFirstUnlock_1", "Progress1_firstPlay", "Progress2_firstBombGuide", "Progress3_secBombGuide", "Tutorials_fristslide",
            "Progress4_screenGuide", "Progress5_upgradeGuide", "Tutorials_fristupgrade", "Tutorials_frist300coin", "Tutorials_frist300coin",
            "Tutorials_frist600coin",
        ], game.AnalyticsEvents().Where(name => name.StartsWith("Progress") || name.StartsWith("Tutorials_frist") || name.StartsWith("MapFirstUnlock")));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_player_who_quits_inside_a_step_ends_up_catching_and_earning_with_the_whole_interface(int step)
    {
        using var game = GameDriver.Start(Saves.New);
        PlayInto(game, step);

        game.Relaunch(after: TimeSpan.FromMinutes(2));
        EndsUpPlaying(game);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_player_who_clicks_about_inside_a_step_and_relaunches_ends_up_catching_and_earning_and_opens_every_screen(int step)
    {
        using var game = GameDriver.Start(Saves.New);
        PlayInto(game, step);

        game.ClickAnywhere(25, seed: step);
        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.ClickAnywhere(25, seed: step + 10);
        EndsUpPlaying(game);
        // The catches since may have brought up a boss, whose lesson comes a little later; the player hears it first.
        game.Wait(15);
        game.AnswerUntilCalm();
        game.OpenEveryScreen();
    }

    static void EndsUpPlaying(GameDriver game)
    {
        for (var attempt = 0; attempt < 20 && !game.Sees("HudGroup/QuestSlot"); attempt++) PlayOn(game);

        Assert.True(game.Sees("HudGroup/QuestSlot"), "the whole interface never came");
        Assert.True(game.Sees("CashGroup/Cash"));
        game.AnswerUntilCalm();
        var cash = game.Cash;
        game.Trawl(3);
        Assert.True(game.Cash > cash, "drags catch nothing that pays");
        Assert.True(SlideCatch.Instance.setSlideAble);
        // A relaunch is no first play.
        Assert.Single(game.AnalyticsEvents(), "Progress1_firstPlay");
    }

    // Into the step, just past its trigger.
    static void PlayInto(GameDriver game, int step)
    {
        if (step == 0)
        {
            game.Tap("FireworkButton/Face");
            return;
        }
        game.Tap("FireworkButton/Face");
        game.ListenToConversation();
        game.FireVolley();
        game.Wait(1);
        if (step == 1) return;
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        game.ListenToConversation();
        if (step == 2) return;
        game.TrawlUntil(15);
        if (step == 3) return;
        game.TrawlUntil(70);
        AwaitLesson(game, "UpgradeLesson/InfoBox");
        game.Tap("Upgrades");
        game.Tap("SkillRow/Buy");
        game.Tap("UpgradeDialogHolder/Close");
        game.TrawlUntil(game.Cash + 1);
    }

    [Fact]
    public void Cash_from_time_away_during_the_fireworks_keeps_the_upgrade_lesson_until_they_are_done()
    {
        using var game = GameDriver.Start(Saves.New);
        game.Tap("FireworkButton/Face");
        game.ListenToConversation();
        // The night watch earns the time away, whatever the dice have caught by then.
        SkillCatalogue.Get("Hoots").LevelUpForFree();
        game.Relaunch(TimeSpan.FromHours(5));
        game.WaitFor("UIOfflineFishDlg");
        game.Tap("UIOfflineFishDlg/Frame/Body/Collect");
        game.Wait(Guide_SliceUpgrades.instance!.delayTime + 5);
        Assert.True(game.Cash >= 70);
        Assert.False(game.IsInConversation);
        Assert.False(game.Sees("UpgradeLesson/InfoBox"));
        Assert.True(game.Sees("FireworkLesson/InfoBox"));

        // The restart began the fireworks again from the first launch; once they are done, the lesson comes.
        game.Tap("FireworkButton/Face");
        game.ListenToConversation();
        game.FireVolley();
        game.Wait(1);
        Assert.True(game.HasLearnt(GuideStep.FireWork));
        AwaitLesson(game, "UpgradeLesson/InfoBox");
    }

    // Clicks through whatever conversation comes first.
    static void AwaitLesson(GameDriver game, string overlay)
    {
        for (var waited = 0; !game.Sees(overlay); waited++)
        {
            if (waited > 60) throw new DriveException($"\"{overlay}\" never came");
            if (game.IsInConversation) game.ListenToConversation();
            else game.Wait(0.5);
        }
    }

    // Whatever the screen asks for next, as a player would see it.
    static void PlayOn(GameDriver game)
    {
        game.AnswerUntilCalm();
        if (game.IsInConversation) game.ListenToConversation();
        else if (game.Sees("UIOfflineFishDlg/Collect")) game.Tap("UIOfflineFishDlg/Collect");
        else if (game.CanTap("FireworkButton/Face") && game.Sees("FireworkLesson/InfoBox")) game.FireVolley();
        // Cash from away may bring the upgrade lesson over the firework lesson, whose shade then covers the button: Later.
        else if (game.Sees("UpgradeLesson/InfoBox") && !game.CanTap("Upgrades")) game.Tap("UpgradeLesson/Next");
        else if (game.Sees("UpgradeLesson/InfoBox"))
        {
            game.Tap("Upgrades");
            game.Tap("SkillRow/Buy");
            game.Tap("UpgradeDialogHolder/Close");
        }
        else game.Trawl(20);
        game.Wait(3);
    }
}
