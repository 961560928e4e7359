namespace Tidewick.Game;

/// <summary>Simulates the boat's travel: the boat stays, and the sea runs past it. Each hull has one, and takes over from the last.</summary>
public sealed class BOAT_MovementHandler : Component
{
    const string SpeedId = "BoatMovementHandlerSpeedValueTweener", WaterId = "BoatMovementHandlerwaterShaderMovementFixTweener";
    const string RaceSpeedId = "Tournament" + SpeedId, RaceWaterId = "Tournament" + WaterId;
    const float FullSpeedSeconds = 3, SlowingSeconds = 5, RaceSpeed = 0.3f, RaceBoost = 3, SlowestResumed = 0.2f, LostInSwap = 0.1f;

    /// <summary>The starting speed of the next voyage, and the factor on its times.</summary>
    float localboatMovementSpeedTimerFixer = 1;

    /// <summary>1 at full speed. It rests at 1 before the first voyage, so ask whether the boat travels at all.</summary>
    public static float boatMovementSpeed { get => Run.Slot<Travel>().Speed; set => Run.Slot<Travel>().Speed = value; }

    public static float waterShaderMovementFix { get => Run.Slot<Travel>().Water; set => Run.Slot<Travel>().Water = value; }

    /// <summary>A factor on the wake's width.</summary>
    public static float effectboost { get => Run.Slot<Travel>().Boost; set => Run.Slot<Travel>().Boost = value; }

    /// <summary>Shown while the boat travels.</summary>
    public IReadOnlyList<Node> objectsToActivateWhen { get; init; } = [];

    public void DWLProgressBehaviour_OnDwProgressing()
    {
        TweenKiller(complete: true);
        var (factor, map) = (localboatMovementSpeedTimerFixer, Dw_LProgressBehaviour.instance);
        SetOut(speed: factor, water: 2, boost: 1);
        SlowDown(SlowingSeconds * factor, nextFactor: 1).Delay(FullSpeedSeconds * factor).Id(SpeedId).OnUpdate(map.NextIslandMoves);
        CalmWater(FullSpeedSeconds * factor).Id(WaterId).OnUpdate(map.CurrentIslandMoves);
    }

    public void StartTournamentMovement(float tournamentTime)
    {
        TweenKiller(complete: true);
        localboatMovementSpeedTimerFixer = RaceSpeed;
        SetOut(RaceSpeed, water: RaceSpeed * tournamentTime, RaceBoost);
        SlowDown(SlowingSeconds, nextFactor: RaceSpeed).Delay(tournamentTime).Id(RaceSpeedId);
        CalmWater(tournamentTime).Id(RaceWaterId);
    }

    public void TweenKiller(bool complete)
    {
        foreach (var id in (ReadOnlySpan<string>)[SpeedId, WaterId, RaceSpeedId, RaceWaterId]) Tween.Kill(id, complete);
    }

    protected override void OnCreate()
    {
        if (Run.Find<FTournamentBV2Manager>() is { IsInsideTournament: true } race)
        {
            StartTournamentMovement(race.TimeLeft);
            return;
        }

        // What is left of a race is no voyage: it would bring in an island.
        if (SwimStraight.isSimulatingBoatMovement && boatMovementSpeed >= SlowestResumed && effectboost != RaceBoost)
        {
            localboatMovementSpeedTimerFixer = boatMovementSpeed - LostInSwap;
            DWLProgressBehaviour_OnDwProgressing();
        }
        else TweenKiller(complete: true);

        Dw_LProgressBehaviour.OnDwProgressing += DWLProgressBehaviour_OnDwProgressing;
    }

    protected override void OnDestroy() => Dw_LProgressBehaviour.OnDwProgressing -= DWLProgressBehaviour_OnDwProgressing;

    static Tween CalmWater(float seconds) =>
        Tween.To(() => waterShaderMovementFix, value => waterShaderMovementFix = value, 1, seconds).Ease(Ease.Linear);

    void SetOut(float speed, float water, float boost)
    {
        (boatMovementSpeed, waterShaderMovementFix, effectboost) = (speed, water, boost);
        SetUnderWay(true);
    }

    Tween SlowDown(float seconds, float nextFactor) => Tween.To(() => boatMovementSpeed, value => boatMovementSpeed = value, 0, seconds).OnComplete(() =>
    {
        localboatMovementSpeedTimerFixer = nextFactor;
        SetUnderWay(false);
    });

    void SetUnderWay(bool underWay)
    {
        SwimStraight.isSimulatingBoatMovement = underWay;
        foreach (var effect in objectsToActivateWhen) effect.SetActive(underWay);
    }

    sealed class Travel
    {
        public float Speed = 1, Water, Boost = 1;
    }
}
