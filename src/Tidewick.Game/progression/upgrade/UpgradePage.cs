namespace Tidewick.Game;

/// <summary>One page of the upgrade popup. While it shows, its tab is lit and the popup bears its title.</summary>
public sealed class UpgradePage : Component
{
    public required KitButton Tab { get; init; }
    public required Tone Tone { get; init; }
    public required Label TitleLabel { get; init; }

    /// <summary>Asked again at every new boat, whose name the boat page bears.</summary>
    public required Func<TextKey> Title { get; init; }

    protected override void OnEnable()
    {
        Tab.Tone = Tone;
        TitleLabel.Showing(Title());
        SkillManager.Instance.TierSkill.OnSkillLevelUp += OnBoatChanged;
    }

    protected override void OnDisable()
    {
        Tab.Tone = Tone.Disabled;
        SkillManager.Instance.TierSkill.OnSkillLevelUp -= OnBoatChanged;
    }

    void OnBoatChanged(Skill boat, LLevelV2Change change) => TitleLabel.Showing(Title());
}
