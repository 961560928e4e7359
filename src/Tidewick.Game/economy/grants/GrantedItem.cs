/*
 * Adds the cards through the item itself, with the reason but without the content id.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Cards of one item.</summary>
public sealed class GrantedItem : BasisGrant
{
    public required Item item { get; init; }
    /// <summary>
    /// One card when the data gives no amount.
    /// </summary>
    public int amount { get; init; } = 1;

    [JsonIgnore] public Item Item => item;

    [JsonIgnore] public override int Amount => amount;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason) => item.ChangeItemAmount(amount, changeReason);
}
