namespace Tidewick.Game;

/// <summary>
/// The tournament's clock: endless cycles of a race window and a cooldown from one local start, judged from the trusted
/// time and counted down once a second. It keeps the phase's data and the unlock in one record.
/// </summary>
public sealed class FTournamentBV2Service
{
    public const string SaveKey = "TournamentSaveData";
    const int Rivals = 50, SecondsPerHour = 3600;

    readonly DaravaduraCompetitionSetting _fcs;
    readonly Action coverSave;

    /// <summary>Whether the current phase was judged with a trusted time; until then nothing stored changes.</summary>
    bool hasJudged;

    /// <param name="coverSave">Files the last race's award record once its window has closed.</param>
    public FTournamentBV2Service(DaravaduraCompetitionSetting fcs, Action coverSave)
    {
        (_fcs, this.coverSave) = (fcs, coverSave);
        if (Stored.FromJson<FTournamentBV2SaveData>(Preferences.GetString(SaveKey)) is { } stored) saveData = stored;
        else SetUpNewPhaseData(isFirstStart: true);
        JudgeCurrentTime();
    }

    /// <summary>Announces the unlock.</summary>
    public R3.Subject<bool> hasTournament { get; } = new();

    public FTournamentBV2SaveData saveData { get; private set; } = new();

    /// <summary>When the current phase ends, in local time.</summary>
    public DateTime _endTime { get; private set; }

    /// <summary>Before the time is known no window can be told open.</summary>
    public bool IsEndGame => !hasJudged || saveData.isEndGame;

    static bool IsTimeKnown => TimeHelpr.GetCurrentLongTime() > 0;

    /// <summary>
    /// Places the trusted now in its cycle. Without a trusted time it changes nothing, and the countdown waits. A clock set
    /// beyond the years that the game counts in closes the window until it is set back, with nothing stored changed.
    /// </summary>
    public void JudgeCurrentTime()
    {
        if (!IsTimeKnown) return;
        hasJudged = Clock.IsInReach(TimeHelpr.GetCurrentLongTime());
        if (!hasJudged) return;

        var now = TimeHelpr.GetCurrentTime();
        var cycle = (long)_fcs.CycleLength.TotalSeconds;
        var index = (int)((now - _fcs.Start).TotalSeconds / cycle);
        var cycleStart = _fcs.Start.AddSeconds((double)index * cycle);
        var windowEnd = cycleStart.AddHours(_fcs.duration);

        saveData.isEndGame = windowEnd <= now;
        _endTime = saveData.isEndGame ? cycleStart.AddSeconds(cycle) : windowEnd;
        saveData.timeRemaining = Math.Max(0, (long)(_endTime - now).TotalSeconds);
        if (saveData.isEndGame) coverSave();

        if (index == saveData._lastTime) return;
        // The race of the cycle that has gone by is filed before its data is wiped.
        coverSave();
        SetUpNewPhaseData(isFirstStart: false);
        saveData._lastTime = index;
    }

    /// <summary>One second of the countdown. A phase that runs out flips; a time that has just become known is judged.</summary>
    public void Tick()
    {
        if (!hasJudged)
        {
            JudgeCurrentTime();
            return;
        }
        if (saveData.timeRemaining > 0) saveData.timeRemaining--;
        if (saveData.timeRemaining <= 0) SetEndTournamentState();
    }

    public void SaveData(Action keepAwardRecord)
    {
        Preferences.SetString(SaveKey, Stored.ToJson(saveData));
        if (!IsEndGame && saveData.playerScore != "0") keepAwardRecord();
    }

    public void SetStartHasTournament(bool value)
    {
        saveData.isHasTournament = value;
        hasTournament.OnNext(value);
    }

    /// <summary>Ends the current phase at once.</summary>
    public void SetEndHasTournament()
    {
        saveData.timeRemaining = 0;
        SetEndTournamentState();
    }

    /// <summary>Flips the phase. A new window is a new cycle, and a closed one files its race at once.</summary>
    public void SetEndTournamentState()
    {
        if (saveData.isEndGame)
        {
            saveData.isEndGame = false;
            saveData.timeRemaining = (long)_fcs.duration * SecondsPerHour;
            SetUpNewPhaseData(isFirstStart: false);
            saveData._lastTime++;
        }
        else
        {
            saveData.isEndGame = true;
            saveData.timeRemaining = (long)_fcs.cd * SecondsPerHour;
            saveData.playerScore = "0";
            coverSave();
        }
        _endTime = TimeHelpr.GetCurrentTime().AddSeconds(saveData.timeRemaining);
    }

    void SetUpNewPhaseData(bool isFirstStart)
    {
        if (!isFirstStart)
        {
            saveData.randomValue.Clear();
            saveData.aiID.Clear();
        }
        saveData.isAddAI = false;
        saveData.randomValue.AddRange(Enumerable.Repeat(0f, Rivals));
        saveData.aiID.AddRange(Enumerable.Repeat(0, Rivals));
        saveData.playerScore = "0";
        FTournamentBV2DB.InitScore();
    }
}
