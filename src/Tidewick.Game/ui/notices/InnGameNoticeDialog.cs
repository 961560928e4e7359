namespace Tidewick.Game;

/// <summary>A notice's dialog, whatever its model. Dialogs derive from <see cref="InGameNotificationDialog{T}"/>.</summary>
public abstract class InnGameNoticeDialog : UpgradedDlgTween
{
    protected InnGameNoticeManager? ignManager { get; private set; }

    /// <summary>The parent of the open dialog.</summary>
    protected Node? dialogCanvas { get; private set; }

    public abstract void SetInGameNotification(InnGameNotice ign);

    public abstract InnGameNotice GetInGameNotification();

    public void SetInGameNotificationManager(InnGameNoticeManager? manager) => ignManager = manager;

    public void SetDialogCanvas(Node canvas) => dialogCanvas = canvas;

    /// <summary>Closes the dialog, even one that asks to stay open.</summary>
    public abstract void CloseNow();

    /// <summary>Opens the dialog unless it is open.</summary>
    public InnGameNoticeDialog Opened()
    {
        if (!IsOpen) Open();
        return this;
    }
}
