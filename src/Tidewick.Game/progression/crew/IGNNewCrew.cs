namespace Tidewick.Game;

/// <summary>A crew member: on offer for a while in the side list, or hired and in the crew column.</summary>
public sealed class IGNNewCrew : InnGameNotice
{
    public const float EXPIRATION_IN_SECONDS = 150;

    public IGNNewCrew(Skill crew, bool isNewCrew)
    {
        (Skill, IsNewCrew) = (crew, isNewCrew);
        SetExpiration(EXPIRATION_IN_SECONDS);
    }

    public Skill Skill { get; }
    public bool IsNewCrew { get; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.NewCrew;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
