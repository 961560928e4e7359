/*
 * Hands gemAmount to RES_Manager both as the sum to give and inside the Earn record, so the two
 * agree.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

public sealed class GrantedGems : BasisGrant
{
    public int gemAmount { get; init; }

    [JsonIgnore] public override int Amount => gemAmount;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason) =>
        RES_Manager.Instance.GiveGems(gemAmount, Earned(analyticsContentId, gemAmount, RES_Type.Gems, changeReason));
}
