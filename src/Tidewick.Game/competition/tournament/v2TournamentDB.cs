using System.Net;

namespace Tidewick.Game;

/// <summary>Reads the tournament's record and writes the player's entry. A request that fails reaches no callback.</summary>
public static class v2TournamentDB
{
    public enum v2TournamentStatus { NotFull = 0, Full = 1, Finished = 2 }

    static readonly CloudError Gone = new(HttpStatusCode.Gone, "没有比赛No tournament available!");

    /// <summary>Reads a record; without an id, the active one. The callback gets either a record or an error.</summary>
    public static void GetTournament(User? localUser, string? tournamentId, Action<FTournamentBV2?, CloudError?> onResponse)
    {
        if (localUser is null)
        {
            Log.Error("无法获取源名称，因为LocalUser为null（启动时可能没有Internet）"
                + "Can't GetTournament because LocalUser is null (probably no Internet upon startup)");
            return;
        }

        if (CloudReference.IsKey(tournamentId))
        {
            Tournaments(localUser).Child(tournamentId).Get<FTournamentBV2>(query: null, record => Report(tournamentId, record));
            return;
        }

        var active = $"orderBy=\"status\"&limitToFirst=1&equalTo={(int)v2TournamentStatus.NotFull}";
        Tournaments(localUser).Get<OrderedDictionary<string, FTournamentBV2?>>(active, records =>
        {
            if (records is { Count: > 0 }) Report(records.Keys.Last(), records.Values.Last());
            else Report(null, records is null ? null : new());
        });

        void Report(string? id, FTournamentBV2? record)
        {
            record?.Id = CloudReference.IsKey(id) ? id : null;
            onResponse(record, record is null ? Gone : null);
        }
    }

    /// <summary>Writes the player's entry into a record, and then reports the entry's score. Without an id nothing is sent.</summary>
    public static void SendScore(FTournamentBV2.User localPlayer, User? localUser, string? tournamentId, Action<BigInteger, CloudError?> onResponse)
    {
        if (localUser is null)
        {
            Log.Warning("Can't send score because LocalUser is null (probably no Internet upon startup)");
            return;
        }
        if (!CloudReference.IsKey(tournamentId) || !CloudReference.IsKey(localPlayer.Id)) return;

        // "users", not the "Users" that is read: the service copies an entry over once it has accepted it.
        var entry = localPlayer.ToJSONFormatForDB(FTournamentBV2Alph.GetAlphScore(Stored.Text(localPlayer.Score)));
        Tournaments(localUser).Child(tournamentId).Child("users").Child(localPlayer.Id).Put(entry, () => onResponse(localPlayer.Score, null));
    }

    static CloudReference Tournaments(User account) => CloudReference.Root(UserManager.HOST, account.IdToken).Child("v2").Child("tournaments");
}
