using SkiaSharp;
using Tidewick.Desktop;

namespace Tidewick.Workbench;

/// <summary>The draw calls of the current frame, recorded, to be sent to the window again with none of our code in between.</summary>
sealed class Replay : IDisposable
{
    readonly GameWindow window;
    readonly SKPicture calls;

    public Replay(GameWindow window)
    {
        this.window = window;
        var (width, height) = window.PixelSize;
        using var recorder = new SKPictureRecorder();
        Renderer.Draw(recorder.BeginRecording(new(0, 0, width, height)), width, height);
        calls = recorder.EndRecording();
    }

    public void Present() => window.Present((canvas, _, _) => calls.Playback(canvas), waitForGpu: true);

    public void Dispose() => calls.Dispose();
}
