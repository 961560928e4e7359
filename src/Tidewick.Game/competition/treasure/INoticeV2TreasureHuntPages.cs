/*
 * Marks an expedition's notice as neither clearable nor removed on reset; its dialog overrides
 * clearing at the end.
 */
namespace Tidewick.Game;

/// <summary>An expedition under way.</summary>
public sealed class INoticeV2TreasureHuntPages : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.TreasureHuntPages;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
