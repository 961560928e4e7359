namespace Tidewick.Game;

/// <summary>The collection book's popup.</summary>
public sealed class UI_Fish_BooksDialog : UpgradedDlgTween;
