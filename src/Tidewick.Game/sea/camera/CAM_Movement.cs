namespace Tidewick.Game;

/// <summary>Zooms the camera, and publishes where the screen's edges lie in the world.</summary>
public sealed class CAM_Movement : Component
{
    const float PIXEL_CONST = 0.0052f, LeastZoom = 5, IntroductionX = -1.5f, PanSeconds = 3;
    const string NormalId = "CameraZoomTween", FireworkId = "CameraZoomTweenFirework", BossId = "CameraBossZoomTween", IntroId = "CameraZoomTweenBGCONV";

    Camera myCamera = null!;

    /// <summary>With the new size and the new <see cref="PixelRelation"/>, at each step of a zoom.</summary>
    public event Action<float, float>? OnCameraOrthographicSizeChanged;

    public static CAM_Movement Instance => Run.Get<CAM_Movement>();

    /// <summary>A boss is about: no other may come, and an ordinary zoom waits.</summary>
    public static bool bossTime { get => Run.Slot<Shared>().BossTime; set => Run.Slot<Shared>().BossTime = value; }

    // As of the last step of a zoom; a pan alone does not move them.
    public static float LeftX => Run.Slot<Shared>().Edges.Min.X;
    public static float RightX => Run.Slot<Shared>().Edges.Max.X;
    public static float TopY => Run.Slot<Shared>().Edges.Max.Y;
    public static float BottomY => Run.Slot<Shared>().Edges.Min.Y;

    /// <summary>The size that the camera rests at, not the one it has for the moment.</summary>
    public float Zoom { get; private set; } = LeastZoom;

    /// <summary>World units to a view unit.</summary>
    public float PixelRelation { get; set; }

    public void ZoomTo(float zoom, float duration)
    {
        Zoom = zoom;
        if (!bossTime) TweenSize(zoom, duration, Ease.InOutCubic, NormalId);
    }

    public void ZoomAddToCurrent(float zoom, float duration) => ZoomTo(myCamera.Size + zoom, duration);

    public void BossTimeZoomStart()
    {
        bossTime = true;
        TweenSize(Zoom + 1, 1, Ease.OutCubic, BossId);
    }

    public void BossTimeZoomEnd()
    {
        bossTime = false;
        ZoomTo(Zoom, 1.5f);
    }

    public void FireworkZoomStart() => TweenSize(Zoom + 1, 1, Ease.OutBack, FireworkId);

    public void FireworkZoomEnd() => ZoomTo(Zoom, 2.5f);

    /// <summary>Makes room for a visiting boat.</summary>
    public void BgIntroductionZoomStart()
    {
        TweenSize(Zoom, 1.5f, Ease.InOutCubic, IntroId);
        this.TweenMoveX(IntroductionX, PanSeconds).Ease(Ease.InOutCubic);
    }

    public void BgIntroductionZoomEnd()
    {
        ZoomTo(Zoom, 1.5f);
        this.TweenMoveX(0, PanSeconds).Ease(Ease.InOutCubic);
    }

    public void CalculateSideCoordinates() => Run.Slot<Shared>().Edges = myCamera.Bounds;

    protected override void OnCreate()
    {
        Run.Publish(this);
        myCamera = Node.Require<Camera>();
        Measure();
    }

    protected override void OnFirstFrame() => Zoom = MathF.Max(Zoom, LeastZoom);

    void TweenSize(float size, float seconds, Ease ease, string id)
    {
        foreach (var running in (ReadOnlySpan<string>)[NormalId, FireworkId, BossId, IntroId]) Tween.Kill(running);
        Tween.To(() => myCamera.Size, SetSize, size, seconds).Ease(ease).Id(id);
    }

    void SetSize(float size)
    {
        myCamera.Size = size;
        Measure();
        OnCameraOrthographicSizeChanged?.Invoke(size, PixelRelation);
    }

    void Measure()
    {
        CalculateSideCoordinates();
        PixelRelation = myCamera.Size / Camera.DefaultSize * PIXEL_CONST;
    }

    sealed class Shared
    {
        public bool BossTime;
        public Rect Edges;
    }
}
