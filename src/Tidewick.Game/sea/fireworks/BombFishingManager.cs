using System.Globalization;
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Game;

/// <summary>
/// Owns the fireworks: the stock, the volley, the fireworks that a video pays and their daily allowance, and the count of
/// launches by which the first tutorial decides when fireworks begin to pay.
/// </summary>
public sealed class BombFishingManager : Component, ISaved
{
    public const int ROCKETS_TO_RECEIVE_FROM_AD = 1, MAX_ROCKETS_FROM_ADS_PER_DAY = 2;
    const string KEY_RECEIVED_ROCKETS_ON_DAY = "KEY_RECEIVED_ROCKETS_ON_DAY", KEY_ROCKETS_LEFT_FROM_ADS = "KEY_RCCKETS_LEFT_FROM_ADS";
    const string StepKey = "fireworkStep", StepMaxKey = "fireworkStepMax", Placement = nameof(ADSSPlacement.GetMoreFireworks_BoatAD);
    const float CrowdVolume = 0.2f, VolleyEndsAfter = 1.5f, StarSwipeSeconds = 0.5f;

    // When each rocket goes, and the part of the screen it bursts over (x and y from the lower left, in shares of the view).
    static readonly (float After, (float, float) X, (float, float) Y)[] Volley =
    [
        (0, (0.1f, 0.95f), (0.8f, 0.95f)),
        (0.1f, (0.05f, 0.1f), (0.4f, 0.65f)),
        (0.2f, (0.4f, 0.7f), (0.15f, 0.15f)),
        (0.4f, (0.85f, 0.95f), (0.35f, 0.6f)),
        (0.7f, (0.4f, 0.7f), (0.25f, 0.25f)),
    ];

    int receivedRocketsOnDay = -1, rocketsLeftFromAds = MAX_ROCKETS_FROM_ADS_PER_DAY;
    bool isUsingFirework;

    public static BombFishingManager Instance => Run.Get<BombFishingManager>();

    public required BombConsumable firework { get; init; }

    /// <summary>Carries the dates in which a gift may hold fireworks.</summary>
    public required EVENTV2Content eventContent { get; init; }

    public required ITemplate<NewBombsBehaviour> newFireworkPrefab { get; init; }
    public required Node parentTrs { get; init; }

    /// <summary>The tutorial's "click to launch"; every launch puts it away.</summary>
    public required Node fireworkTapToShoot { get; init; }

    public required NewBombsTriggerButton NewfireworkTriggerButton { get; init; }

    /// <summary>One of these goes up with the fourth rocket.</summary>
    public required IReadOnlyList<SoundClip> crowdAwe { get; init; }

    public int ADExp { get; init; } = 100;

    /// <summary>Launches since the first tutorial set it to 0.</summary>
    public int step { get; set; }

    /// <summary>So many launches pay nothing.</summary>
    public int stepMax { get; set; }

    public bool CanWatchAdForRockets { get; private set; }

    /// <summary>Run once when the last creature of a volley's fifth rocket is out. The tutorial's steps listen here.</summary>
    public Action? onBomFinish { get; set; }

    /// <summary>The first tutorial sets it when it ends.</summary>
    public bool tutorialIsOver { get; set; }

    public BombConsumable Firework => firework;
    public HolidayAAAOfferV2Availability? Availability => eventContent.Availability;
    public int RocketsFromAdsLeft => rocketsLeftFromAds;

    /// <summary>Whether the creatures that fireworks bring up pay.</summary>
    public bool canGetCash => step > stepMax;

    public int GetFireWorkCount() => CConsumableResManager.Instance.GetAmount(firework);

    public NewBombsTriggerButton GetNewFireWork() => NewfireworkTriggerButton;

    /// <summary>A negative number lowers the stock; the first tutorial uses that to make it exactly three.</summary>
    public void GiveFireWork(int num) => CConsumableResManager.Instance.Grant(firework, num, RES_ChangeReason.ADsSlotBigReward);

    public void HintFireWork() => NewfireworkTriggerButton.FingPlay();

    public void UpdateUI() => NewfireworkTriggerButton.Init(eventContent, firework);

    public void UseFirework()
    {
        if (isUsingFirework || GetFireWorkCount() <= 0) return;
        isUsingFirework = true;
        Launch();
        UpdateUI();
    }

