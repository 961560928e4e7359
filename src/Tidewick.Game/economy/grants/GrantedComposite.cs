/*
 * Hands the same content id and reason to each reward in turn, so composites can nest; an empty
 * list pays nothing.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Several rewards as one, paid in their order.</summary>
public sealed class GrantedComposite : BasisGrant
{
    public IReadOnlyList<BasisGrant> grantables { get; init; } = [];

    [JsonIgnore] public override int Amount => 1;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason)
    {
        foreach (var grant in grantables) grant.Grant(analyticsContentId, changeReason);
    }
}
