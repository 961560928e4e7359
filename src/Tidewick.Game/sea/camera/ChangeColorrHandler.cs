namespace Tidewick.Game;

/// <summary>
/// Owns the sea's colour: the one it rests at, and the moods that a boss, a firework or a boost lays over it. A boost's
/// colour is the mildest: any other mood, or a new resting colour, ends it for good.
/// </summary>
public sealed class ChangeColorrHandler : Component
{
    const string RestingId = "CameraColorTween", FireworkStartId = "CameraFireworkColorStart", FireworkEndId = "CameraFireworkColorEnd";
    const string GatherId = "CameraBossColorTween0", FlashId = "CameraBossColorTween1", PulseId = "CameraBossColorTween2", ClearId = "CameraBossColorTweenEnd";
    const string BoostStartId = "CameraBoostColorStart", BoostEndId = "CameraBoostColorEnd";

    public static readonly Color bossColor = new(0.27f, 0.3f, 0.33f), fireworkColor = new(0.192f, 0.455f, 0.706f);

    Camera mainCamera = null!;
    Color resting;

    // The sea wears a boost's colour, which the boost's end is to take off again.
    bool boosted;

    /// <summary>What the sea returns to when a mood ends.</summary>
    public static Color targetColor { get => Instance.resting; private set => Instance.resting = value; }

    static ChangeColorrHandler Instance => Run.Get<ChangeColorrHandler>();

    static Color Sea { get => Instance.mainCamera.Background; set => Instance.mainCamera.Background = value; }

    /// <summary>A new resting colour, which starts to show after two seconds.</summary>
    public static void TweenToColor(Color color, float time)
    {
        TweenKiller();
        targetColor = color;
        Fade(color, time, RestingId).Delay(2);
    }

    public static void SetColor(Color color)
    {
        TweenKiller(complete: true);
        // Completing a step of the storm starts the next one.
        TweenKiller();
        Sea = targetColor = color;
    }

    /// <summary>The storm gathers, lightning strikes, and the grey pulses until the boss is gone.</summary>
    public static void BossModeColorStart()
    {
        TweenKiller();
        Fade(bossColor, 2, GatherId).OnComplete(() =>
        {
            Sea = Color.White;
            Fade(bossColor, 0.2f, FlashId).OnComplete(() => Fade(bossColor * 1.25f, 2, PulseId).Yoyo());
        });
    }

    public static void BossmodeColorEnd()
    {
        TweenKiller();
        Fade(targetColor, 0.5f, ClearId);
    }

    public static void FireworkModeColorStart()
    {
        if (CAM_Movement.bossTime) return;
        TweenKiller();
        Fade(fireworkColor, 1, FireworkStartId);
    }

    public static void FireworkModeColorEnd()
    {
        if (CAM_Movement.bossTime) return;
        TweenKiller();
        Fade(targetColor, 2, FireworkEndId).Delay(1);
    }

    /// <summary>A boost's colour, from now on, over the resting one; nothing while the storm holds the sea.</summary>
    public static void BoostModeColorStart(Color color, float time)
    {
        if (CAM_Movement.bossTime) return;
        TweenKiller();
        Instance.boosted = true;
        Fade(color, time, BoostStartId);
    }

    /// <summary>Back to the resting colour, unless another mood has already ended the boost's.</summary>
    public static void BoostModeColorEnd(float time)
    {
        if (!Instance.boosted) return;
        TweenKiller();
        Fade(targetColor, time, BoostEndId);
    }

    public static void TweenKiller(bool complete = false)
    {
        foreach (var id in (ReadOnlySpan<string>)[RestingId, GatherId, FlashId, PulseId, ClearId, FireworkStartId, FireworkEndId, BoostStartId, BoostEndId])
            Tween.Kill(id, complete);
        Instance.boosted = false;
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        mainCamera = Node.Require<Camera>();
    }

    static Tween Fade(Color color, float seconds, string id) => Tween.To(() => Sea, value => Sea = value, color, seconds).Id(id);
}
