namespace MyTools;

/// <summary>The topics of the tagged log.</summary>
public enum DebugTag { General = 0, Test = 1, AdsRecord = 2, Tournament = 3, RedPoint = 4 }
