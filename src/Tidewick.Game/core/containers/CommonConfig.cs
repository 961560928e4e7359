using System.Text.RegularExpressions;

namespace Tidewick.Game;

/// <summary>A flat table, by column: <c>_data[column][row]</c>. Its text is one line of compact JSON with no quote inside a value.</summary>
public sealed partial class CommonConfig
{
    // Stands for a quoted value while a record is split, so that such values may hold commas and colons.
    const string Marker = "ssstr";

    public Dictionary<string, List<string>> _data { get; } = [];

    /// <summary>Appends the records of a text. A text without a table adds nothing.</summary>
    public void Load(string text)
    {
        foreach (Match record in Record().Matches(Table().Match(text).Value)) Append(record.Value);
    }

    void Append(string record)
    {
        var quoted = new Queue<string>(QuotedValue().Matches(record).Select(match => match.Groups[1].Value));
        foreach (var part in QuotedValue().Replace(record, ":" + Marker).Replace("\"", "").Split(','))
        {
            if (part.Split(':') is not [var column, var value, ..]) throw new FormatException($"\"{part}\" of {{{record}}} has no value");
            _data.TryAdd(column, []);
            _data[column].Add(value == Marker ? quoted.Dequeue() : value);
        }
    }

    // A table may be written a record to a line.
    [GeneratedRegex(@"(?<=\[).*(?=\])", RegexOptions.Singleline)]
    private static partial Regex Table();

    [GeneratedRegex(@"(?<=\{).*?(?=\},|\}$)")]
    private static partial Regex Record();

    [GeneratedRegex(":\"([^\"]*)\"")]
    private static partial Regex QuotedValue();
}
