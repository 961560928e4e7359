namespace Tidewick.Game;

// STAND-IN: the remote message adds Info.
/// <summary>A message from the game's operators.</summary>
public sealed class INoticeV2Info : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Info;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;
}
