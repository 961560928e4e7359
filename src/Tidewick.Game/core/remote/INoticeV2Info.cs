namespace Tidewick.Game;

/// <summary>A message from the game's operators.</summary>
public sealed class INoticeV2Info : InnGameNotice
{
    public INFO_Handler.InfoModel Info { get; init; } = new();

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Info;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;
}
