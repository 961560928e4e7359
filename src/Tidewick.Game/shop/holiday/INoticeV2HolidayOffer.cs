namespace Tidewick.Game;

// STAND-IN: the holiday offers add Offer, and take ignType from it.
/// <summary>A holiday offer, under the type of notice that the offer names.</summary>
public sealed class INoticeV2HolidayOffer : InnGameNotice
{
    public IN_GAME_NOTIFY ignType { get; set; } = IN_GAME_NOTIFY.HolidayOffer;

    public override IN_GAME_NOTIFY Type => ignType;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;
}
