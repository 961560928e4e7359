/*
 * Holds the driver and its script language to their promises, since other tests rely on them. A
 * step that cannot be done must throw a DriveException that says why, and not pass in silence.
 * Scripts are played through DriveScript, whose writer collects what they print, and the tests
 * compare that text. The last test checks the state of the stored saves themselves.
 */
namespace Tidewick.Tests;

public class DriverTests
{
    [Fact]
    public void A_covered_or_disabled_button_fails_the_step()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var clicks = 0;
        // The shade is added after the button and so lies over it until it is made inactive.
        Scene.Find("Sheets")!.With(Kit.Button("Probe", Tone.Confirm, 300, 140, () => clicks++).As(out var button), Kit.Shade("Fog").As(out var fog));

        Assert.Contains("is covered by Main/Sheets/Fog", Assert.Throws<DriveException>(() => game.Tap("Probe")).Message);
        fog.Inactive();
        game.Tap("Sheets/Probe");
        button.Interactable = false;
        Assert.Contains("is disabled", Assert.Throws<DriveException>(() => game.Tap("Probe")).Message);

        // One click in three taps: the two refused taps never reached the button.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_across_a_creature_that_leaves_it_swimming_fails_the_step()
    {
        using var game = SeaStaging.Calm();
        var fish = SeaStaging.Put(SeaStaging.Spot);

        // As while the skipper speaks: the sea takes no drags.
        SlideCatch.Instance.setSlideAble = false;
        Assert.Contains("caught nothing: it swims on at", Assert.Throws<DriveException>(() => game.DragThrough(fish.Node)).Message);

        // Same fish and same drag as above, so the flag alone decides between a failure and a
        // catch.
        SlideCatch.Instance.setSlideAble = true;
        game.DragThrough(fish.Node);
        Assert.False(fish.IsSwimming);
    }

    [Theory]
    [InlineData("tap 1 1", "Line 1, \"tap 1 1\": The script must begin")]
    [InlineData("# a comment\ndance", "Line 2, \"dance\": There is no such step")]
    [InlineData("start\nwait soon", "\"soon\" is no time")]
    [InlineData("start\nwheel 1", "Write it as: wheel X Y NOTCHES")]
    [InlineData("start --save Nowhere", "There is no save")]
    [InlineData("start\ntap Mermaid", "Nothing active is called \"Mermaid\"")]
    [InlineData("start\nquest Mermaid", "There is no quest \"Mermaid\". The chain begins FirstCatches, ")]
    [InlineData("start\ndepth 20", "The depths are 0 to 19")]
    public void A_step_that_cannot_be_done_says_why(string script, string message) =>
        Assert.Contains(message, Assert.Throws<DriveException>(() => new DriveScript(TextWriter.Null).Play(script)).Message);

    [Fact]
    public void A_script_skips_to_a_quest_and_to_a_depth_to_look_at_what_comes_there()
    {
        var output = new StringWriter();
        new DriveScript(output).Play("start --save AfterTutorial\nquest Depth5\ndepth 4\nbalances");

        // Started for QuestManager.Instance, whose list gives the quest's place in the chain.
        using var game = GameDriver.Start();
        var lines = output.ToString().Split('\n');
        // Whole lines are compared, so a level of 40 would not pass for 4.
        Assert.Contains("skill DeepWater 4", lines);
        Assert.Contains($"skill Quest {QuestManager.Instance.quests.IndexOf(QuestCatalogue.Get("Depth5"))}", lines);
    }

    [Fact]
    public void The_same_seed_clock_and_input_give_the_same_game()
    {
        // Both plays run in one process, so state that leaks from the first into the second shows
        // up as a difference, as does anything lost in the relaunch.
        static string Play()
        {
            var output = new StringWriter();
            new DriveScript(output).Play("start --save AfterTutorial --seed 5\ntrawl 8\nrelaunch 10s\ntrawl 4\nlook");
            return output.ToString();
        }

        Assert.Equal(Play(), Play());
    }

    [Theory]
    [InlineData(nameof(Saves.MiddleGame), 9)]
    [InlineData(nameof(Saves.LateGame), 22)]
    public void The_saves_farther_on_wear_the_crown_of_that_much_play_with_its_points_spent(string save, int crown)
    {
        using var game = GameDriver.Start(Saves.Named(save));
        var tree = SkillTreeManager.Instance;
        Assert.Equal(crown, tree.CrownLevelSkill.CurrentLevel);
        Assert.True(game.Sees("CrownButton/Body"), "the crown is hidden");
        // MaxLevel is read here as the crown level that brings the reward: at crown 9, rewards
        // with a MaxLevel up to 9 must be held.
        Assert.All(tree.CrownRewardSkills.Where(reward => reward.MaxLevel <= crown), reward => Assert.Equal(1, reward.CurrentLevel));
        Assert.DoesNotContain(tree.SkillTreeSkills, skill => skill.IsAvailableForLevelUp);
        // The check above would also pass on a tree where nothing was ever bought. Whole division
        // asks for at least 4 levels at crown 9 and 11 at crown 22.
        Assert.True(tree.SkillTreeSkills.Sum(skill => skill.CurrentLevel) >= crown / 2, "the skill points were not spent on the tree");
    }
}
