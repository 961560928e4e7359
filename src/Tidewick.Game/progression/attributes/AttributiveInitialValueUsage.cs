namespace Tidewick.Game;

/// <summary>Whether the first level of a calculation effect replaces its kind's base.</summary>
public enum AttributiveInitialValueUsage { UseExistingInitialValue, UseCustomInitialValue }
