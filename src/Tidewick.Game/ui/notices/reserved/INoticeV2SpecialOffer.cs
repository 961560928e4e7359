namespace Tidewick.Game;

/// <summary>A special offer of no particular day. No feature raises it.</summary>
public sealed class INoticeV2SpecialOffer : InnGameNotice
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.SpecialOffer;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
