namespace Tidewick.Game;

// STAND-IN: only the callback that the ledger makes.
/// <summary>Pays the daily VIP reward.</summary>
public sealed class VIPUserManager
{
    public static VIPUserManager Instance => Run.Slot<VIPUserManager>();

    /// <summary>Called when a gem pack has been bought for the first time.</summary>
    public Action? firstChargeRefresh { get; set; }
}
