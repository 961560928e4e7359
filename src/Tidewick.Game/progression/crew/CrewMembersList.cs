namespace Tidewick.Game;

// STAND-IN: only what the tab strip calls.
/// <summary>The crew page of the upgrade popup.</summary>
public sealed class CrewMembersList : UIListNormal
{
    public void ShowFing() { }
}
