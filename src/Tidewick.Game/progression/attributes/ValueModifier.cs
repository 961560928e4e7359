namespace Tidewick.Game;

/// <summary>The one factor on everything that pays cash: creatures, cages, birds, packages and the passive income.</summary>
public static class ValueModifier
{
    /// <summary>Each point of experience times stars adds a hundredth, and only whole steps count.</summary>
    const float BonusPerStarredExperience = 0.01f;

    const int January = 1, February = 2, April = 4, December = 12;

    public static BigInteger GetTotalValueIncrease()
    {
        var skills = SkillManager.Instance;
        var starredExperience = (BigInteger)skills.PrestigeSkill.CurrentLevelAsLong * skills.CollectStarsSkill.CurrentLevel;
        var boost = VuzuvudValueFishHandler.Instance.IsBoostActive ? Whole<Skills.FishValueFishMultiplier>() : 1;
        var factor = (1 + starredExperience.MultiplyFloat(BonusPerStarredExperience))
            * Whole<Skills.AllIncome>() * Whole<Skills.FishValueMultiplier>() * Whole<Skills.SkillTier>()
            * skills.FishValueBonusSkill.CurrentLevel * boost;
        return factor.MultiplyFloat(GetHolidayFishValueMultipliers());
    }

    /// <summary>The seasonal factor, by the device's month.</summary>
    public static float GetHolidayFishValueMultipliers()
    {
        var month = Clock.Now.Month;
        var holiday = month is December or April ? Total<Skills.HolidayFishValueMultiplier>() : 1;
        return month is December or January or February ? holiday * Total<Skills.WinterFishValueMultiplier>() : holiday;
    }

    static float Total<TKind>() where TKind : ISkillAttribute => SkillManager.Instance.GetCurrentTotalValueFor<TKind>();

    static int Whole<TKind>() where TKind : ISkillAttribute => (int)Total<TKind>();
}
