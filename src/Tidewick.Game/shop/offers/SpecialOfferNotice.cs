namespace Tidewick.Game;

/// <summary>What the four offer notices share: the offer they announce. Closing one removes it, and none outlasts the run.</summary>
public abstract class SpecialOfferNotice(ZibspecialOffer offer) : InnGameNotice
{
    public ZibspecialOffer ZibspecialOffer => offer;

    public override bool IsClearable => true;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
