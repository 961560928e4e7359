namespace Tidewick.Game;

/// <summary>The four languages; saved by number.</summary>
public enum LanguageType { CN = 0, CNT = 1, EN = 2, KO = 3 }
