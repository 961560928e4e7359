namespace Tidewick.Game;

/// <summary>
/// The tournament: a timed race from a fresh start against fifty rivals, after which the game is put back exactly as it
/// was. It follows the cloud account and the current record, runs the race clock and pays the place prize.
/// </summary>
public sealed partial class FTournamentBV2Manager : Component, ISaved
{
    public const string KEY_CURRENT_TOURNAMENT = "KEY_CURRENT_TOURNAMENT";
    const int MostIdLength = 60, Rivals = 50;

    /// <summary>The bounds of the multiplier that a rival's seed is scored by, drawn afresh at every ranking.</summary>
    public const float LargestMultiplier = 160, SmallestMultiplier = 0.2f;

    float increaseDWLevelAfterSeconds, tournamentTimer, increaseDWLevelTimer;
    bool hasTournamentEnded, hasLoadedTournament;
    BigInteger previousSentScore;
    DateTime timeWhenLeavingApp;
    FTournamentBV2Service tournamentService = null!;
    List<Skill> previouslyChosenCrewMembers = [];

    public static FTournamentBV2Manager Instance => Run.Get<FTournamentBV2Manager>();

    /// <summary>The depth of a race, which climbs by itself while the core depth waits at home.</summary>
    public required Skill tournamentDWLevelSkill { get; init; }

    /// <summary>Seconds of play and time away.</summary>
    public int durationInSeconds { get; init; } = 600;

    /// <summary>How many depths a race climbs over its length.</summary>
    public int increaseDWLevelInterval { get; init; } = 1;

    public Color endColor { get; init; } = Color.White;
    public required Quest tournamentIsAvailableAfterQuest { get; init; }

    /// <summary>Hidden while a race runs.</summary>
    public required Node settingsButton { get; init; }

    public required Node crownExpButton { get; init; }
    public required DaravaduraCompetitionSetting fcs { get; init; }

    public SoundClip? startClip { get; init; }
    public SoundClip? finishClip { get; init; }

    public bool IsInsideTournament { get; set; }

    public Skill TournamentDWLevelSkill => tournamentDWLevelSkill;

    /// <summary>Seconds left of the running race.</summary>
    public float TimeLeft => durationInSeconds - tournamentTimer;

    public bool HasTournament => CurrentTournament is not null;

    public FTournamentBV2? CurrentTournament { get; private set; }

    public IReadOnlyList<Skill> PreviouslyChosenCrewMembers => previouslyChosenCrewMembers;

    /// <summary>True when a race is joined, and false when the game is back as it was before.</summary>
    public R3.Subject<bool> isRace { get; } = new();

    public IReadOnlyList<FTournamentBV2AIData> tournamentAIDatas { get; private set; } = [];

    /// <summary>With the record's id, before the state is reset.</summary>
    public event Action<string>? OnJoinTournament;

    /// <summary>With the record's id, the placement from 0 and the score, after the state has been restored.</summary>
    public event Action<string, int, string>? OnLeftTournament;

    /// <summary>With the record's id, the placement from 0 and the score, when a prize is claimed.</summary>
    public event Action<string, int, string>? OnFinishedTournament;

    /// <summary>
    /// Once the game is back as it was before a race, before <see cref="OnLeftTournament"/>: features whose notices or
    /// timers the race has set aside bring them back here.
    /// </summary>
    public event Action? OnStateRestored;

    /// <summary>When the schedule's current phase ends, in local time.</summary>
    public DateTime PhaseEndTime => tournamentService._endTime;

    /// <summary>The tournament is unlocked.</summary>
    public bool JudgeTournamentState() => tournamentService.saveData.isHasTournament;

    /// <summary>The race window is closed, or not known to be open.</summary>
    public bool GetIsEndGame() => tournamentService.IsEndGame;

    public long GetTimeRemaining() => tournamentService.saveData.timeRemaining;

    public string GetPlayerScore() => tournamentService.saveData.playerScore;

    public void SetPlayerScore(string score) => tournamentService.saveData.playerScore = score;

    public void SetStartHasTournament() => tournamentService.SetStartHasTournament(true);

    public void SetEndHasTournament() => tournamentService.SetEndHasTournament();

    /// <summary>The gems of the player's place: 500, 250, 100 for third to fifth, 25 to fifteenth.</summary>
    public int GetReward() => CurrentTournament is null ? 0 : PrizeOfPlace(FTournamentBV2DB.LocalPlayer.Placement);

    public static int PrizeOfPlace(int placement) => placement switch
    {
        0 => 500,
        1 => 250,
        >= 2 and <= 4 => 100,
        >= 5 and <= 14 => 25,
        _ => 0,
    };

