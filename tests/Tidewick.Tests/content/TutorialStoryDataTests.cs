/*
 * Checks that items, crew and tutorial data agree with what the later lessons rely on. The first
 * test plays through the harpoon's upgrades in a real game; the second alters the shipped tutorial
 * file and expects it to be refused with a reason.
 */
namespace Tidewick.Tests;

/// <summary>What the tutorial's later steps need of the rest of the content, and the tuning of theirs that the game refuses.</summary>
public sealed class TutorialStoryDataTests
{
    [Fact]
    public void The_harpoon_s_three_cards_pay_exactly_two_levels_and_the_first_crew_member_waits_for_a_voyage_without_opening_by_himself()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var harpoon = ItemManager.Instance.FindItemForID(Guide_SliceWapon.WeaponId)!;
        Assert.Equal(0, harpoon.CurrentLevel);
        harpoon.ChangeItemAmount(3, RES_ChangeReason.ForTesting);
        // Gems are given in plenty so that the cards alone limit the upgrades.
        game.Give(RES_Type.Gems, 1000);
        harpoon.TryLevelUp();
        harpoon.TryLevelUp();
        // Both results matter: a level below 2 means the three cards were too few, and cards left
        // over mean they were too many.
        Assert.Equal((2, 0), (harpoon.CurrentLevel, harpoon.CurrentItemAmount));

        var first = SkillManager.Instance.CrewMembers[0].GetExtraInfo();
        Assert.True(first.RequiredDeepWaterLevel > 0);
        Assert.False(first.OnSkillCreatToOpenPlane);
    }

    [Theory]
    [InlineData("\"villainGiftDepth\": 3", "\"villainGiftDepth\": 2", "villainGiftDepth")]
    [InlineData("\"id\": \"bossfishing\"", "\"id\": \"boss_word\"", "\"bossfishing\"")]
    [InlineData("{ \"step\": \"ItemLimiter\", \"id\": \"guide_item_limiter\" },\n    { \"step\": \"FreeGift\", \"id\": \"guide_free_gift\" },",
        "{ \"step\": \"FreeGift\", \"id\": \"guide_free_gift\" },\n    { \"step\": \"ItemLimiter\", \"id\": \"guide_item_limiter\" },", "before the FreeGift")]
    public void Later_steps_that_would_clash_are_refused_with_their_reason(string shipped, string changed, string reason)
    {
        var text = ContentFolder.Locate().Text(TutorialData.File);
        // Replace returns the text unchanged when it finds nothing, so this shows that the edit
        // really takes place. The match includes spaces and line breaks, so reformatting the file
        // fails here.
        Assert.Contains(shipped, text);
        using var odd = GameDriver.Begin(options: new() { Content = ContentFolder.Locate().With(TutorialData.File, text.Replace(shipped, changed)) });

        // The file is checked when Current is read, not while the game begins.
        var error = Assert.Throws<ContentException>(() => TutorialData.Current);

        Assert.Contains("tutorial.json", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
