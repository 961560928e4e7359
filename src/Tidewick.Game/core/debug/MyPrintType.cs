namespace MyTools;

/// <summary>The level of a tagged log line.</summary>
public enum MyPrintType { Log = 0, Error = 1, Warning = 2 }
