using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Counts the uses of one consumable, one a use whatever amount it takes.</summary>
public sealed class UseConsumableGoal : BasisGoal
{
    BasisConsumable? listened;

    /// <summary>The consumable's id, as the consumable ledger knows it.</summary>
    public required string consumable { get; init; }

    public int targetUseAmount { get; init; }

    [JsonIgnore] public BasisConsumable? Consumable => CConsumableResManager.Instance.GetConsumable(consumable);

    public override BigInteger GetTargetValue() => targetUseAmount;

    public override void Activate()
    {
        if (listened is not null || Consumable is not { } watched) return;
        listened = watched;
        watched.OnConsumed += Consumed;
    }

    public override void Disable()
    {
        if (listened is null) return;
        listened.OnConsumed -= Consumed;
        listened = null;
    }

    void Consumed(BasisConsumable used, int amount) => Add(1);
}
