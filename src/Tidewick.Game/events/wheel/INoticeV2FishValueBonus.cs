using System.Text.Json.Serialization;

namespace Tidewick.Game;

// STAND-IN: the wheel adds what is read from its bonus skill.
/// <summary>The running creature-value bonus of the spin wheel.</summary>
public sealed class INoticeV2FishValueBonus : InnGameNotice
{
    /// <summary>The dialog has yet to show the latest state.</summary>
    public bool HasChanged { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.FishValueBonus;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;

    /// <summary>Binds the bonus skill, and runs out when its time does.</summary>
    public void Refresh(Skill fishValueBonusSkill)
    {
        BonusSkill = fishValueBonusSkill;
        SetExpiration(fishValueBonusSkill.GetTotalSecondsLeftOnDuration());
        HasChanged = true;
    }

    /// <summary>Bound again at every launch, so never saved.</summary>
    [JsonIgnore] public Skill? BonusSkill { get; private set; }
}
