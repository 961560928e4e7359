/*
 * Keeps a running average of the unscaled frame time and writes it each frame, in milliseconds and
 * as a rate.
 */
namespace Tidewick.Game;

/// <summary>A developer's readout of the smoothed frame time.</summary>
public sealed class DISPLAY_FrameRate : Component
{
    const float Smoothing = 0.1f;

    float deltaTime;

    public bool IsShow { get; init; }

    Label Readout => field ??= DebugOverlay.Readout(Node, View.Height / 50);

    public void UpdateShow(bool value) => Readout.Enabled = Enabled = value;

    protected override void OnCreate() => UpdateShow(IsShow);

    protected override void OnFrame()
    {
        // Each frame closes a tenth of the gap: at 20 ms, one 30 ms frame moves the average to 21
        // ms.
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        Readout.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
