namespace Tidewick.Game;

/// <summary>What a gift pack can hold.</summary>
public enum ZibspecialOfferContent
{
    Gems, FreeSpin, Crew, Map, CrownExp, Equip, Bait,
}
