namespace Tidewick.Game;

// STAND-IN: a race has a depth of its own.
/// <summary>Says how deep the water is.</summary>
public static class Dw_Helper
{
    public static int CurrentDWLevel => SkillManager.Instance.DeepWaterSkill.CurrentLevel;
}
