namespace Tidewick.Game;

/// <summary>A request for a review. No feature raises it.</summary>
public sealed class INoticeV2Review : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Review;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
