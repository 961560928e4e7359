using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>One rival of the shipped table: the text key of its name, its id and its base score.</summary>
public sealed record FTournamentBV2AIData(
    [property: JsonPropertyName("AIName")] string AIName,
    [property: JsonPropertyName("ID")] int ID,
    [property: JsonPropertyName("nullSeed")] string nullSeed)
{
    public const string File = "config/TournamentAIData.json";

    public static IReadOnlyList<FTournamentBV2AIData> Table => Content.Shared(File, static () => Content.Data<Rows>(File).config);

    sealed record Rows(List<FTournamentBV2AIData> config);
}
