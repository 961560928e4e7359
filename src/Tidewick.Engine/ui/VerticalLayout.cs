namespace Tidewick.Engine;

/// <summary>A column, from the top down.</summary>
public sealed class VerticalLayout() : LineLayout(vertical: true);
