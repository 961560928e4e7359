namespace Tidewick.Game;

/// <summary>The Friday offer.</summary>
public sealed class INoticeV2SpecialOffer_Friday(ZibspecialOffer offer) : InnGameNotice
{
    public ZibspecialOffer Offer => offer;

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.SpecialOffer_friday;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
