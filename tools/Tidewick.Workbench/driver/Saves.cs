using System.Reflection;
using System.Text.Json;

namespace Tidewick.Workbench;

/// <summary>The named saves of tests, scripts and the gallery.</summary>
public static class Saves
{
    public static Save New { get; } = Save.Of(new MemoryFiles());

    /// <summary>The first boat, with no guide left to interrupt and the whole interface in view.</summary>
    public static Save AfterTutorial { get; } = AfterTutorialBut();

    /// <summary>As <see cref="AfterTutorial"/>, with a crew that fishes on for two hours while the player is away.</summary>
    public static Save NightWatch { get; } =
        AfterTutorial.Then(_ => OfflineTime_Manager.Instance.offlineDialog.afkTimeSkill.SetCurrentLevel(2, LLevelV2Change.LevelUpFree));

    /// <summary>The fifth boat at the ninth depth, with its upgrades under way and no cash.</summary>
    public static Save MiddleGame { get; } = AfterTutorial.Then(_ => Advance(tier: 5, depth: 8, upgradeLevel: 5, experience: 400));

    /// <summary>The last boat, one voyage from the last depth, with no cash.</summary>
    public static Save LateGame { get; } = AfterTutorial.Then(_ => Advance(tier: 10, depth: 18, upgradeLevel: 15, experience: 6000));

    /// <summary>As <see cref="AfterTutorial"/>, with the tournament's quest claimed and three crew members hired.</summary>
    public static Save Regatta { get; } = AfterTutorial.Then(game =>
    {
        game.UnlockTournament();
        game.GiveCrew(3);
        game.Wait(2);
    });

    /// <summary>The weekly events unlocked by their quest, on a day of the octopus hunt.</summary>
    public static Save Hunt { get; } = AfterTutorial.Then(game =>
    {
        game.UnlockOctopusHunt();
        game.Wait(2);
    });

    /// <summary>A new game in which every step of the tutorial is done but those named, which wait for their triggers.</summary>
    public static Save AfterTutorialBut(params GuideStep[] left) => New.Before(() => EEEncryptedV2PlayerPrefs.SetString(
        Guide_Manager.KEY_COMPLETED_SLICES,
        JsonSerializer.Serialize(TutorialData.Current.Slices.Where(slice => !left.Contains(slice.Step)).Select(slice => slice.Id)))).Then(_ => { });

    public static IEnumerable<string> Names => All.Select(property => property.Name);

    static IEnumerable<PropertyInfo> All => typeof(Saves).GetProperties().Where(property => property.PropertyType == typeof(Save));

    public static Save Named(string name) =>
        All.FirstOrDefault(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.GetValue(null) as Save
        ?? throw new DriveException($"There is no save \"{name}\". There are: {string.Join(", ", Names)}");

    static void Advance(int tier, int depth, int upgradeLevel, long experience)
    {
        var skills = SkillManager.Instance;
        Raise(skills.TierSkill, tier);
        Raise(skills.DeepWaterSkill, depth);
        foreach (var upgrade in skills.AllTierSkills.Where(skill => skill.Tier <= tier)) Raise(upgrade, upgradeLevel);
        skills.PrestigeSkill.SetCurrentLevelAsLong(experience, LLevelV2Change.Initialization);

        static void Raise(Skill skill, int level)
        {
            while (skill.CurrentLevel < Math.Min(level, skill.MaxLevel)) skill.LevelUpForFree();
        }
    }
}
