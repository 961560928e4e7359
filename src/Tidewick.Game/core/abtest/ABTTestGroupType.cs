namespace Tidewick.Game;

/// <summary>The groups that a test divides players into.</summary>
public enum ABTTestGroupType { A = 0, B = 1, C = 2, D = 3 }
