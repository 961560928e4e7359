/*
 * Plays the flight of a caught boss into the bucket. Jump remembers the life and starts DoMove, a
 * second later while KillerTime is set. DoMove settles the quest's boss, throws up rings and
 * splashes where the boss was, and runs two tweens side by side: one scales the boss and bends the
 * shared Time.Scale as it goes, the other moves it and calls Land at the end. Land must run to
 * bring the time back to full speed before it ends the leap.
 */
namespace Tidewick.Game;

/// <summary>A boss's leap into the bucket, for which the whole game slows down.</summary>
public sealed class BigBossCaughtVisualBehaviour : VuzuvudCaughtVisualBehaviour
{
    const float slowMotionModifier = 0.4f, SlowestTime = 0.05f, TimeEasing = 1.5f;
    const float RiseSeconds = 1, FallSeconds = 0.5f, ApexScale = 1.5f, LandingScale = 0.3f, LeapZ = -7;
    const string NoBucket = "FIXA ATT BucketEffect ÄR NULL!";

    UIMeterBigInteger? hpBar;

    public required ITemplate<SeaWater_RingBehaviour> waterRing { get; init; }
    public required ITemplate<SeaWater_RingBehaviour> waterRingBoat { get; init; }

    /// <summary>Both splashes must take themselves away when they have played.</summary>
    public required ITemplate<Particles> particleSplash { get; init; }

    /// <inheritdoc cref="particleSplash"/>
    public required ITemplate<Particles> BossParticleSplash2 { get; init; }

    static Node Effects => SeaWater_EffectsHolderBehaviour.instance.behindSurfaceShaderPosition;

    public override void Jump(Vector2 jumpPosition)
    {
        RememberLife();
        if (OctopusManager.instance.KillerTime) this.RunAfterDelay(1, () => DoMove(jumpPosition));
        else DoMove(jumpPosition);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The bar hangs beside this node under the boss, so the search starts at the parent;
        // without a parent it stays null and its tweens are skipped.
        hpBar = Node.Parent?.GetInChildren<UIMeterBigInteger>(includeInactive: true);
    }

    protected override void OnDestroy() => StopTweens();

    /// <summary>
    /// Covers a share of the remaining gap in each update: with a delta of 0.02 the share is 0.03,
    /// which takes 1 to 0.9715 on the way to 0.05. The clamp keeps a long frame from overshooting.
    /// </summary>
    static void EaseTimeTowards(float scale) => Time.Scale = float.Lerp(Time.Scale, scale, MathEx.Clamp01(Time.Delta * TimeEasing));

    /// <summary>Two rings from one place, the second later, smaller and on top.</summary>
    static void SpreadRings(ITemplate<SeaWater_RingBehaviour> template, Vector2 at, float firstScale, float secondScale, float secondDelay)
    {
        for (var order = 0; order < 2; order++)
        {
            var ring = template.Instantiate(at.WithZ(Effects.Position.Z - order), Effects);
            (ring.startDelay, ring.targetScale, ring.isDestroyOnFinish) = (order * secondDelay, order == 0 ? firstScale : secondScale, true);
            ring.Go(order);
        }
    }

    void DoMove(Vector2 jumpPosition)
    {
        BigBossSpawner.Instance.ResrtQuestSubscribe();
        hpBar?.TweenScale(0, 0.3f).Ease(Ease.InBack);
        AudioManager.Instance.BossCaught();
        Node.Get<Animator>()?.Speed = slowMotionModifier;
        if (BucketEffect.instance is null) Log.Info(NoBucket);

        var (from, target) = (Node.Position.XY(), BucketEffect.instance?.Node.Position.XY() ?? jumpPosition);
        Node.Position = from.WithZ(LeapZ);
        Node.LocalScale *= 0.9f;
        Node.LocalAngle = MathEx.AngleOf(target - from) - 360;
        // The rise and fall last 1 + 0.5 seconds, exactly as long as the move, so the boss is
        // smallest as it lands. InCirc starts slowly: when the rise ends, only about a quarter of
        // the way is covered.
        this.TweenScale(ApexScale, RiseSeconds).Ease(Ease.OutCirc).OnUpdate(() => EaseTimeTowards(SlowestTime))
            .OnComplete(() => this.TweenScale(LandingScale, FallSeconds).Ease(Ease.InCirc).OnUpdate(() => EaseTimeTowards(1)));
        this.TweenMove(target.WithZ(LeapZ), RiseSeconds + FallSeconds).Ease(Ease.InCirc).OnComplete(Land);

        SpreadRings(waterRing, from, 3, 2.5f, secondDelay: 0.3f);
        particleSplash.Instantiate(from.WithZ(), Effects);
        BossParticleSplash2.Instantiate(from.WithZ(), Effects);
    }

    void Land()
    {
        if (BucketEffect.instance is { } bucket)
        {
            AudioManager.Instance.BossLanding();
            bucket.Splash();
            OctopusManager.instance.KillerTime = false;
            BOAT_AnimationReferenceHelper.Instance?.BossCaughtBoatAnimation();
            SpreadRings(waterRingBoat, Vector2.Zero, 1.5f, 1.2f, secondDelay: 0.4f);
        }
        else Log.Info(NoBucket);

        // Stopped before the time is set, so that no scale update can bend it again; the easing
        // only nears 1, hence the exact value.
        StopTweens();
        Time.Scale = 1;
        EndLeap();
    }

    void StopTweens()
    {
        this.KillTweens();
        hpBar?.KillTweens();
    }
}