    /// <summary>The fifty rivals, drawn once a phase and scored afresh: a rival's score never falls within a phase.</summary>
    public List<FTournamentBV2.User> GetAiData()
    {
        var data = tournamentService.saveData;
        var rows = tournamentAIDatas;
        if (!data.isAddAI && rows.Count >= Rivals)
        {
            for (var slot = 0; slot < Rivals; slot++)
            {
                int row;
                do row = Dice.Range(0, rows.Count);
                while (data.aiID.Take(slot).Contains(row));
                data.aiID[slot] = row;
                data.isAddAI = true;
            }
        }

        var rivals = new List<FTournamentBV2.User>(Rivals);
        for (var slot = 0; slot < Math.Min(Rivals, data.aiID.Count); slot++)
        {
            var drawn = Dice.Range(SmallestMultiplier, LargestMultiplier);
            if (drawn > data.randomValue[slot]) data.randomValue[slot] = drawn;
            var rival = rows.ElementAtOrDefault(data.aiID[slot]);
            if (rival is null) continue;
            var score = Stored.Big(rival.nullSeed) * (int)data.randomValue[slot];
            rivals.Add(new(rival.ID.ToString(System.Globalization.CultureInfo.InvariantCulture), rival.AIName, score));
        }
        return rivals;
    }

    public void Save()
    {
        SaveTournamentId();
        tournamentService.SaveData(KeepAwardOfThisRace);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        increaseDWLevelAfterSeconds = increaseDWLevelInterval == 0 ? 0 : durationInSeconds / increaseDWLevelInterval;
        timeWhenLeavingApp = Clock.UtcNow;
        tournamentAIDatas = FTournamentBV2AIData.Table;
        LoadUserJoinAndGetAward();
        tournamentService = new(fcs, CoverSave);

        UserManager.Instance.OnUserInitialized += OnUserInitialized;
        tournamentIsAvailableAfterQuest.OnQuestClaimed += OnUnlockQuestClaimed;
        this.WhenDestroyed(() => tournamentIsAvailableAfterQuest.OnQuestClaimed -= OnUnlockQuestClaimed);
        tournamentService.hasTournament.Subscribe(unlocked =>
        {
            if (unlocked) CheckForTournamentUpdates();
        }).AddTo(this);
        Streams.Interval(1, unscaled: true).Subscribe(_ => tournamentService.Tick()).AddTo(this);
    }

    protected override void OnFrame()
    {
        // Game time, which stands still while a video plays, as the sea does: a video watched in a race ends in it.
        if (IsInsideTournament) RunRaceClock(Time.Delta);
        hasTournamentEnded = GetIsEndGame();
    }

    protected override void OnPause()
    {
        SaveTournamentId();
        timeWhenLeavingApp = Clock.UtcNow;
        tournamentService.SaveData(KeepAwardOfThisRace);
    }

    protected override void OnResume()
    {
        var now = Clock.UtcNow;
        if (now < timeWhenLeavingApp)
        {
            Log.Warning("Some cheating going on here...");
            tournamentTimer = durationInSeconds;
        }
        else tournamentTimer += (float)(now - timeWhenLeavingApp).TotalSeconds;

        // A machine that wakes from sleep may never say that it has the focus again.
        tournamentService.JudgeCurrentTime();
        tournamentService.SaveData(KeepAwardOfThisRace);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) tournamentService.JudgeCurrentTime();
    }

    protected override void OnQuit() => Save();

    void RunRaceClock(float delta)
    {
        if (tournamentTimer > durationInSeconds)
        {
            if (!hasTournamentEnded)
            {
                hasTournamentEnded = true;
                EndThroughDialog();
            }
        }
        else
        {
            tournamentTimer += delta;
            if (!hasTournamentEnded)
            {
                if (increaseDWLevelTimer > increaseDWLevelAfterSeconds)
                {
                    tournamentDWLevelSkill.LevelUpForFree();
                    increaseDWLevelTimer = 0;
                }
                else increaseDWLevelTimer += delta;
            }
        }

        if (IsInsideTournament && durationInSeconds - tournamentTimer <= 0)
        {
            FTournamentBV2DB.UpdateLocalPlayerScore(RES_Manager.Instance.GetResourceAmount(RES_Type.Cash));
            SendScore();
        }
    }

    // The dialog offers the score as it opens; one left open from before has offered its last.
    void EndThroughDialog()
    {
        InnGameNoticeManager.Instance.OpenFirstOccurrenceOfIGN<INoticeV2Tournament>();
        SendScore();
    }

    void OnUnlockQuestClaimed(Quest quest)
    {
        SetStartHasTournament();
        CheckForTournamentUpdates();
    }

    void OnUserInitialized(User user)
    {
        FTournamentBV2DB.Init(user);
        if (!tournamentIsAvailableAfterQuest.IsCompleted) return;
        LoadTournamentId();
        CheckForTournamentUpdates();
    }

    void LoadTournamentId()
    {
        var saved = EEEncryptedV2PlayerPrefs.GetString(KEY_CURRENT_TOURNAMENT);
        if (!saved.StartsWith('{') && saved.Length <= MostIdLength && CloudReference.IsKey(saved)) CurrentTournament = new() { Id = saved };
        hasLoadedTournament = true;
    }

    void SaveTournamentId()
    {
        if (CurrentTournament?.Id is { } id) EEEncryptedV2PlayerPrefs.SetString(KEY_CURRENT_TOURNAMENT, id);
        else if (hasLoadedTournament) EEEncryptedV2PlayerPrefs.DeleteKey(KEY_CURRENT_TOURNAMENT);
    }
}
