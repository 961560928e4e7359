namespace Tidewick.Workbench;

/// <summary>
/// Whether a quest can be done when it is given: its goal not met already, and what it asks for within the player's
/// reach by the way its button shows, money and time aside. Prices are shown where they are short; what is held here
/// is a door that no amount of play in the meantime opens.
/// </summary>
public static class QuestReadiness
{
    /// <summary>What is wrong with the quest as it is given, or nothing.</summary>
    public static string? WhenGiven(Quest quest)
    {
        // The boss is sent during its quest: a quest already complete is claimed without it.
        if (IsCompleteWhenGiven(quest) && quest == BigBossSpawner.Instance.TargetQuest) return $"{quest.Name} was complete before its boss came ({quest.Progress} of {quest.Goal})";
        return !quest.IsCompleted && OutOfReach(quest) is { } why ? $"{quest.Name} could not be done when given: {why}" : null;
    }

    /// <summary>
    /// Whether a quest was met before it was given. Most such quests ask for a depth, a boat or a count that a player
    /// who runs ahead of the chain has already reached, and are a claim for the taking; they are counted, not failed.
    /// </summary>
    public static bool IsCompleteWhenGiven(Quest quest) => !quest.RestartAfterCompletion && quest.IsCompleted;

    /// <summary>What the quest's button has led to, if it is not a place where the quest can be done.</summary>
    public static string? AfterGo(GameDriver game, Quest quest)
    {
        if (quest.IsCompleted) return null;
        var (screen, there) = (MonitorManager.Instance.CurrentScreen, quest.screen switch
        {
            MonitorManager.Screen.ShipPage => game.Sees("SkillRow") || game.Sees("NextBoat"),
            MonitorManager.Screen.ZibPage => game.Sees("HireRow"),
            MonitorManager.Screen.Map => game.Sees("Map/SetSail") || game.Sees("Prestige"),
            MonitorManager.Screen.Shop => screenIs(MonitorManager.Screen.Shop),
            MonitorManager.Screen.Lotter => game.Sees("LotteryPanel"),
            _ => true,
        });
        if (!there) return $"{quest.Name}'s button left the player on {screen}, not at {quest.screen}";
        return OutOfReach(quest) is { } why ? $"{quest.Name}'s button led to {quest.screen}, where it could not be done: {why}" : null;

        static bool screenIs(MonitorManager.Screen screen) => MonitorManager.Instance.CurrentScreen == screen;
    }

    /// <summary>Why nothing the player can do now moves the quest on, by the game's own rules; nothing when something does.</summary>
    static string? OutOfReach(Quest quest)
    {
        var skills = SkillManager.Instance;
        var skill = quest.skill;
        switch (skill.Name)
        {
            case "CrewCount":
                return skills.GetCrewMembersAvailableForPurchase().Count > 0 ? null
                    : $"nobody could be hired (highest depth {skills.DeepWaterSkill.HighestLevel}, fishing experience {skills.PrestigeSkill.CurrentLevelAsLong})";
            case "BestCrewLevel":
                return skills.CrewMembers.Any(member => member.CurrentLevel > 0 && !member.IsMaxLevel) ? null : "no hired hand could be trained";
            case "TierUpgradeCount":
                return skills.AllTierSkills.Any(tier => tier.Tier <= skills.TierSkill.CurrentLevel && !tier.IsMaxLevel) ? null : "no upgrade was left on the boat";
            case "CollectStars":
                // New kinds at the depths within reach: those reached so far and the next.
                var within = Math.Min(skills.DeepWaterSkill.HighestLevel + 1, skills.DeepWaterSkill.MaxLevel);
                var uncaught = VuzuvudBook.Instance.TierFishes.Concat(VuzuvudBook.Instance.BossFishes)
                    .Count(entry => !entry.IsCaught && DepthOf(entry.FishType) is { } depth && depth <= within);
                return uncaught > 0 || VuzuvudBook.Instance.SpecialFishes.Any(entry => !entry.IsCaught) ? null : "no new kind was left within reach";
        }
        if (skill.IsMaxLevel && !quest.IsLifetime) return $"{skill.Name} was at its top level";
        // An upgrade of a boat: on the boat page once that boat is bought, which another quest may ask for first.
        if (skill.Tier > 0 && skill.Tier > skills.TierSkill.CurrentLevel + 1) return $"{skill.Name} comes with boat {skill.Tier}, and the boat was {skills.TierSkill.CurrentLevel}";
        return null;
    }

    /// <summary>The depth of an ordinary creature or a boss by its kind's name, "DW3" and "DW3Boss" being the third.</summary>
    static int? DepthOf(VuzuvudBehaviour.FishType kind)
    {
        var name = kind.ToString();
        if (!name.StartsWith("DW", StringComparison.Ordinal)) return null;
        var digits = new string([.. name.Skip(2).TakeWhile(char.IsDigit)]);
        return int.TryParse(digits, out var depth) && (name.Length == 2 + digits.Length || name.EndsWith("Boss", StringComparison.Ordinal)) && !name.Contains("Guide", StringComparison.Ordinal) ? depth : null;
    }
}
