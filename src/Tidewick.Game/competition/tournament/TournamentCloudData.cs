namespace Tidewick.Game;

/// <summary>What the game and the tournament's service agree on.</summary>
/// <param name="CostAfterFirst">The fee, in gems, of the records that the on-device database opens.</param>
/// <param name="Scrambler">See <see cref="FTournamentBV2Alph"/>.</param>
public sealed record TournamentCloudData(int CostAfterFirst, IReadOnlyDictionary<string, string> Scrambler)
{
    public const string File = "data/tournament_cloud.json";

    public static TournamentCloudData Current => Content.Shared(File, static () => Content.Data<TournamentCloudData>(File));
}
