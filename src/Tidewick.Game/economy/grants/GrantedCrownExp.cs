/*
 * Pays crown experience through RES_Manager, together with an Earn record that carries the same
 * amount, the content id and the reason.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

public sealed class GrantedCrownExp : BasisGrant
{
    public int crownExpAmount { get; init; }

    [JsonIgnore] public override int Amount => crownExpAmount;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason) =>
        RES_Manager.Instance.GiveCrownExp(crownExpAmount, Earned(analyticsContentId, crownExpAmount, RES_Type.CrownExp, changeReason));
}
