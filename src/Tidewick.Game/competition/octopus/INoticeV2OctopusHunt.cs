/*
 * Declares the octopus hunt's notice as one that can't be cleared, outlasts a reset and goes at
 * exit.
 */
namespace Tidewick.Game;

/// <summary>The weekly octopus hunt.</summary>
public sealed class INoticeV2OctopusHunt : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.OctopusHunt;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
