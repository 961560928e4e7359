namespace Tidewick.Game;

/// <summary>Says how deep the water is. A race has a depth of its own.</summary>
public static class Dw_Helper
{
    public static Skill CurrentDWSkill =>
        Run.Find<FTournamentBV2Manager>() is { IsInsideTournament: true } race ? race.TournamentDWLevelSkill : SkillManager.Instance.DeepWaterSkill;

    public static int CurrentDWLevel => CurrentDWSkill.CurrentLevel;
}
