namespace Tidewick.Game;

/// <summary>Something that a list can show.</summary>
public interface IList_Item_v2Content
{
    /// <summary>The template of the row that shows it.</summary>
    ITemplate<UIListItem> GetPrefab();
}
