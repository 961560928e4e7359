namespace Tidewick.Engine;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(vertical: false);
