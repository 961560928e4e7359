namespace Tidewick.Game;

/// <summary>Whether an effect writes its kind's base, or adds to one of its sums.</summary>
public enum AttributiveType { Base, Calculation }
