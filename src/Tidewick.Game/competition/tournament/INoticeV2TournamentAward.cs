namespace Tidewick.Game;

/// <summary>A tournament prize that waits to be claimed.</summary>
public sealed class INoticeV2TournamentAward : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.TournamentAward;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
