namespace Tidewick.Game;

/// <summary>The Easter egg hunt.</summary>
public sealed class INoticeV2EasterEvent : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.EasterEvent;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
