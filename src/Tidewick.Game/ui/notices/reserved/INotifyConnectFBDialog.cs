/*
 * Ends the invitation through RemoveDialog, which sets OverrideClearable before closing because
 * INotifyConnectFB itself reports IsClearable as false.
 */
namespace Tidewick.Game;

/// <summary>Shows the invitation to link an account.</summary>
public sealed class INotifyConnectFBDialog : InGameNotificationDialog<INotifyConnectFB>
{
    public required Node dialogBackgroundHolder { get; init; }

    public void RemoveDialog()
    {
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
    }

    protected override void OnIGNHasBeenSet() => customSize = dialogBackgroundHolder.Size;
}
