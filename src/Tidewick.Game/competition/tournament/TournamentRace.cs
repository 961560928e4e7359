namespace Tidewick.Game;

/// <summary>How a race runs: its length, the depths it climbs, the colour the sea turns, and what the race's own spawner releases.</summary>
public sealed record TournamentRace(int DurationInSeconds, int IncreaseDWLevelInterval, Color EndColor, int TrySpawnEveryXSeconds, List<FishChance> FishesAndChances)
{
    public const string File = "data/tournament_race.json";

    public static TournamentRace Current => Content.Shared(File, static () => Content.Data<TournamentRace>(File));
}

/// <summary>A kind of creature, and its chance in percent at each pass of a spawner.</summary>
public sealed record FishChance(FishType fishType = FishType.SpecialTournament0, int chance = 0);
