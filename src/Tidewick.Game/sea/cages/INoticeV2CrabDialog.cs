/*
 * Hands the notice's stored cash and content to a CageDialog, which fills the frame before opening
 * and pays once the notice leaves the list.
 */
namespace Tidewick.Game;

/// <summary>Shows what the crab cage holds; closing it pays.</summary>
public sealed class INoticeV2CrabDialog : InGameNotificationDialog<INoticeV2Crab>
{
    /// <summary>
    /// Indexed by content, from None at 0 to Huge at 3.
    /// </summary>
    static readonly string[] Titles = ["cage_tittle", "cage_tittle01", "cage_tittle02", "cage_tittle03"];

    public required CageDialog cage { get; init; }

    protected override void OnAboutToOpen()
    {
        cage.Show(inGameNotification.CashAmount, (int)inGameNotification.Content, Titles);
        customSize = new(889, 925);
    }

    protected override void OnRemovedFromList() => cage.Pay(inGameNotification.CashAmount, (int)inGameNotification.Content);
}
