/*
 * Identifies the calendar's notice by type, and lets it be cleared, or removed on reset or exit.
 */
namespace Tidewick.Game;

/// <summary>Today's door of the Christmas calendar.</summary>
public sealed class INoticeV2ChristmasGift : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.ChristmasGift;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;
}
