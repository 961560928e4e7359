using System.Text.Json.Nodes;

namespace Tidewick.Game;

/// <summary>The service's side of the tournament, for the on-device database. It makes the first race of each cycle the free one.</summary>
public static class TournamentKeeper
{
    public static void Tend(JsonObject database)
    {
        var now = TimeHelpr.GetCurrentLongTime() > 0 ? TimeHelpr.GetCurrentTime() : Clock.Now;
        KeepOnly(Records(database), $"cycle{DaravaduraCompetitionSetting.Current.CycleAt(now)}");
        AcceptEntries(database);
    }

    /// <summary>Copies the entries that were sent to where the game reads them.</summary>
    public static void AcceptEntries(JsonObject database)
    {
        foreach (var (_, value) in Records(database))
            if (value is JsonObject record && record["users"] is { } entries) record[nameof(FTournamentBV2.Users)] = entries.DeepClone();
    }

    static JsonObject Records(JsonObject database) => OnDeviceDatabase.Branch(database, "v2", "tournaments");

    // A game that still holds an earlier record finds it gone, and asks for the active one.
    static void KeepOnly(JsonObject records, string id)
    {
        var current = records[id] as JsonObject ?? [];
        current.TryAdd("status", (int)v2TournamentDB.v2TournamentStatus.NotFull);
        current.TryAdd(nameof(FTournamentBV2.CostAfterFirst), TournamentCloudData.Current.CostAfterFirst);
        records.Clear();
        records[id] = current;
    }
}
