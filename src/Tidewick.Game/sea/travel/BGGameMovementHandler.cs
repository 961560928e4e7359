namespace Tidewick.Game;

/// <summary>The speed of a visiting boat, which its wake follows. Moving the boat is up to the scene that it plays in.</summary>
public sealed class BGGameMovementHandler : Component
{
    const string SpeedId = "BGBoatMovementHandlerSpeedValueTweener", WaterId = "BGBoatMovementHandlerwaterShaderMovementFixTweener";
    const float FullSpeedSeconds = 1.2f, SlowingSeconds = 2.1f, CalmingSeconds = 3;

    public static float boatMovementSpeed { get => Run.Slot<Travel>().Speed; set => Run.Slot<Travel>().Speed = value; }
    public static float waterShaderMovementFix { get => Run.Slot<Travel>().Water; set => Run.Slot<Travel>().Water = value; }

    /// <summary>Shown while the boat is under way.</summary>
    public IReadOnlyList<Node> objectsToActivateWhen { get; init; } = [];

    /// <summary>For each time that the boat sails in or off.</summary>
    public void ActivateEffects()
    {
        TweenKiller();
        (boatMovementSpeed, waterShaderMovementFix) = (1, 2);
        ShowEffects(true);
        Tween.To(() => boatMovementSpeed, value => boatMovementSpeed = value, 0, SlowingSeconds)
            .Delay(FullSpeedSeconds).Id(SpeedId).OnComplete(() => ShowEffects(false));
        Tween.To(() => waterShaderMovementFix, value => waterShaderMovementFix = value, 1, CalmingSeconds).Ease(Ease.Linear).Id(WaterId);
    }

    protected override void OnDestroy() => TweenKiller();

    static void TweenKiller()
    {
        Tween.Kill(SpeedId, complete: true);
        Tween.Kill(WaterId, complete: true);
    }

    void ShowEffects(bool show)
    {
        foreach (var effect in objectsToActivateWhen) effect.SetActive(show);
    }

    sealed class Travel
    {
        public float Speed = 1, Water;
    }
}
