/*
 * Uses the notice's stored cash and content twice through a CageDialog: before opening, to fill
 * the frame, and on removal from the list, to pay.
 */
namespace Tidewick.Game;

/// <summary>Shows what the lobster cage holds; closing it pays.</summary>
public sealed class INoticeV2LobsterDialog : InGameNotificationDialog<INoticeV2Lobster>
{
    /// <summary>
    /// Same order as LobsterCageContent, whose number is the index.
    /// </summary>
    static readonly string[] Titles = ["conchDialogText_1", "conchDialogText_2", "conchDialogText_3", "conchDialogText_4"];

    public required CageDialog cage { get; init; }

    protected override void OnAboutToOpen()
    {
        cage.Show(inGameNotification.CashAmount, (int)inGameNotification.Content, Titles);
        customSize = new(889, 885);
    }

    protected override void OnRemovedFromList() => cage.Pay(inGameNotification.CashAmount, (int)inGameNotification.Content);
}
