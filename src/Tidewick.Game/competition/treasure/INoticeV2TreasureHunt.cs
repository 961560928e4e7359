namespace Tidewick.Game;

/// <summary>The way into the treasure hunt.</summary>
public sealed class INoticeV2TreasureHunt : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.TreasureHunt;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
