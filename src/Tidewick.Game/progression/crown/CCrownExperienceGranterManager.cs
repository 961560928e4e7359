namespace Tidewick.Game;

// STAND-IN: no placement pays yet; only the advert table's amounts, which the gem chest shows.
/// <summary>Pays the crown experience that comes with an advert or a purchase.</summary>
public sealed class CCrownExperienceGranterManager
{
    // By advert placement, from GemChest on; every later placement pays nothing.
    static readonly int[] AdAmounts = [100, 100, 100, 100, 100, 100, 10, 100, 100];

    public static CCrownExperienceGranterManager Instance => Run.Slot<CCrownExperienceGranterManager>();

    public void Grant(PurchaseIAP_Placement placement, RES_ChangeData changeData) { }

    /// <summary>The table's amount, whether or not the placement pays at this moment.</summary>
    public int GetCrownExpAmountAtLocation(ADSSPlacement placement) => (uint)placement < AdAmounts.Length ? AdAmounts[(int)placement] : 0;
}
