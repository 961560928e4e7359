namespace Tidewick.Game;

/// <summary>
/// Opens and closes the weekly events. Each event's stage is worked out from the trusted clock, then kept current by a
/// one-second countdown; the notice manager hears when an event opens or shuts. A second timer notices the first start of
/// all, and a five-minute one tries again while the trusted time is unknown.
/// </summary>
public sealed class GameEventService : Component
{
    const double TickSeconds = 1, RetrySeconds = 300;

    IReadOnlyDictionary<string, GameEvent> configDic = new Dictionary<string, GameEvent>();
    IReadOnlyDictionary<string, EventDicSaveData> _dicData = new Dictionary<string, EventDicSaveData>();
    GameEventSaveData saveData = new();
    List<string> startKeys = [];
    IDisposable? countdown;
    readonly List<IDisposable> timers = [];
    bool isInitialised;

    /// <summary>The trusted time of the last evaluation, in Unix seconds, moved on by the idle start check.</summary>
    public long nowTimeTemp { get; private set; }

    /// <summary>No evaluation has had a trusted time yet, or the last attempt had none.</summary>
    public bool isErrorToNet { get; private set; } = true;

    /// <summary>Starts the schedule. <see cref="GameEveneDataManager.Init"/> must have run.</summary>
    public void Init()
    {
        var data = GameEveneDataManager._ins ?? throw new InvalidOperationException("The weekly events' data has not been set up");
        configDic = data.game._data;
        _dicData = data.game.SaveData._dicData;
        saveData = data.saveData._CurrentData;

        // A second start replaces the timers of the first rather than doubling them.
        StopTimers();
        isInitialised = true;
        CheckGameEventNetWordTime();
        startKeys = [.. _dicData.Keys];
        RestartCountdown();
        timers.Add(Streams.Interval(TickSeconds, unscaled: true).Subscribe(_ => CheckGameStartTime(1)));
        timers.Add(Streams.Interval(RetrySeconds, unscaled: true).Subscribe(_ => LoopCheckErrorNet()));
    }

    /// <summary>Works out every event's stage from the trusted time, and which of them is current.</summary>
    public void CheckGameEventNetWordTime()
    {
        var now = TargerSdkSupervisorDemo.ins.GetLocalRemainTimeStamp();
        if (now <= 0)
        {
            isErrorToNet = true;
            return;
        }
        nowTimeTemp = now;
        foreach (var (id, definition) in configDic)
            if (_dicData.TryGetValue(id, out var record)) checkGameEventStage(definition, record, now);
        setSaveData();
        isErrorToNet = false;
    }

    /// <summary>Counts every announced or running event down by so many seconds, and re-evaluates where one runs out.</summary>
    public void ReduceGameEventTime(long step)
    {
        foreach (var id in configDic.Keys)
        {
            if (!_dicData.TryGetValue(id, out var record)) continue;
            if (record is { Stage: EventSatge.Ready, CurrentAnnounce: > 0 }) record.CurrentAnnounce = Math.Max(0, record.CurrentAnnounce - step);
            if (record is { Stage: EventSatge.Open, CurrentDuration: > 0 }) record.CurrentDuration = Math.Max(0, record.CurrentDuration - step);
            if (saveData.EventId == id) (saveData.CurrentAnnounce, saveData.CurrentDuration) = (record.CurrentAnnounce, record.CurrentDuration);
            if (record is { Stage: EventSatge.Ready, CurrentAnnounce: <= 0 } or { Stage: EventSatge.Open, CurrentDuration: <= 0 })
            {
                countdown?.Dispose();
                countdown = null;
                CheckGameEventNetWordTime();
            }
        }
    }

    /// <summary>While every event is shut, watches for the first start that the clock reaches.</summary>
    public void CheckGameStartTime(long step)
    {
        nowTimeTemp += step;
        foreach (var key in startKeys)
            if (_dicData.TryGetValue(key, out var record) && record.Stage != EventSatge.Close) return;
        if (!startKeys.Exists(key => _dicData.TryGetValue(key, out var record) && nowTimeTemp >= record.EventStartDataTime)) return;
        nowTimeTemp = 0;
        CheckGameEventNetWordTime();
    }

