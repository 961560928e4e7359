namespace Tidewick.Game;

/// <summary>A swell that spreads on the water: a disc a shade lighter than the sea, hollowed out by one of the sea's own colour.</summary>
public sealed class SeaWater_RingBehaviour : Component
{
    const float Lighter = 20 / 255f, Seconds = 1;

    public event Action? OnTweenFinished;

    public required Sprite spriteRender { get; init; }
    public required Sprite middleCircle { get; init; }

    /// <summary>The ease of the inner circle's growth.</summary>
    public required Curve curve { get; init; }

    public float startDelay { get; set; } = 1;
    public float targetScale { get; set; } = 1.5f;
    public bool isDestroyOnFinish { get; set; }

    public static Color GetOffsetColor(Color color, float offset) => new(color.R + offset, color.G + offset, color.B + offset, color.A);

    /// <summary>Starts the ring after its delay, so many places further up the drawing order.</summary>
    public void Go(int order)
    {
        spriteRender.SortingOrder += Math.Max(0, order);
        middleCircle.SortingOrder += Math.Max(0, order);
        this.After(startDelay, Splash);
    }

    public void Splash()
    {
        middleCircle.TweenScale(1, Seconds).From(0).Ease(curve);
        this.TweenScale(targetScale, Seconds).From(0).OnComplete(() =>
        {
            if (isDestroyOnFinish) DelayedDestroy();
            OnTweenFinished?.Invoke();
        });
    }

    public void DelayedDestroy()
    {
        if (Node.IsAlive) Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        this.Scaled(0);
        CAM_ColorChangeListener.OnCameraColorChange += Recolour;
        Recolour(Camera.Main.Background, default);
    }

    protected override void OnDestroy()
    {
        CAM_ColorChangeListener.OnCameraColorChange -= Recolour;
        this.KillTweens();
        middleCircle.KillTweens();
    }

    void Recolour(Color sea, Color previous) => (spriteRender.Color, middleCircle.Color) = (GetOffsetColor(sea, Lighter), sea);
}
