using System.Globalization;
using R3;

namespace Tidewick.Game;

/// <summary>
/// Runs the weekly octopus hunt: unlocks it with its quest, rolls for the fight button while the hunt is open, counts the bosses
/// beaten in a round of the hunt and carries over the damage dealt to one that got away, and starts each new round afresh.
/// </summary>
public sealed class OctopusManager : Component
{
    public const string KEY_CAUGHT_COUNT = "KEY_CAUGHT_COUNT", KEY_TOTAL_DMG = "KEY_TOTAL_DMG", KEY_JoinTime = "KEY_JoinTime";

    /// <summary>A ticket balance of at least this is cleared when a round starts.</summary>
    public const int TicketsCleared = 8;

    const double CheckSeconds = 1;

    IDisposable? check;
    bool waitsForQuest;

    /// <summary>The first manager created; a later one does not replace it.</summary>
    public static OctopusManager instance => Run.Get<OctopusManager>();

    /// <summary>The turning speed of the octopus's curving swim.</summary>
    public float RotationSpeed { get; init; } = 1;

    /// <summary>World units a second, added to the octopus's straight swim.</summary>
    public float MoveSpeed { get; init; }

    /// <summary>Raised while a boss is out, so that it has the lower half of the screen.</summary>
    public required Node boatObj { get; init; }

    /// <summary>Seconds of each move of the boat.</summary>
    public float boatMoveSpeed { get; init; } = 0.8f;

    /// <summary>Bosses beaten in this round.</summary>
    public int caughtCount { get; private set; }

    /// <summary>Damage dealt to a boss that got away, already on the next one's bar.</summary>
    public BigInteger lastTotalDmgRecieved { get; set; }

    /// <summary>How much stronger each boss beaten makes the next.</summary>
    public float hpMult { get; init; } = 1.2f;

    /// <summary>Seconds between two rolls for the fight button while the game runs.</summary>
    public float IntervalTimer { get; init; } = 300;

    public float spawnBaseProbability { get; init; } = 0.25f;

    /// <summary>Seconds away after which the fight button is certain to be offered when the player comes back.</summary>
    public float spawnOffLineMinTime { get; init; } = 10800;

    public required CanvasGroup Octopus_Fight { get; init; }

    /// <summary>The lowest part of the header: the boss's bar stays under it, so that neither hides the other.</summary>
    public Node? barCeiling { get; init; }

    /// <summary>Run when a fight ends, either way.</summary>
    public Action? EndAction { get; set; }

    /// <summary>Trusted Unix seconds of the last roll, or of the end of the last boss.</summary>
    public long lastTime { get; set; }

    /// <summary>A boss is out.</summary>
    public bool hasSpawnOctopus { get; set; }

    /// <summary>The hunt's checks were started in this run.</summary>
    public bool active { get; private set; }

    /// <summary>The close of the offline earnings is watched, to offer a fight.</summary>
    public bool addEvent { get; private set; }

    /// <summary>A boss has just been beaten; its leap waits a moment, then clears this.</summary>
    public bool KillerTime { get; set; }

    /// <summary>A new round was started in this run: the task list starts over when it is made.</summary>
    public bool ResetDatas { get; set; }

    public required Quest targetQuest { get; init; }

    /// <summary><see cref="hpMult"/> to the power of the bosses beaten.</summary>
    public float currentHpMult => (float)Math.Pow(hpMult, caughtCount);

    public bool CheckInOctopusEvent() => active && OctopusHuntIsOpen();

    /// <summary>The scheduler has opened a round of the hunt that began at this Unix time.</summary>
    public void ResetData(long timestamp)
    {
        var round = timestamp.ToString(CultureInfo.InvariantCulture);
        var joined = EEEncryptedV2PlayerPrefs.GetString(KEY_JoinTime, " ");
        if (joined == round)
        {
            var date = TimeHelpr.GetTimeFormUnix(timestamp).ToString("d", Run.Current.Host.Culture);
            Log.Info("章鱼活动：在同一轮活动，存档记录的时间为：" + date);
            return;
        }

        Log.Info("清除数据章鱼活动数据");
        caughtCount = 0;
        lastTotalDmgRecieved = 0;
        // The ledger takes only what is asked for, and the round must start with no tickets.
        var tickets = RES_Manager.Instance.GetResourceAmount(RES_Type.Ticket);
        if (tickets >= TicketsCleared) RES_Manager.Instance.TakeResource(RES_Type.Ticket, tickets);
        Save();
        EEEncryptedV2PlayerPrefs.SetString(KEY_JoinTime, round);
        ResetDatas = true;
    }

