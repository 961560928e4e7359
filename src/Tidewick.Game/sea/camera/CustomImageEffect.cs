namespace Tidewick.Game;

/// <summary>A ring of waves that runs out over the whole picture from the pointer.</summary>
public sealed class CustomImageEffect : ScreenEffect
{
    /// <summary>From corner to corner, in view heights.</summary>
    const float LongestWay = 1.15f;

    double waveStartTime;
    Vector2 startPos = new(0.5f);

    /// <summary>Radians of ripple to a view height.</summary>
    public float distanceFactor { get; init; } = 60;

    /// <summary>How fast the ripples run within the ring; below 0 is outwards.</summary>
    public float timeFactor { get; init; } = -30;

    public float totalFactor { get; init; } = 1;

    /// <summary>In view heights.</summary>
    public float waveWidth { get; init; } = 0.3f;

    /// <summary>View heights a second.</summary>
    public float waveSpeed { get; init; } = 0.3f;

    /// <summary>Starts a wave. The component must be enabled for it to show.</summary>
    public void AnimateMagnitude() => PlayerEffect();

    public void PlayerEffect() => (startPos, waveStartTime) = (Input.PointerPosition / View.Size, Time.Elapsed);

    protected override bool Prepare()
    {
        var distance = (float)(Time.Elapsed - waveStartTime) * waveSpeed;
        // Once the wave has left, the pass would redraw the picture unchanged.
        if (distance > LongestWay + waveWidth) return false;
        Set("_distanceFactor", distanceFactor);
        Set("_timeFactor", timeFactor);
        Set("_totalFactor", totalFactor);
        Set("_waveWidth", waveWidth);
        Set("_curWaveDis", distance);
        Set("_startPos", startPos.X, startPos.Y, 0, 0);
        return true;
    }
}
