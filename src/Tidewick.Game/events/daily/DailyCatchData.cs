namespace Tidewick.Game;

/// <summary>The daily catch's table, as written in content/data/daily_catch.json.</summary>
public sealed record DailyCatchData(IReadOnlyList<Daily_Gift2ContentPossibilities> Rows)
{
    public const string File = "data/daily_catch.json";

    public static DailyCatchData Current => Content.Shared(File, static () => Content.Data<DailyCatchData>(File));
}
