/*
 * Shoots the quick-buy button while cash comes in for it, then opens the upgrades once and raises
 * the boat tier by tier under the open page, with one shot a tier.
 */
namespace Tidewick.Workbench;

/// <summary>The quick-buy button and the boat page of the upgrade popup, from the first boat to the last.</summary>
static class UpgradeGallery
{
    [GalleryEntry]
    static void Boats(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        RES_Manager.Instance.GiveResource(RES_Type.Cash, 420, "", true);
        game.Hold("QuickBuy", 0.85);
        gallery.Shoot(game, "upgrade-button", settleSeconds: 0.2);

        game.Tap("Upgrades");
        gallery.Shoot(game, "upgrade-first-boat");

        var skills = SkillManager.Instance;
        // The call both raises the tier and tests for the end: it returns false when there is no
        // further boat.
        while (skills.TierSkill.LevelUpForFree())
        {
            var newest = skills.TierSkills[skills.TierSkill.CurrentLevel - 1].Skills;
            // Staggers the levels so that the rows differ: with a maximum of 10, the first three
            // skills stand at 10, 9 and 8. None goes below 0.
            foreach (var (index, skill) in newest.Index()) skill.SetCurrentLevel(Math.Max(0, skill.MaxLevel - index), LLevelV2Change.LevelUpFree);
            RES_Manager.Instance.GiveResource(RES_Type.Cash, skills.TierSkill.CostForNextLevelUp, "", true);
            gallery.Shoot(game, $"upgrade-boat-{skills.TierSkill.CurrentLevel:00}");
        }
    }
}
