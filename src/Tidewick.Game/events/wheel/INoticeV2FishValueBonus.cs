using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>The running creature-value bonus of the spin wheel: its factor and its countdown in the side list.</summary>
public sealed class INoticeV2FishValueBonus : InnGameNotice
{
    /// <summary>The dialog has yet to show the latest state.</summary>
    public bool HasChanged { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.FishValueBonus;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;

    /// <summary>Bound again at every launch, so never saved.</summary>
    [JsonIgnore] public Skill? fishValueBonusSkill { get; private set; }

    [JsonIgnore] public bool IsReady => fishValueBonusSkill is not null;
    [JsonIgnore] public float TotalSecondsLeftOnDuration => fishValueBonusSkill?.GetTotalSecondsLeftOnDuration() ?? 0;
    [JsonIgnore] public int CurrentBonus => fishValueBonusSkill?.CurrentLevel ?? 1;

    /// <summary>Binds the bonus skill, and runs out when its time does.</summary>
    public void Refresh(Skill skill)
    {
        fishValueBonusSkill = skill;
        SetExpiration(skill.GetTotalSecondsLeftOnDuration());
        HasChanged = true;
    }
}
