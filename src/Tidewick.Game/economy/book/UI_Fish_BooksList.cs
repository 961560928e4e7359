/*
 * Builds a row for each entry of the page that listType selects, and maps entries to rows so that
 * a change in the book redraws just the row concerned. The book must have filled its pages before
 * OnCreate runs here, because they are read only once.
 */
namespace Tidewick.Game;

/// <summary>One page of the collection book. Its rows are made when it is first shown.</summary>
public sealed class UI_Fish_BooksList : UIListNormal
{
    readonly Dictionary<VuzuvudAttributes, UIListItem> uiListItemByFishInfoAsKey = [];

    public enum FishListType { Common, Boss, Special }

    public required FishListType listType { get; init; }
    public required ITemplate<UI_Fish_BooksItem> Row { get; init; }
    public required VuzuvudBook fishBook { get; init; }
    public required Color caughtItemBgColor { get; init; }
    public required Color caughtTextColor { get; init; }
    public required Color caughtFishbgColor { get; init; }

    protected override void OnCreate()
    {
        // Each page hears the changes of the whole book; an entry that is not on this page has no
        // row and is ignored.
        fishBook.OnFishBookChanged += entry => uiListItemByFishInfoAsKey.GetValueOrDefault(entry)?.OnUpdateUI(entry);
        var page = listType switch { FishListType.Common => fishBook.TierFishes, FishListType.Boss => fishBook.BossFishes, _ => fishBook.SpecialFishes };
        foreach (var entry in page)
        {
            entry.SetPrefab(Row);
            // The update is held back until SetColor has run, or a caught entry would take on
            // unset colours.
            var row = (UI_Fish_BooksItem)AddItem(entry, updateUi: false);
            row.SetColor(caughtFishbgColor, caughtItemBgColor, caughtTextColor, isTier: listType == FishListType.Common);
            uiListItemByFishInfoAsKey.Add(entry, row);
            row.OnUpdateUI(entry);
        }
    }
}
