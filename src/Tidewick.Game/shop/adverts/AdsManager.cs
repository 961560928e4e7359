namespace Tidewick.Game;

// STAND-IN: only the switch that the developer's panel sets.
/// <summary>Loads and shows rewarded videos.</summary>
public sealed class AdsManager
{
    public static AdsManager instance => Run.Slot<AdsManager>();

    public bool skipAd { get; set; }
}
