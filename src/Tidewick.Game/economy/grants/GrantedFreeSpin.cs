using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Sees to it that a free spin of the wheel is waiting.</summary>
public sealed class GrantedFreeSpin : BasisGrant
{
    [JsonIgnore] public override int Amount => 1;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason) => RES_Manager.Instance.GiveFreeSpin();
}
