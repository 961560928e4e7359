/*
 * Marks the tournament's notice as not clearable, kept on a reset and removed on exit.
 */
namespace Tidewick.Game;

/// <summary>The way into the tournament.</summary>
public sealed class INoticeV2Tournament : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Tournament;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