    /// <summary>Calls a boss now.</summary>
    public void NotifySpawn()
    {
        Log.Info("生成章鱼！！！！！！！！！");
        hasSpawnOctopus = true;
        OctopusSpawner.instance.SpawnOctopus();
        BoatMove(Camera.Main.Size * 0.5f);
    }

    /// <summary>A boss was beaten.</summary>
    public void OctopusFishCaught()
    {
        hasSpawnOctopus = false;
        caughtCount++;
        lastTotalDmgRecieved = 0;
        Save();
        lastTime = TimeHelpr.GetCurrentLongTime();
        QuestManager.Instance.ChallengesQuest(QuestType.rareOctopus);
        KillerTime = true;
    }

    /// <summary>A boss swam off with this much damage dealt to it.</summary>
    public void OctopusEscaped(BigInteger damage)
    {
        hasSpawnOctopus = false;
        lastTotalDmgRecieved = damage;
        Save();
        lastTime = TimeHelpr.GetCurrentLongTime();
    }

    public void BoatMove(float endValue) => boatObj.TweenMoveY(endValue, boatMoveSpeed);

    /// <summary>Starts the check every second; also when a race ends.</summary>
    public void StartCheck()
    {
        check?.Dispose();
        check = Streams.Interval(CheckSeconds).Subscribe(_ => Tick()).AddTo(this);
    }

    /// <summary>Hides the fight button and stops the check; also when the player joins a race.</summary>
    public void DisposCheck()
    {
        ShowFightButton(false);
        check?.Dispose();
        check = null;
    }

    public void ShowFightButton(bool shown) =>
        (Octopus_Fight.Alpha, Octopus_Fight.Interactable, Octopus_Fight.BlocksPointer) = (shown ? 1 : 0, shown, shown);

    public void Save()
    {
        EEEncryptedV2PlayerPrefs.SetInt(KEY_CAUGHT_COUNT, caughtCount);
        EEEncryptedV2PlayerPrefs.SetString(KEY_TOTAL_DMG, lastTotalDmgRecieved.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreate()
    {
        if (Run.Find<OctopusManager>() is null) Run.Publish(this);
        Octopus_Fight.Node.Require<Button>().OnClick += () =>
        {
            NotifySpawn();
            ShowFightButton(false);
        };
        OfflineTime_Manager.Instance.OnUserReturnCallback += (_, _, away) => OnUserReturn(away);
        EndAction += () => BoatMove(0);
        caughtCount = EEEncryptedV2PlayerPrefs.GetInt(KEY_CAUGHT_COUNT, 0);
        lastTotalDmgRecieved = BigInteger.TryParse(EEEncryptedV2PlayerPrefs.GetString(KEY_TOTAL_DMG, "0"), CultureInfo.InvariantCulture, out var damage)
            ? damage
            : 0;
        lastTime = TimeHelpr.GetCurrentLongTime();
    }

    // A race pauses the hunt's checks, and its end starts them again.
    protected override void OnFirstFrame()
    {
        if (Run.Find<FTournamentBV2Manager>() is not { } races) return;
        races.OnJoinTournament += _ => DisposCheck();
        races.OnStateRestored += StartCheck;
    }

    void OnUserReturn(float awaySeconds)
    {
        if (!QuestManager.Instance.IsClaimed(targetQuest))
        {
            if (waitsForQuest) return;
            waitsForQuest = true;
            targetQuest.OnQuestClaimed += Unlocked;
            return;
        }
        if (active) return;
        Activate();
        if (!CheckInOctopusEvent()) return;

        var offered = awaySeconds >= spawnOffLineMinTime || Dice.Value < awaySeconds / spawnOffLineMinTime;
        if (!offered || addEvent) return;
        OfflineTime_Manager.Instance.OnAfkDialogClosed += _ => ShowFightButton(true);
        addEvent = true;
    }

    void Unlocked(Quest quest)
    {
        quest.OnQuestClaimed -= Unlocked;
        Activate();
    }

    void Activate()
    {
        InnGameNoticeManager.Instance.ActiveCheck();
        active = true;
        StartCheck();
    }

    void Tick()
    {
        if (!CheckInOctopusEvent())
        {
            DisposCheck();
            return;
        }
        if (hasSpawnOctopus) return;
        var now = TimeHelpr.GetCurrentLongTime();
        if (lastTime + IntervalTimer > now) return;
        if (Dice.Value < spawnBaseProbability)
        {
            Log.Info("在线生成章鱼");
            ShowFightButton(true);
        }
        lastTime = now;
    }

    // The scheduler's current event is the hunt, and it is past its announcement.
    static bool OctopusHuntIsOpen() =>
        GameEveneDataManager._ins is { } events
        && events.saveData._CurrentData is { Stage: EventSatge.Open } current
        && events.game._data.TryGetValue(current.EventId, out var running)
        && running.type == EventType.Octopus;
}
