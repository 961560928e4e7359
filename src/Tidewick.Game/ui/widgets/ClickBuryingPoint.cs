/*
 * Sends a fixed event name to analytics for each click and keeps no state; the strings go out as
 * written, so editing one changes the reported event.
 */
namespace Tidewick.Game;

/// <summary>Click handlers that each send one analytics event.</summary>
public sealed class ClickBuryingPoint : Component
{
    public void ClickRandomZibIcon() => TargerSdkSupervisorDemo.ins.AdjustEvent("Zib_MainRandBtnClick");
    public void HarborButton() => TargerSdkSupervisorDemo.ins.AdjustEvent("Shop_BtnClick");
    public void NavigationButton() => TargerSdkSupervisorDemo.ins.AdjustEvent("Map_IconClick");
    public void FishBookButton_1() => TargerSdkSupervisorDemo.ins.AdjustEvent("Map_IslandUnlcok_FishBookClick");
}
