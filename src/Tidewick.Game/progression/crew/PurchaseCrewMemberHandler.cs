namespace Tidewick.Game;

// STAND-IN: hires without a reveal.
/// <summary>The one way in which a crew member is hired.</summary>
public sealed class PurchaseCrewMemberHandler
{
    public static PurchaseCrewMemberHandler Instance => Run.Slot<PurchaseCrewMemberHandler>();

    public void GetCrewMember(Skill member, RES_ChangeReason reason, int gemsSpent) => member.LevelUpForFree();
}