    public void WatchAdForRockets()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("Bomb_AdsBtnClick");
        TargerSdkSupervisorDemo.ins.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, () =>
        {
            TargerSdkSupervisorDemo.ins.AdjustEvent("Bomb_AdsSuccess");
            CConsumableResManager.Instance.Grant(firework, ROCKETS_TO_RECEIVE_FROM_AD, RES_ChangeReason.EventConsumableForAd);
            RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp, "", true);
            rocketsLeftFromAds--;
            UpdateCanWatch();
            UpdateUI();
        });
    }

    public void Save()
    {
        Prefs.SetInt(KEY_RECEIVED_ROCKETS_ON_DAY, receivedRocketsOnDay, true);
        Prefs.SetInt(KEY_ROCKETS_LEFT_FROM_ADS, rocketsLeftFromAds, true);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        CConsumableResManager.Instance.AddConsumable(firework);
        receivedRocketsOnDay = Prefs.GetInt(KEY_RECEIVED_ROCKETS_ON_DAY, receivedRocketsOnDay);
        rocketsLeftFromAds = Prefs.GetInt(KEY_ROCKETS_LEFT_FROM_ADS, MAX_ROCKETS_FROM_ADS_PER_DAY);
        UpdateCanWatch();
        TargerSdkSupervisorDemo.ins.GetVideoAdsReactiveProperty(Placement).Subscribe(_ => UpdateCanWatch()).AddTo(this);
        step = Preferences.GetInt(StepKey, 0);
        stepMax = Preferences.GetInt(StepMaxKey, 0);
    }

    protected override void OnFirstFrame()
    {
        firework.OnConsumed += FireworkConsumable_OnConsumed;
        firework.OnGranted += FireworkConsumable_OnGranted;
        NewfireworkTriggerButton.Init(eventContent, firework);
        UpdateUI();
        FTournamentBV2Manager.Instance.OnJoinTournament += Instance_OnJoinTournament;
        FTournamentBV2Manager.Instance.OnLeftTournament += Instance_OnLeftTournament;
        var time = TimeManager.Instance;
        time.OnInitializedWithInternetTime += Instance_OnInitializedWithInternetTime;
        if (time.IsInitializedWithInternetTime) Instance_OnInitializedWithInternetTime(true, time.RealNow);
    }

    protected override void OnPause() => Save();

    protected override void OnDestroy()
    {
        firework.OnConsumed -= FireworkConsumable_OnConsumed;
        firework.OnGranted -= FireworkConsumable_OnGranted;
        fireworkTapToShoot.KillTweens(complete: true);
        if (Run.Find<FTournamentBV2Manager>() is { } tournament)
        {
            tournament.OnJoinTournament -= Instance_OnJoinTournament;
            tournament.OnLeftTournament -= Instance_OnLeftTournament;
        }
    }

    void Launch()
    {
        step++;
        if (step <= 3) TargerSdkSupervisorDemo.ins.AdjustEvent("Tutorials_boom0" + step.ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(StepKey, step);
        ChangeColorrHandler.FireworkModeColorStart();
        CAM_Movement.Instance.FireworkZoomStart();

        for (var rocket = 0; rocket < Volley.Length; rocket++)
        {
            var number = rocket;
            if (Volley[rocket].After == 0) Fire(number);
            else this.RunAfterDelay(Volley[rocket].After, () => Fire(number));
        }
        this.RunAfterDelay(VolleyEndsAfter, () =>
        {
            MonitorParticleEffect.Instance.StarSwipe(StarSwipeSeconds, 1);
            ChangeColorrHandler.FireworkModeColorEnd();
            CAM_Movement.Instance.FireworkZoomEnd();
        });

        // Spent in the same frame as the click; the ledger's report ends the setting up.
        CConsumableResManager.Instance.Consume(firework, 1, RES_ChangeReason.UseEventAbility);
    }

    void Fire(int number)
    {
        var (_, x, y) = Volley[number];
        var viewport = new Vector2(Dice.Range(x.Item1, x.Item2), Dice.Range(y.Item1, y.Item2));
        var target = Camera.Main.ViewToWorld(viewport * View.Size).XY();
        var rocket = newFireworkPrefab.Instantiate(parentTrs);
        if (number == 3) AudioManager.Instance.OneShooter(Dice.Pick(crowdAwe), CrowdVolume);
        if (number == Volley.Length - 1) rocket.onBomFinish += onBomFinish;
        rocket.AnimateFirework(target);
    }

    void FireworkConsumable_OnGranted(BasisConsumable consumable, int amount) => UpdateUI();

    void FireworkConsumable_OnConsumed(BasisConsumable consumable, int amount)
    {
        isUsingFirework = false;
        ToggleShootToast();
        UpdateUI();
    }

    void ToggleShootToast()
    {
        fireworkTapToShoot.SetActive(false);
        fireworkTapToShoot.LocalScale = new(1, 0, 1);
        fireworkTapToShoot.KillTweens(complete: true);
    }

    void Instance_OnJoinTournament(string tournamentId) => UpdateUI();

    void Instance_OnLeftTournament(string tournamentId, int placement, string score) => UpdateUI();

    // Only the day of the month counts, once a run. Without network time the clock counts from 1970, and nothing is refilled.
    void Instance_OnInitializedWithInternetTime(bool hasInternetRealTime, DateTime realNow)
    {
        if (realNow.Year <= DateTime.UnixEpoch.Year) return;
        if (realNow.Day != receivedRocketsOnDay)
        {
            receivedRocketsOnDay = realNow.Day;
            rocketsLeftFromAds = MAX_ROCKETS_FROM_ADS_PER_DAY;
        }
        UpdateCanWatch();
        UpdateUI();
    }

    void UpdateCanWatch() =>
        CanWatchAdForRockets = TargerSdkSupervisorDemo.ins.GetVideoAdsReactiveProperty(Placement).Value && rocketsLeftFromAds > 0;
}
