namespace Tidewick.Game;

/// <summary>Lights the map button whenever the next depth comes within reach, or slips out of it.</summary>
public sealed class UIMapMenuBadge() : MenuBadge(MonitorManager.Screen.Map, buttonVibrato: 5, buttonElasticity: 0.5f)
{
    public static UIMapMenuBadge instance => Run.Get<UIMapMenuBadge>();

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        var deepWaterSkill = SkillManager.Instance.DeepWaterSkill;

        // Through the manager: skills announce nothing unless somebody listens there.
        SkillManager.Instance.OnSkillAvailabilityChanged += (skill, _) => SomethingNewHasHappened |= skill == deepWaterSkill;
        Begin(lit: deepWaterSkill.IsAvailableForLevelUp);
    }
}
