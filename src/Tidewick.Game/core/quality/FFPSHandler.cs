/*
 * Sets the run's target frame rate on the first frame and, while DrawFPS is on, counts frames over
 * windows of at least a second to show their average rate.
 */
namespace Tidewick.Game;

/// <summary>Sets the target frame rate, and shows the real one if the bridge's switch says so.</summary>
public sealed class FFPSHandler : Component
{
    const int TargetFps = 60;
    const float showTime = 1, FontSize = 30;

    float time;
    int frameCount;

    public bool DrawFPS { get; set; }
    public float fps { get; private set; }

    Label Readout => field ??= DebugOverlay.Readout(Node, FontSize);

    protected override void OnFirstFrame()
    {
        Run.Current.TargetFrameRate = TargetFps;
        DrawFPS = TargerSdkSupervisorDemo.ins.hasBTDir;
    }

    protected override void OnFrame()
    {
        if (!DrawFPS) return;
        frameCount++;
        time += Time.UnscaledDelta;
        // Dividing by the time really passed keeps the overshoot out: 60 frames in 1.02 s show as
        // 59.
        if (time < showTime) return;

        (fps, frameCount, time) = (frameCount / time, 0, 0);
        Readout.Text = $" ({fps:0.} 帧每{showTime}秒)";
    }
}
