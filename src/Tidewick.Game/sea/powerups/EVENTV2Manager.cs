namespace Tidewick.Game;

// STAND-IN: only the first boat, the sea's colour at each depth, and the save-all at the quit.
/// <summary>The power-ups, and a few chores of the main scene.</summary>
public sealed class EVENTV2Manager : Component
{
    protected override void OnFirstFrame()
    {
        if (SkillManager.Instance.TierSkill is { CurrentLevel: 0 } boat) boat.SetCurrentLevel(1, LLevelV2Change.LevelUp);
        var depth = SkillManager.Instance.DeepWaterSkill;
        depth.OnSkillLevelUp += (_, _) => ColourSea(depth);
        ColourSea(depth);
    }

    protected override void OnQuit() => LaunchAndDataManager.Instance?.SaveDataToCache();

    static void ColourSea(Skill depth)
    {
        var colour = ((Skills.DeepWaterTier)depth.GetExtraInfo().SkillSpecifics!).WaterColors[depth.CurrentLevel];
        if (depth.CurrentLevel == 0) ChangeColorrHandler.SetColor(colour);
        else ChangeColorrHandler.TweenToColor(colour, 3);
    }
}
