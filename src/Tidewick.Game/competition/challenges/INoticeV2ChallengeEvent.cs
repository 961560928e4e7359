/*
 * Sets this notice kind's rules: not clearable, kept on a reset, but removed on an exit.
 */
namespace Tidewick.Game;

/// <summary>A running challenge event.</summary>
public sealed class INoticeV2ChallengeEvent : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.ChallengeEvent;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
