namespace Tidewick.Game;

/// <summary>Where a purchase with money was made: the key to the crown experience that comes with it.</summary>
public enum PurchaseIAP_Placement
{
    None = -1,
    GemPack_1, GemPack_2, GemPack_3, GemPack_Whale,
    SpecialOffer, SpecialOffer_Starter, SpecialOffer_Small, SpecialOffer_Awesome, SpecialOffer_Ultimate,
    SpecialOffer_AdventCalendar, SpecialOffer_ChristmasOffer, SpecialOffer_ValentineOffer, SpecialOffer_EasterOffer,
    SpecialOffer_JulyOffer, SpecialOffer_JulyRocketsOffer,
    Challeng_Gift_L, Challeng_Gift_R,
    GemPack_5 = 18,
    Octopuspack = 19,
}
