using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A tournament's record in the cloud database: its prize labels, its fee and who has raced in it.</summary>
public sealed class FTournamentBV2
{
    /// <summary>The record's key in the database.</summary>
    [JsonIgnore] public string? Id { get; set; }

    /// <summary>Unix milliseconds. The game keeps its own schedule, and reads neither this nor <see cref="End"/>.</summary>
    public string Start { get; init; } = "0";

    public string End { get; init; } = "0";

    // Labels only: the prizes themselves are fixed.
    public string Reward0 { get; init; } = "500";
    public string Reward1 { get; init; } = "250";
    public string Reward2 { get; init; } = "100";
    public string Reward3 { get; init; } = "25";

    /// <summary>Gems for each race once the player's entry is in <see cref="Users"/>.</summary>
    public int CostAfterFirst { get; init; }

    /// <summary>By account id. Only the keys are used.</summary>
    [AllowNull] public Dictionary<string, object?> Users { get; init => field = value ?? []; } = [];

    [AllowNull] public Dictionary<string, object?> Winners { get; init => field = value ?? []; } = [];

    [JsonIgnore] public bool HasWinners => Winners.Count > 0;

    [JsonIgnore]
    public FTournamentBV2Status Status =>
        FTournamentBV2Manager.Instance.JudgeTournamentState() ? FTournamentBV2Status.OnGoing : FTournamentBV2Status.Ended;

    /// <summary>When the schedule's current phase ends, in local time.</summary>
    [JsonIgnore] public DateTime EndTime => FTournamentBV2Manager.Instance.PhaseEndTime;

    /// <summary>The fifty rivals, built afresh on every call.</summary>
    [JsonIgnore] public List<User> Participants => FTournamentBV2Manager.Instance.GetAiData();

    public bool HasPlayedBefore(string userId) => Users.ContainsKey(userId);

    public void AddUser(User user) => Users.TryAdd(user.Id, user);

    /// <summary>One line of the leaderboard: the player's or a rival's.</summary>
    public sealed class User(string id = "", string username = "", BigInteger score = default)
    {
        /// <summary>The player's account id, or a rival's table id.</summary>
        public string Id { get; set; } = id;

        /// <summary>The player's name, or the text key of a rival's.</summary>
        public string Username { get; set => field = PlayerNames.Drawable(value); } = PlayerNames.Drawable(username);

        public BigInteger Score { get; set; } = score;

        /// <summary>0 for first place.</summary>
        public int Placement { get; set; }

        public bool IsLocalUser { get; set; }

        public string ToJSONFormatForDB(string? sauth = null)
        {
            var entry = new JsonObject { ["username"] = Username, ["score"] = Stored.Text(Score) };
            if (sauth is not null) entry["sauth"] = sauth;
            return entry.ToJsonString();
        }
    }
}
