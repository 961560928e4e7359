using System.Globalization;
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

// Levels are saved, and totals never.
public sealed partial class SkillManager
{
    bool hasHadTheChanceToLoadSkillsFromDisk;

    public enum SkillSaveKeyType { Current, Lifetime, Highest, CurrentAsLong }

    // The tier skills go first, so that they have their prices when the boat's load checks what can be bought.
    IEnumerable<Skill> LoadOrder =>
        [.. allTierSkills, .. CoreSkills, CrownLevelSkill, .. CrewMembers, .. OtherSkills, .. SkillTreeSkills, .. CrownRewardSkills];

    public static string? GetKeySkillLevel(Skill skill, SkillSaveKeyType type) => type switch
    {
        SkillSaveKeyType.Current => skill.Id + "_current_level",
        SkillSaveKeyType.Lifetime => skill.Id + "_lifetime_level",
        SkillSaveKeyType.Highest => skill.Id + "_highest_level",
        SkillSaveKeyType.CurrentAsLong => skill.Id + "_currentAsLong_level",
        _ => null,
    };

    /// <summary>The skills whose levels are saved, once each.</summary>
    public IEnumerable<Skill> SavedSkills => LoadOrder.Distinct();

    /// <summary>The saved levels have been read, and from now on are written.</summary>
    public bool HasLoadedLevels => hasHadTheChanceToLoadSkillsFromDisk;

    public static string GetKeySkillMetaData(Skill skill) => skill.Id + "_metadata";

    /// <summary>A race is played on borrowed levels, which must not replace the player's own.</summary>
    public void Save()
    {
        if (MaySave) SaveCurrentStateOfSkills(saveToDisk: false);
    }

    public void SaveCurrentStateOfSkills(bool saveToDisk)
    {
        foreach (var skill in LoadOrder) SaveSkill(skill);
        if (saveToDisk) Prefs.Save();
    }

    public void LoadSavedSkillLevels()
    {
        foreach (var skill in LoadOrder) LoadSkill(skill, skill == FishValueBonusSkill ? 1 : 0);

        // A second load, at the end of a race, lands on totals that are not empty.
        if (hasHadTheChanceToLoadSkillsFromDisk) RecomputeTotals();
    }

    public void SaveSkill(Skill skill)
    {
        skill.SaveMiscData();
        Prefs.SetInt(Key(skill, SkillSaveKeyType.Current), skill.CurrentLevel, true);
        Prefs.SetInt(Key(skill, SkillSaveKeyType.Lifetime), skill.LifetimeLevel, true);
        Prefs.SetInt(Key(skill, SkillSaveKeyType.Highest), skill.HighestLevel, true);
        Prefs.SetString(MetaDataKey(skill), skill.MetaDataJson, true);
        if (skill.GetExtraInfo().CacheCurrentLevelAsBigInteger && skill.CurrentLevelAsLong > 0)
            Prefs.SetString(Key(skill, SkillSaveKeyType.CurrentAsLong), skill.CurrentLevelAsLong.ToString(CultureInfo.InvariantCulture), true);
    }

    public void LoadSkill(Skill skill, int ifNotFoundUseLevel)
    {
        int Saved(SkillSaveKeyType type) => Prefs.GetInt(Key(skill, type), ifNotFoundUseLevel);

        skill.LoadMiscData();
        skill.SetCurrentLevel(Math.Clamp(Saved(SkillSaveKeyType.Current), 0, skill.MaxLevel), LLevelV2Change.Initialization);
        skill.SetLifetimeLevel(Saved(SkillSaveKeyType.Lifetime));
        skill.SetHighestLevel(Saved(SkillSaveKeyType.Highest));
        skill.MetaDataJson = Prefs.GetString(GetKeySkillMetaData(skill), Skill.NoMetaData);
        if (!skill.GetExtraInfo().CacheCurrentLevelAsBigInteger) return;

        var isNumber = long.TryParse(Prefs.GetString(Key(skill, SkillSaveKeyType.CurrentAsLong), ""), CultureInfo.InvariantCulture, out var value);
        skill.SetCurrentLevelAsLong(isNumber ? value : skill.CurrentLevel, LLevelV2Change.Initialization);
    }

    protected override void OnPause()
    {
        if (MaySave) SaveCurrentStateOfSkills(saveToDisk: true);
    }

    bool MaySave => hasHadTheChanceToLoadSkillsFromDisk && !FTournamentBV2Manager.Instance.IsInsideTournament;

    // Every skill is saved every few seconds, so each key is put together once.
    readonly Dictionary<(Skill, SkillSaveKeyType), string> keys = [];
    readonly Dictionary<Skill, string> metaDataKeys = [];

    string Key(Skill skill, SkillSaveKeyType type)
    {
        if (!keys.TryGetValue((skill, type), out var key)) keys[(skill, type)] = key = GetKeySkillLevel(skill, type)!;
        return key;
    }

    string MetaDataKey(Skill skill)
    {
        if (!metaDataKeys.TryGetValue(skill, out var key)) metaDataKeys[skill] = key = GetKeySkillMetaData(skill);
        return key;
    }
}
