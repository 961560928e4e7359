namespace Tidewick.Game;

/// <summary>
/// The button that offers more for a video. It looks asleep until its dialog makes it usable, and then, once for each time it
/// is shown, its clapper jumps and snaps and a shine sweeps across it.
/// </summary>
public sealed class ADDIncreaseBonusButton : Component
{
    const float GlimmerFrom = -150, GlimmerBeyond = 150, IdleAlpha = 0.3f, Tilt = -4, Rock = 7;

    bool hasStartedTween;

    /// <summary>Dialogs hook their click to it, and say whether it may be used.</summary>
    public required Button AdButton { get; init; }

    /// <summary>A shine that sweeps across the button.</summary>
    public Node? glimmer { get; init; }

    /// <summary>Scaled into place by the animation.</summary>
    public IReadOnlyList<Node> buttonContent { get; init; } = [];

    /// <summary>The clapper idle, snapping and done.</summary>
    public IReadOnlyList<Picture> clipperSprites { get; init; } = [];

    public Node? clipperRect { get; init; }

    Image? clipperImage;

    protected override void OnEnable()
    {
        clipperImage = clipperRect?.Get<Image>();
        hasStartedTween = false;
        KillAll();
        if (clipperRect is { } badge)
        {
            (badge.AnchoredPosition, badge.LocalAngle, badge.LocalScale) = (Vector2.Zero, 0, Vector3.One);
            Show(0, IdleAlpha);
        }
        glimmer?.AnchoredPosition = glimmer.AnchoredPosition with { X = GlimmerFrom };
        foreach (var part in buttonContent) part.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        if (AdsManager.instance.skipAd) AdButton.Interactable = true;
        if (hasStartedTween || !AdButton.Interactable) return;
        hasStartedTween = true;
        PlayActivation();
    }

    protected override void OnDestroy() => KillAll();

    void PlayActivation()
    {
        AudioManager.Instance.OneShooter(Sounds.Get("adverts/clapper"));
        if (clipperRect is { } badge)
        {
            Show(1, 1);
            badge.LocalAngle = Tilt;
            badge.TweenAnchoredY(Node.Size.Y / 2 + 2, 0.5f).Ease(Ease.OutBack);
            badge.TweenScale(1.2f, 0.25f).Loops(2, LoopKind.Yoyo);
            badge.TweenLocalRotate(new Vector3(0, 0, Rock), 0.25f).Loops(2, LoopKind.Yoyo).OnComplete(() =>
            {
                Show(2, 1);
                badge.LocalAngle = 0;
                badge.PunchScale(0.2f, 0.4f, vibrato: 10, elasticity: 1);
            });
        }
        glimmer?.TweenAnchoredX(Node.Size.X + GlimmerBeyond, 0.3f).Delay(0.7f);
        foreach (var part in buttonContent) part.TweenScale(1, 0.3f);
    }

    void Show(int sprite, float alpha)
    {
        if (clipperImage is null || sprite >= clipperSprites.Count) return;
        (clipperImage.Picture, clipperImage.Color) = (clipperSprites[sprite], Color.White.WithAlpha(alpha));
    }

    void KillAll()
    {
        foreach (var part in buttonContent) part.KillTweens();
        clipperRect?.KillTweens();
        glimmer?.KillTweens();
    }
}
