/*
 * Covers what a player meets at sea besides single fish: a shoal, a floating chest, a gull and a
 * crab cage. The first three start from SeaStaging's calm sea, where the test sends the thing
 * itself, drags through it and checks counters, cash or notices. The cage comes from a played
 * stretch of time and has to outlive a relaunch, so its test compares the notice from before with
 * the one found after.
 */
using static Tidewick.Game.InnGameNotice;
using static Tidewick.Tests.SeaStaging;

namespace Tidewick.Tests;

/// <summary>A player at sea catches a shoal, a floating chest and a gull, and hauls in a crab cage.</summary>
public class OpenSeaJourneyTests
{
    /// <summary>Stands in for the gem chest's own dialog, so that only the pickup's part is told here.</summary>
    sealed class ChestProbe : InGameNotificationDialog<INotifyGemChest>
    {
        public required Action Heard { get; init; }

        /// <summary>
        /// The dialog's opening is passed on to the test, which counts it.
        /// </summary>
        protected override void OnOpened() => Heard();
    }

    [Fact]
    public void A_shoal_dragged_through_builds_a_combo_that_shows_and_pays()
    {
        using var game = Calm();
        game.StartShoal();
        var before = game.Cash;
        // Stops as soon as the multiplier reaches 2, because the checks below want exactly that
        // value. If 40 tries are not enough, the first of them fails.
        for (var tries = 0; tries < 40 && StimulateCounter.Instance.currentMultiplier < 2; tries++) game.TryCatchShoal(2);

        Assert.Equal(2, StimulateCounter.Instance.currentMultiplier);
        Assert.Equal("x2", game.TextOf("Combo/Multiplier"));
        Assert.True(game.Sees("Combo/Multiplier"));
        Assert.True(game.Cash > before);
        game.Wait(1.5);
        Assert.False(game.Sees("Combo/Multiplier"));
    }

    [Fact]
    public void A_chest_that_floats_by_is_picked_up_with_a_drag_and_opens_its_dialog()
    {
        using var game = Calm();
        var opened = 0;
        // Goes to the head of the list, before any entry already there, and has to be in place
        // before the chest is picked up.
        InnGameNoticeManager.Instance.availableNotificationsPrefabs.Insert(0, new(IN_GAME_NOTIFY.GemChest, () => NoticesLayout.Item(
            NoticeIcon.Of("icons/gem", Tone.Gem), Kit.Dialog("Frame", "reward_title", Tone.Gem, 800, 800), new ChestProbe { Heard = () => opened++ })));
        SkillManager.Instance.DeepWaterSkill.CurrentLevel = 1;

        Run.Get<Things_Spawner>().DoSomeThing();
        var chest = game.Pickups().Single(pickup => pickup.GetSpawnSettings().GetIGN() is INotifyGemChest);
        // The chest's lower edge, its centre less its reach, must be at or above the top of the
        // view.
        Assert.True(chest.Node.Position.Y - chest.reach >= Camera.Main.Bounds.Max.Y, "it drifts into view rather than popping up");
        game.DragThrough(chest.Node);
        game.Wait(0.5);

        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.GemChest));
        Assert.Equal(1, opened);
        Assert.DoesNotContain(chest, game.Pickups());
    }

    [Fact]
    public void A_gull_is_caught_with_a_drag_once_the_player_has_the_knack()
    {
        using var game = Calm();
        Set<Skills.BirdCatchAbility>(1);
        var (counter, before) = (SkillCatalogue.Get("BirdsCaught"), game.Cash);
        var level = counter.CurrentLevel;
        // A gull may set off straight out of sight; the next one is sent.
        for (var tries = 0; ; tries++)
        {
            // Sends up to five gulls. A failed drag is forgiven only on the first four tries and
            // only when no gull is left, which also keeps Single true on the next pass. A gull
            // still in flight, or a fifth failure, ends the test.
            Run.Get<BIRD_Spawner>().SpawnBird();
            try
            {
                game.DragThrough(game.Gulls().Single().Node, withinSeconds: 3);
                break;
            }
            catch (DriveException) when (tries < 4 && game.Gulls().Count == 0) { }
        }
        game.Wait(0.5);

        Assert.Equal(level + 1, counter.CurrentLevel);
        Assert.True(game.Cash > before);
        Assert.Empty(game.Gulls());
    }

    [Fact]
    public void A_crab_cage_keeps_its_catch_across_a_relaunch_and_pays_it_when_hauled_in()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        SkillCatalogue.Get("CrabPatrol").LevelUpForFree();
        // The night watch earns the time away, whatever the dice have caught by then.
        SkillCatalogue.Get("Hoots").LevelUpForFree();
        // Three minutes in steps of a quarter second, about 720 frames, give the crew time to
        // bring in a cage.
        game.Wait(180, frameSeconds: 0.25f);
        var cage = (INoticeV2Crab)InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.Crab).Single();

        game.Relaunch(after: TimeSpan.FromMinutes(10));
        game.WaitFor("UIOfflineFishDlg");
        // Collected first, so that the pay for the time away is not mixed into the cash compared
        // at the haul.
        game.Tap("UIOfflineFishDlg/Collect");
        game.Wait(1);
        var restored = (INoticeV2Crab)InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.Crab).Single();
        // The notice object from before the relaunch serves as the record of what the restored one
        // must hold.
        Assert.Equal((cage.Content, cage.CashAmount), (restored.Content, restored.CashAmount));

        game.Tap("Notices/Crab");
        game.Wait(0.6);
        Assert.Equal(MoneyFormatter.SimpleToCashRepresentation(cage.CashAmount, 3, false, true), game.TextOf("INoticeV2CrabDialog/Amount"));
        // An empty cage is drawn by the node Empty, while other contents use their enum name.
        Assert.True(game.Sees($"INoticeV2CrabDialog/Catches/{cage.Content switch { INoticeV2Crab.CrabCageContent.None => "Empty", var other => other.ToString() }}"));
        var before = game.Cash;
        game.Tap("INoticeV2CrabDialog/Haul");
        game.Wait(1);
        // An exact sum, unlike the ranges used where a rod is earning, so the cash is read just
        // before the haul.
        Assert.Equal(before + cage.CashAmount, game.Cash);
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.Crab));
    }
}
