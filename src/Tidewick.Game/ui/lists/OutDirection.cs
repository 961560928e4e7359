namespace Tidewick.Game;

/// <summary>The end of a recycling list at which rows have left the view.</summary>
public enum OutDirection { Top, Bottom }
