namespace Tidewick.Game;

/// <summary>The Easter egg hunt's notice: it opens the hunt's dialog, and lives only for the run.</summary>
public sealed class INoticeV2EasterEvent : InnGameNotice
{
    readonly IN_GAME_NOTIFY ignType = IN_GAME_NOTIFY.EasterEvent;

    public override IN_GAME_NOTIFY Type => ignType;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
