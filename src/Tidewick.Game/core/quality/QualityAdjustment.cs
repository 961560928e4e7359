/*
 * Smooths the frame time on every frame and, after a delay, takes spaced samples of it as frame
 * rates. The last sample averages them all and sets the water's quality once.
 */
namespace Tidewick.Game;

/// <summary>Samples the frame rate a few times, once, and sets the water's quality by the average.</summary>
public sealed class QualityAdjustment : Component
{
    const float Smoothing = 0.2f;

    readonly List<float> fpsSlices = [];
    float smoothDelta;

    public required IWaterEffect water { get; init; }
    public int HighMinFps { get; init; } = 45;
    public int MediumMinFps { get; init; } = 30;

    /// <summary>In seconds.</summary>
    public int StartCheckDelay { get; init; } = 5;

    /// <summary>The seconds that the samples are spread over.</summary>
    public int CheckInterval { get; init; } = 10;

    public int Checks { get; init; } = 3;
    public bool isFPSCheckOn { get; set; } = true;
    public float fps { get; private set; }

    protected override void OnFirstFrame()
    {
        // Starting from a real frame time spares the average a climb from zero.
        smoothDelta = Time.UnscaledDelta;
        if (isFPSCheckOn) this.RunAfterDelay(StartCheckDelay, StartCheck);
    }

    protected override void OnFrame() => smoothDelta += (Time.UnscaledDelta - smoothDelta) * Smoothing;

    void StartCheck()
    {
        isFPSCheckOn = false;
        // Whole-number division: 10 / 3 gives 3, so the samples come 0, 3 and 6 seconds after the
        // check starts.
        for (var i = 0; i < Checks; i++) this.RunAfterDelay(i * (CheckInterval / Checks), Sample);
    }

    void Sample()
    {
        fpsSlices.Add(1 / smoothDelta);
        if (fpsSlices.Count < Checks) return;
        fps = fpsSlices.Average();
        // By default, an average of 29.9 gives Low, 30 gives Medium and 45 gives High.
        water.Quality = fps < MediumMinFps ? WaterQuality.Low : fps < HighMinFps ? WaterQuality.Medium : WaterQuality.High;
    }
}
