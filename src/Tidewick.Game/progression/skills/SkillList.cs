namespace Tidewick.Game;

/// <summary>Which of the skill manager's lists a skill belongs to.</summary>
public enum SkillList
{
    /// <summary>In no list: a manager asks for it by name.</summary>
    Core,

    /// <summary>Set to level 1 at every launch and never saved: the starting values.</summary>
    Base,

    /// <summary>Sold on the boat page from the boat that its "tier" names.</summary>
    Tier,

    /// <summary>In the order shown; the first is the one that the tutorial hires.</summary>
    Crew,

    /// <summary>Counters, boosts, power-ups and treasures. A prestige wipes those priced in cash, unless they ignore resets.</summary>
    Other,

    Tree,
    CrownReward,
}
