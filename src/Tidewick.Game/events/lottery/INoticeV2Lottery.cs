/*
 * Marks the lottery's notice as not clearable, kept through a reset and removed on exit.
 */
namespace Tidewick.Game;

/// <summary>The lottery, in its own slot.</summary>
public sealed class INoticeV2Lottery : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Lottery;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
