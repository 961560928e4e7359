/*
 * Describes the daily catch notice, which is not clearable until the manager or dialog sets
 * OverrideClearable.
 */
namespace Tidewick.Game;

/// <summary>The daily catch.</summary>
public sealed class INoticeV2DailyGift : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.DailyGift;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
