using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>One row of the text table: a key and its text in each language.</summary>
public sealed record LanguageJsonBase(
    [property: JsonPropertyName("ID")] string? ID = null,
    [property: JsonPropertyName("CN")] string? CN = null,
    [property: JsonPropertyName("CNT")] string? CNT = null,
    [property: JsonPropertyName("EN")] string? EN = null,
    [property: JsonPropertyName("KO")] string? KO = null);
