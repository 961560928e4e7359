namespace Tidewick.Game;

/// <summary>All rows of "config/LanguageConfigs", which is a folder with a file to a feature. Shared by all runs.</summary>
public sealed class LanguageTable
{
    public const string Folder = "config/LanguageConfigs";

    readonly HashSet<string?> keys;

    LanguageTable(List<LanguageJsonBase> rows) => (Rows, keys) = (rows, [.. rows.Select(row => row.ID)]);

    public static LanguageTable Shipped => Content.Shared(Folder, static () =>
        new LanguageTable([.. Content.DataIn<SerializationArray<LanguageJsonBase>>(Folder).SelectMany(sheet => sheet.ToList() ?? [])]));

    public IReadOnlyList<LanguageJsonBase> Rows { get; }

    public bool Has(string key) => keys.Contains(key);
}
