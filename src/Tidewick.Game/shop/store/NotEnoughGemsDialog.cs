namespace Tidewick.Game;

// STAND-IN: opens and closes; the missing count and the gem packs are still to come. HeaderLayout places it until then.
/// <summary>Offers gems to a player who is short of them.</summary>
public sealed class NotEnoughGemsDialog : UpgradedDlgTween
{
    public void OpenWithMissingGems() => Open();
}
