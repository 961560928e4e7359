using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A ticket of an event: each one held takes a share off the price of the event's big reward.</summary>
public sealed class EVENTV2ReductionTicket : BasisConsumable
{
    public int maxAmount { get; init; }

    /// <summary>The share of the full price that each ticket removes.</summary>
    public float priceReduction { get; init; }

    [JsonIgnore] public override int MaxAmount => maxAmount;
}
