namespace Tidewick.Game;

// STAND-IN: no placement pays yet.
/// <summary>Pays the crown experience that comes with an advert or a purchase.</summary>
public sealed class CCrownExperienceGranterManager
{
    public static CCrownExperienceGranterManager Instance => Run.Slot<CCrownExperienceGranterManager>();

    public void Grant(PurchaseIAP_Placement placement, RES_ChangeData changeData) { }
}
