/*
 * Fills a place that needs a BasisGrant: Grant does nothing, though Amount still reads 1.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>The empty prize.</summary>
public sealed class GrantedNothing : BasisGrant
{
    [JsonIgnore] public override int Amount => 1;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason) { }
}
