namespace Tidewick.Game;

/// <summary>How much work a water effect may do.</summary>
public enum WaterQuality { Low, Medium, High }
