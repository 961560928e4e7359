using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tidewick.Desktop;

/// <summary>A resizable window with a Skia canvas on OpenGL. It belongs to the thread that opened it, and paces nothing.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int StencilBits = 8, IconSide = 128;

    // The card keeps what a frame has let go of for reuse, up to a quarter of a gigabyte: the copies of the pictures of
    // text that a tween of its size or colour takes anew each frame, among others. What no frame has used for a second is
    // given back; with software OpenGL that is the game's own memory.
    static readonly TimeSpan CleanupEvery = TimeSpan.FromSeconds(1), LongestUnused = TimeSpan.FromSeconds(1);

    readonly SDL_GLContextState* context;
    readonly GRGlInterface? openGl;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    long lastCleanup = Stopwatch.GetTimestamp();

    /// <summary>Opens at a size that fits the display, unless one is given.</summary>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL.</exception>
    public GameWindow(string title, (int Width, int Height)? size = null)
    {
        StartVideo(title);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? FittingSize();
        Handle = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is not null) context = SDL_GL_CreateContext(Handle);

        // On X11 every name gets an address, and Skia would crash calling the ones that belong to EGL.
        if (context is not null)
            openGl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (openGl is null || GRContext.CreateGl(openGl) is not { } created)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new CannotStartException($"{title} needs OpenGL, which this display does not offer ({reason}).");
        }

        gpu = created;
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(Handle, (int)View.Width / 6, (int)View.Height / 6);
    }

    public bool CloseRequested { get; private set; }
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Keeps the window answering to the system, and drops the player's input.</summary>
    public void PumpEvents() => PumpEvents(null);

    /// <summary>Shows one picture. <paramref name="draw"/> is given the canvas, and its width and height in pixels.</summary>
    /// <param name="waitForGpu">Returns only once the picture is really drawn, so that the call can be timed.</param>
    public void Present(Action<SKCanvas, int, int> draw, bool waitForGpu = false)
    {
        var (width, height) = PixelSize;
        draw(SurfaceOf(width, height).Canvas, width, height);
        gpu.Flush(submit: true, synchronous: waitForGpu);
        SDL_GL_SwapWindow(Handle);
        if (Stopwatch.GetElapsedTime(lastCleanup) < CleanupEvery) return;
        gpu.PurgeUnusedResources((long)LongestUnused.TotalMilliseconds);
        lastCleanup = Stopwatch.GetTimestamp();
    }

    /// <summary>Renders the pixels of <see cref="SetIcon"/> ahead, from any thread.</summary>
    public static void PrepareIcon(Picture picture) => picture.Prepare(IconSide / picture.Size.X);

    public void SetIcon(Picture picture)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        picture.ImageFor(IconSide / picture.Size.X).ScalePixels(pixels, new SKSamplingOptions(SKCubicResampler.Mitchell));
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        openGl?.Dispose();
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    internal void PumpEvents(WindowInput? input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) CloseRequested = true;
            else input?.Take(next);
        }
    }

    static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With the input extension on, a quick click that the window manager replays arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        ChooseVideoDriver();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"{title} needs a display to open its window on, and found none ({SDL_GetError()}).");
    }

    /// <summary>Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.</summary>
    internal static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
    }

    static (int Width, int Height) FittingSize()
    {
        // The rest of the display is left for the title bar and a margin.
        const float Share = 0.88f, ScaleWhenUnknown = 0.4f;
        SDL_Rect room;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Share * MathF.Min(room.w / View.Width, room.h / View.Height)
            : ScaleWhenUnknown;

        // Whole steps of 9 by 16 pixels leave no sliver of letterbox.
        var steps = (int)(View.Height * scale / 16);
        return (9 * steps, 16 * steps);
    }

    SKSurface SurfaceOf(int width, int height)
    {
        const uint Rgba8 = 0x8058;
        if (surface is not null && target!.Width == width && target.Height == height) return surface;
        surface?.Dispose();
        target?.Dispose();
        target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
