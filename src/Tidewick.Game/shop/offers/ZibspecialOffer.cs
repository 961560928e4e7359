namespace Tidewick.Game;

// STAND-IN: only the name, for the notices and the shop's badge.
/// <summary>A weekly or quest offer.</summary>
public sealed class ZibspecialOffer;
