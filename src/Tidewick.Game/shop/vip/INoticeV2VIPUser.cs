/*
 * Gives the VIP notice its type, and reports it as neither clearable nor removed on reset.
 */
namespace Tidewick.Game;

/// <summary>The daily VIP reward.</summary>
public sealed class INoticeV2VIPUser : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.VIPUser;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
