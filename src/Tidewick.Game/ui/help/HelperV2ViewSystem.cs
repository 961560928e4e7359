namespace Tidewick.Game;

/// <summary>One row of the help table: one shortcut of one topic. A topic's title, text and icon are those of its first row.</summary>
public sealed record HelperV2ViewSystem(panel_type panel_Type, string panel_title, string panel_descri, string panel_icon, goToType goToType, string goToDescri);
