/*
 * Hires through PurchaseCrewMemberHandler at a price of 0, as GrantedContent does for its crew
 * member; the content id is not passed on.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A crew member, hired for nothing.</summary>
public sealed class GrantedCrew : BasisGrant
{
    public required Skill crew { get; init; }

    [JsonIgnore] public Skill Crew => crew;

    [JsonIgnore] public override int Amount => 1;

    public override void Grant(string analyticsContentId, RES_ChangeReason changeReason) =>
        PurchaseCrewMemberHandler.Instance.GetCrewMember(crew, changeReason, 0);
}
