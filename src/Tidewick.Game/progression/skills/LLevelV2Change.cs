namespace Tidewick.Game;

/// <summary>Why the level of a skill or an item has changed.</summary>
public enum LLevelV2Change
{
    Initialization,

    /// <summary>Bought: the only reason that the ledger charges for.</summary>
    LevelUp,

    LevelUpFree,
    HardReset,
    SoftReset,
    SkillTreeReset,
}
