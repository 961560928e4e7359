namespace Tidewick.Game;

/// <summary>The leaderboard: the fifty rivals and the player, ranked on the device, and the window of it that is shown.</summary>
public static class FTournamentBV2DB
{
    public const int SECONDS_BEFORE_REDOWNLOAD_HIGHSCORE = 3600;
    const int Neighbours = 3;

    sealed class Board
    {
        public User? LocalUser;
        public FTournamentBV2.User LocalPlayer = new();
        public FTournamentBV2.User FirstPlayer = new();
        public readonly List<FTournamentBV2.User> allScores = [];
        public readonly List<FTournamentBV2.User> SurroundingPlayers = [];
        public DateTime lastDownloadedHighscore = Clock.UtcNow;
        public string score = "0";
    }

    static Board State => Run.Slot<Board>();

    public static User? LocalUser => State.LocalUser;
    public static FTournamentBV2.User LocalPlayer => State.LocalPlayer;
    public static FTournamentBV2.User FirstPlayer => State.FirstPlayer;

    /// <summary>Best first.</summary>
    public static IReadOnlyList<FTournamentBV2.User> allScores => State.allScores;

    /// <summary>The player and up to six neighbours, best first.</summary>
    public static IReadOnlyList<FTournamentBV2.User> SurroundingPlayers => State.SurroundingPlayers;

    public static bool CanRefreshHighscoreFromDB => (Clock.UtcNow - State.lastDownloadedHighscore).TotalSeconds > SECONDS_BEFORE_REDOWNLOAD_HIGHSCORE;

    public static void Init(User user)
    {
        State.LocalUser = user;
        (LocalPlayer.IsLocalUser, LocalPlayer.Id, LocalPlayer.Username) = (true, user.LocalId, user.Username);
    }

    public static void InitScore() => LocalPlayer.Score = 0;

    public static void GetActiveTournament(Action<FTournamentBV2?, CloudError?> onResponse) => GetTournament(null, onResponse);

    public static void GetTournament(string? tournamentId, Action<FTournamentBV2?, CloudError?> onResponse)
    {
        State.lastDownloadedHighscore = Clock.UtcNow;
        v2TournamentDB.GetTournament(LocalUser, tournamentId, onResponse);
    }

    public static void SendScore(string? tournamentId, Action<BigInteger, CloudError?> onResponse) =>
        v2TournamentDB.SendScore(LocalPlayer, LocalUser, tournamentId, onResponse);

    /// <summary>Ranks the rivals, freshly scored, and the player's best. The record itself does not enter it.</summary>
    public static void UpdateLists(FTournamentBV2? record)
    {
        var board = State;
        board.score = FTournamentBV2Manager.Instance.GetPlayerScore();
        if (Stored.Big(board.score) > LocalPlayer.Score) LocalPlayer.Score = Stored.Big(board.score);

        board.allScores.Clear();
        board.allScores.AddRange(FTournamentBV2Manager.Instance.GetAiData());
        Sort(board.allScores);
        if (board.allScores.Find(entry => entry.Id == LocalPlayer.Id) is { } found)
        {
            board.LocalPlayer = found;
            found.IsLocalUser = true;
        }
        else board.allScores.Add(LocalPlayer);

        UpdateLocalPlayerPlacement();
        UpdateWindowedHighscoreList();
    }

    /// <summary>Keeps the better of the player's scores, and places it.</summary>
    public static void UpdateLocalPlayerScore(BigInteger score)
    {
        if (score > LocalPlayer.Score) LocalPlayer.Score = score;
        UpdateLocalPlayerPlacement();
    }

    public static void UpdateLocalPlayerPlacement()
    {
        Sort(State.allScores);
        LocalPlayer.Placement = Math.Max(0, State.allScores.FindIndex(entry => entry.Id == LocalPlayer.Id));
    }

    public static int GetLocalPlayerPlacement() => LocalPlayer.Placement;

    public static void UpdateWindowedHighscoreList()
    {
        var board = State;
        if (board.allScores.Count > 0) board.FirstPlayer = board.allScores[0];
        LookUpAndAddSurroundingPlayers(board);
    }

    // Three on each side; a side that runs out gives its places to the other. First place has a row of its own.
    static void LookUpAndAddSurroundingPlayers(Board board)
    {
        var (all, window, place) = (board.allScores, board.SurroundingPlayers, LocalPlayer.Placement);
        window.Clear();
        bool Take(int index)
        {
            if (index <= 0 || index >= all.Count) return false;
            all[index].Placement = index;
            window.Add(all[index]);
            return true;
        }

        var (missedBelow, missedAbove) = (0, 0);
        for (var k = 1; k <= Neighbours; k++)
        {
            if (!Take(place + k)) missedBelow++;
            if (!Take(place - k)) missedAbove++;
        }
        for (var extra = 0; extra < missedBelow; extra++) Take(place - Neighbours - 1 - extra);
        for (var extra = 0; extra < missedAbove; extra++) Take(place + Neighbours + 1 + extra);

        window.Add(LocalPlayer);
        Sort(window);
    }

    // Stable, so that equal scores keep their order from one rebuild to the next.
    static void Sort(List<FTournamentBV2.User> entries)
    {
        var sorted = entries.OrderByDescending(entry => entry.Score).ToList();
        entries.Clear();
        entries.AddRange(sorted);
    }
}
