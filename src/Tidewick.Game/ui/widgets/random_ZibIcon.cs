namespace Tidewick.Game;

/// <summary>Reports clicks on the icon that hires a random crew member.</summary>
public sealed class random_ZibIcon : Component
{
    public void ClickRandomZibIcon() => TargerSdkSupervisorDemo.ins.AdjustEvent("Zib_MainRandBtnClick");
}
