namespace Tidewick.Game;

/// <summary>Which sum of a <see cref="StoredValue"/> an effect adds to.</summary>
public enum AttributiveCalculationType
{
    AddToBase,
    AddPercentOfBase,

    /// <summary>Also a percentage of the base, but compounding: 10 and 10 make 21.</summary>
    AddPercentOfCurrent,
}
