using System.Text.Json;

namespace Tidewick.Tests;

/// <summary>The tutorial's steps and tuning: a fault in them would show only to a new player, once.</summary>
public sealed class TutorialDataTests
{
    [Fact]
    public void Every_step_id_is_a_preference_key_of_its_own_and_the_lessons_fit_the_prices()
    {
        // A session without live steps writes none of their keys, so any of them found was written by something else.
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var data = TutorialData.Current;
        Assert.Equal("firework", data.IdOf(GuideStep.FireWork));
        Assert.Equal("swiping", data.IdOf(GuideStep.Swiping));
        game.Trawl(5);
        // The first boat upgrade is within the first sum; the first voyage is far beyond the last, or the boss would come.
        Assert.True(SkillManager.Instance.TierSkills[0].Skills.Min(skill => skill.CostForNextLevelUp) <= data.Upgrades.FirstCash);
        Assert.True(SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp >= 4 * data.Money.LastCash);
        Assert.True(QuestCatalogue.All.TakeWhile(quest => quest.Name != data.PrestigeQuest).Any(quest => quest.screen == MonitorManager.Screen.Map),
            "no quest before the prestige visits the map, so its lesson and the first look at the map come together");
        game.Quit();
        var keys = JsonDocument.Parse(game.Files.ReadText(Preferences.FileName)!).RootElement.EnumerateObject().Select(key => key.Name).ToHashSet();
        Assert.DoesNotContain(data.Slices, slice => keys.Contains(slice.Id));

    }
}
