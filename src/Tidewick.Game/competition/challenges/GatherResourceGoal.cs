/*
 * Feeds ledger announcements for one resource type into the goal's progress between Activate and
 * Disable.
 */
namespace Tidewick.Game;

/// <summary>Adds up the amounts of one resource as the ledger announces them, spending included.</summary>
public sealed class GatherResourceGoal : BasisGoal
{
    BigInteger? target;
    RES_Manager? ledger;

    public RES_Type resourceTypeToCount { get; init; }
    public BigIntWrapperHandle targetResourceAmount { get; init; } = new();

    /// <summary>
    /// Parsed at first use and then kept, so text that is no whole number throws here.
    /// </summary>
    public override BigInteger GetTargetValue() => target ??= BigInteger.Parse(targetResourceAmount.stringValue, System.Globalization.CultureInfo.InvariantCulture);

    public override void Activate()
    {
        if (ledger is not null) return;
        // The instance is kept so that Disable leaves the same ledger that was joined.
        ledger = RES_Manager.Instance;
        ledger.OnResourceChanged += Changed;
    }

    public override void Disable()
    {
        if (ledger is null) return;
        ledger.OnResourceChanged -= Changed;
        ledger = null;
    }

    void Changed(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type == resourceTypeToCount) Add(amount);
    }
}