    public void LoopCheckErrorNet()
    {
        if (isErrorToNet) CheckGameEventNetWordTime();
    }

    protected override void OnFirstFrame()
    {
        // The race takes every notice away; the event that is open puts its own back, with the start of its round.
        if (Run.Find<FTournamentBV2Manager>() is { } tournament)
        {
            tournament.OnStateRestored += ReopenAfterRace;
            this.WhenDestroyed(() => tournament.OnStateRestored -= ReopenAfterRace);
        }
    }

    // Frames stop while the window is minimised, and with them the countdown.
    protected override void OnResume()
    {
        if (isInitialised) CheckGameEventNetWordTime();
    }

    protected override void OnDestroy() => StopTimers();

    void ReopenAfterRace()
    {
        if (!isInitialised) return;
        foreach (var (id, record) in _dicData)
            if (record.Stage == EventSatge.Open && configDic.TryGetValue(id, out var definition))
                InnGameNoticeManager.Instance.GmaeAction(definition.Index, record.EventStartDataTime);
    }

    void checkGameEventStage(GameEvent definition, EventDicSaveData record, long now)
    {
        if (now < record.EventStartDataTime)
        {
            setEventData(definition, record, EventSatge.Close, 0, 0, 0);
            return;
        }
        if (now < record.EventEndDateTime)
        {
            StageWithin(record.EventStartDataTime, now - record.EventStartDataTime);
            return;
        }
        if (!definition.IsLoop)
        {
            setEventData(definition, record, EventSatge.Close, 0, 0, 0);
            return;
        }

        var period = definition.Duration + definition.CooldownDuration;
        var cycles = (now - record.EventStartDataTime) / period;
        if (cycles >= 1) setEventData(definition, record, EventSatge.Close, 0, 0, 0);
        var cycleStart = record.EventStartDataTime + cycles * period;
        if (now < cycleStart + definition.Duration)
        {
            (record.EventStartDataTime, record.EventEndDateTime) = (cycleStart, cycleStart + definition.Duration);
            StageWithin(cycleStart, now - cycleStart);
        }
        else
        {
            (record.EventStartDataTime, record.EventEndDateTime) = (cycleStart + period, cycleStart + period + definition.Duration);
            setEventData(definition, record, EventSatge.Close, 0, 0, 0);
        }

        void StageWithin(long start, long into)
        {
            if (into < definition.AnnounceDuration) setEventData(definition, record, EventSatge.Ready, 0, definition.AnnounceDuration - into, start);
            else setEventData(definition, record, EventSatge.Open, definition.Duration - into, 0, start);
        }
    }

    void setEventData(GameEvent definition, EventDicSaveData record, EventSatge stage, long duration, long announce, long openedAt)
    {
        var previous = record.Stage;
        (record.Stage, record.CurrentDuration, record.CurrentAnnounce) = stage switch
        {
            EventSatge.Open => (stage, duration, 0L),
            EventSatge.Ready => (stage, 0L, announce),
            _ => (stage, 0L, 0L),
        };
        if (stage == previous) return;
        if (stage == EventSatge.Open) InnGameNoticeManager.Instance.GmaeAction(definition.Index, openedAt);
        else if (stage == EventSatge.Close) InnGameNoticeManager.Instance.CloseActive(definition.Index);
    }

    void setSaveData()
    {
        foreach (var (id, record) in _dicData)
        {
            saveData.EventId = record.Stage == EventSatge.Close ? "" : id;
            (saveData.Stage, saveData.CurrentDuration, saveData.CurrentAnnounce) = (record.Stage, record.CurrentDuration, record.CurrentAnnounce);
            if (record.Stage == EventSatge.Close) continue;
            RestartCountdown();
            return;
        }
    }

    void RestartCountdown()
    {
        countdown?.Dispose();
        countdown = Streams.Interval(TickSeconds, unscaled: true).Subscribe(_ => ReduceGameEventTime(1));
    }

    void StopTimers()
    {
        countdown?.Dispose();
        countdown = null;
        foreach (var timer in timers) timer.Dispose();
        timers.Clear();
    }
}
