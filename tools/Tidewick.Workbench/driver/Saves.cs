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

    /// <summary>
    /// The fifth boat at the ninth depth, with its upgrades under way and no cash: three hands aboard, the best of them
    /// promoted once, the crown at the level that the pacing bots have by then, and the quest chain at the quest after that depth.
    /// </summary>
    public static Save MiddleGame { get; } = AfterTutorial.Then(_ =>
        Advance(tier: 5, depth: 8, upgradeLevel: 5, experience: 400, crew: 3, bestCrewLevel: 2, crown: 9, quest: "Experience400"));

    /// <summary>
    /// The last boat, one voyage from the last depth, with no cash, eight hands aboard, the crown of some weeks of play and the
    /// chain near its end.
    /// </summary>
    public static Save LateGame { get; } = AfterTutorial.Then(_ =>
        Advance(tier: 10, depth: 18, upgradeLevel: 15, experience: 6000, crew: 8, bestCrewLevel: 5, crown: 22, quest: "WishingStar"));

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

    // A player who got this far has hired crew, been offered every member within reach, and claimed the quests on the way.
    static void Advance(int tier, int depth, int upgradeLevel, long experience, int crew, int bestCrewLevel, int crown, string quest)
    {
        var skills = SkillManager.Instance;
        Raise(skills.TierSkill, tier);
        Raise(skills.DeepWaterSkill, depth);
        foreach (var upgrade in skills.AllTierSkills.Where(skill => skill.Tier <= tier)) Raise(upgrade, upgradeLevel);
        skills.PrestigeSkill.SetCurrentLevelAsLong(experience, LLevelV2Change.Initialization);

        var within = skills.CrewMembers.Where(member => skills.MeetsRequirements(member) && !member.GetExtraInfo().Assign).ToList();
        foreach (var (index, member) in within.Index())
        {
            member.SetHasNotifiedSkillUnlocked(true);
            if (index >= crew) continue;
            skills.UnlockCrewMemberSkill.LevelUpForFree();
            Raise(member, index == 0 ? bestCrewLevel : 1);
        }

        // The crown experience of the adverts and purchases on the way, which climbs the crown and opens its rewards, and
        // the skill points it paid, spent as they came on the cheapest node that could be bought.
        var tree = SkillTreeManager.Instance;
        var price = Enumerable.Range(0, crown).Aggregate(BigInteger.Zero, (sum, level) => sum + tree.CrownLevelSkill.GetCostForLevelUp(level));
        RES_Manager.Instance.GiveResource(RES_Type.CrownExp, price);
        while (RES_Manager.Instance.GetResourceAmount(RES_Type.SkillPoints) > 0
               && tree.SkillTreeSkills.Where(skill => skill.IsAvailableForLevelUp).MinBy(skill => skill.CostForNextLevelUp) is { } node)
            node.TryLevelUp();

        // The creature of every depth so far is in the book, and the boss of every depth left behind.
        var (book, pools) = (VuzuvudBook.Instance, VuzuvudPoolManager.Instance);
        var met = Enumerable.Range(0, depth + 1).Select(pools.GetFishTypeAtDW).Concat(Enumerable.Range(0, depth).Select(pools.GetBossFishTypeAtDW)).ToHashSet();
        foreach (var entry in book.Fishes.Where(entry => met.Contains(entry.FishType))) (entry.IsCaught, entry.BiggestCatch) = (true, entry.BaseWeight);
        skills.CollectStarsSkill.SetCurrentLevel(book.Fishes.Where(entry => entry.IsCaught).Sum(entry => entry.Stars), LLevelV2Change.Initialization);
        book.SaveFishBook();
        var notices = InnGameNoticeManager.Instance;
        foreach (var seen in notices.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.NewFish)) notices.Remove(seen);

        var (chain, current) = (QuestManager.Instance, QuestCatalogue.Get(quest));
        chain.questSkill.SetCurrentLevel(chain.quests.IndexOf(current), LLevelV2Change.Initialization);
        current.Activate(isStartup: false);

        // The task lists of the hunt and of the octopus were set up when they first opened, long ago, so they find their progress stored.
        foreach (var list in (ReadOnlySpan<string>)[ChallengesQuestManager.StoreName, OctopusQuestManager.StoreName])
            PreciousManager._instance._datas[list] = """{"userChallengeProgress":{"keys":[],"values":[]}}""";

        static void Raise(Skill skill, int level)
        {
            while (skill.CurrentLevel < Math.Min(level, skill.MaxLevel)) skill.LevelUpForFree();
        }
    }
}
