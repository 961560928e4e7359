/*
 * Holds only an id and a count, and looks the consumable up in CConsumableResManager whenever it
 * is needed.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Some of a consumable, named by its id, up to its cap.</summary>
public sealed class GrantedConsum : BasisGrant
{
    public required string consumable { get; init; }
    public int amount { get; init; }

    /// <summary>
    /// Null while no kind with this id is registered; Grant then does nothing.
    /// </summary>
    [JsonIgnore] public BasisConsumable? Consumable => CConsumableResManager.Instance.GetConsumable(consumable);

    /// <summary>
    /// The amount asked for: with 8 held and a cap of 10, 5 still shows as 5 though 2 are added.
    /// </summary>
    [JsonIgnore] public override int Amount => amount;
    [JsonIgnore] public override Picture? Icon => Consumable?.Icon;
    [JsonIgnore] public override Color IconBg => Consumable?.IconBg ?? Color.White;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason) =>
        CConsumableResManager.Instance.Grant(Consumable, amount, changeReason);
}
