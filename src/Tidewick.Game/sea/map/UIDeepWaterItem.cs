/*
 * Draws one depth on the map, either at rest or moving between looks. SetState redraws everything
 * from the stored state, while the Animate methods tween the same nodes and leave that state as it
 * was, so a later redraw goes back to the state last set. Both routes begin with TweenKiller, so
 * that an older tween can't pull against the new values. Arrival also reaches outside the view:
 * the end of its flash asks the deep water skill to level up.
 */
namespace Tidewick.Game;

/// <summary>A depth's icon on the map. Its arrival is also what buys the level.</summary>
public sealed class UIDeepWaterItem : Component
{
    /// <summary>
    /// UnDiscovered is the zero value, so an item that was given no state is drawn as that on its
    /// first frame.
    /// </summary>
    public enum DWState { UnDiscovered, Discovered, Reached, Current, DiscoveredAvaliable }

    const float SmallScale = 0.5f, DimAlpha = 0.25f, DimScale = 0.7f, DotSeconds = 0.2f, BannerSeconds = 0.3f, ArriveSeconds = 0.5f;

    /// <summary>The landmark in colour, shown once it has been reached.</summary>
    public required Node IconHolder { get; init; }

    /// <summary>The whole body; its first child is left out in the header.</summary>
    public required Node FullHolder { get; init; }

    public required Image Shine { get; init; }

    /// <summary>The dots of the way here, from the depth before.</summary>
    public IReadOnlyList<Image> CirclePath { get; init; } = [];

    /// <summary>One with a negative x scale is mirrored, and stays so.</summary>
    public IReadOnlyList<Image> Banderoll { get; init; } = [];

    public required Node CircleOverlayHolder { get; init; }
    public required Image CicleOverlayImage { get; init; }
    public required Color CircleOverlayUnreachedOverlay { get; init; }
    public required Dw_IconPassiveTween dwIconPassiveTween { get; init; }
    public Color UnreachedBannerColor { get; init; } = new(0.404f, 0.341f, 0.29f);
    public Color ReachedBannerColor { get; init; } = new(0.816f, 0.384f, 0.29f);

    /// <summary>As last set; the animations change the look without it.</summary>
    public DWState dwState { get; private set; }

    public void SetState(DWState state)
    {
        dwState = state;
        SetState();
    }

    public void SetState()
    {
        TweenKiller();
        // Size and colour are separate choices: Reached is small but coloured, Current is full
        // size and coloured, and both Discovered states are full size but uncoloured.
        var (isReached, isSmall) = (dwState is DWState.Reached or DWState.Current, dwState is DWState.Reached or DWState.UnDiscovered);
        if (dwState == DWState.Current) dwIconPassiveTween.SetCurrentPassiveTweens();
        else dwIconPassiveTween.SetNotCurrentAnymore();

        ShowLandmark(isReached);
        FullHolder.Scaled(isSmall ? SmallScale : 1).SetActive(true);
        foreach (var banner in Banderoll)
        {
            banner.Node.SetActive(!isSmall);
            (banner.Node.LocalScale, banner.Color) = (ScaleOf(banner, 1), isReached ? ReachedBannerColor : UnreachedBannerColor);
        }

        foreach (var dot in CirclePath) dot.Scaled(isReached ? 1 : DimScale).Color = Color.White.WithAlpha(isReached ? 1 : DimAlpha);
    }

    public void AnimateDiscover()
    {
        TweenKiller();
        AnimatePath(DimAlpha, DimScale, stagger: 0.2f);
        FullHolder.SetActive(true);
        FullHolder.TweenScale(1, 0.3f).Ease(Ease.OutBack);
        // Multiplying keeps the sign, so a mirrored banner at -1 starts from -0.2 and unfurls back
        // to -1.
        foreach (var banner in Banderoll) banner.Node.LocalScale *= 0.2f;
        UnfurlBanners();
    }

    public void AnimateDiscoverAvaliable()
    {
        TweenKiller();
        AnimatePath(DimAlpha, DimScale, stagger: 0.2f);
        FullHolder.SetActive(true);
        FullHolder.TweenScale(1, 0.5f).From(0).Ease(Ease.OutElastic);
        if (Banderoll is [{ Node.LocalScale.X: > 0 }, ..]) UnfurlBanners();
    }

    /// <summary>
    /// The reached look is put on at once, but the level is tried only when the flash completes,
    /// half a second later.
    /// </summary>
    public void AnimateArrive()
    {
        TweenKiller();
        AnimatePath(1, 1, stagger: 0.1f);
        foreach (var banner in Banderoll)
        {
            banner.Node.SetActive(true);
            (banner.Node.LocalScale, banner.Color) = (ScaleOf(banner, 1), ReachedBannerColor);
            banner.PunchScale(0.1f, 0.2f);
        }

        // The body may still be at half size or part way through a tween, so it is set to 1 before
        // the punch.
        FullHolder.Scaled(1).PunchScale(new Vector3(0.5f, 0.3f, 0), ArriveSeconds, vibrato: 8, elasticity: 0.5f);
        Shine.Node.SetActive(true);
        Shine.TweenScale(new Vector3(10, 10, 1), ArriveSeconds).OnComplete(() =>
        {
            Shine.Node.SetActive(false);
            SkillManager.Instance.DeepWaterSkill.TryLevelUp();
        });
        Shine.TweenRotate(300, ArriveSeconds);
        // Delay and fade add up to 0.5 seconds, so the flash is gone just as its scaling ends and
        // its node is hidden.
        Shine.TweenFade(0, 0.3f).Delay(0.2f);
        dwIconPassiveTween.SetCurrentPassiveTweens();
        ShowLandmark(true);
    }

    public void AnimateLeave()
    {
        TweenKiller();
        // Banners end at a tenth of their size and hidden; ScaleOf reads only the sign, so a later
        // redraw restores them to full size.
        foreach (var banner in Banderoll) banner.TweenScale(ScaleOf(banner, 0.1f), BannerSeconds).OnComplete(() => banner.Node.SetActive(false));
        FullHolder.TweenScale(SmallScale, 0.5f).Ease(Ease.InBack).OnComplete(dwIconPassiveTween.SetNotCurrentAnymore);
    }

    /// <summary>
    /// Stopped parts other than the flash keep their half-way values, so the caller must set or
    /// tween whatever it needs afterwards.
    /// </summary>
    public void TweenKiller()
    {
        this.KillTweens();
        FullHolder.KillTweens();

        // A flash that is stopped half way would hang over the chart.
        Shine.Inactive().KillTweens();
        foreach (var part in Banderoll.Concat(CirclePath)) part.KillTweens();
    }

    /// <summary>
    /// This redraw also stops any animation begun before the first frame.
    /// </summary>
    protected override void OnFirstFrame() => SetState();

    /// <summary>
    /// Takes only the sign from the current x scale: at x = -0.2, a scale of 1 gives (-1, 1, 1).
    /// </summary>
    static Vector3 ScaleOf(Image banner, float scale) => new(MathF.CopySign(scale, banner.Node.LocalScale.X), scale, 1);

    void ShowLandmark(bool isReached)
    {
        IconHolder.SetActive(isReached);
        CircleOverlayHolder.SetActive(!isReached);
        (CicleOverlayImage.Enabled, CicleOverlayImage.Color) = (!isReached, CircleOverlayUnreachedOverlay);
    }

    void UnfurlBanners()
    {
        foreach (var banner in Banderoll)
        {
            banner.Node.SetActive(true);
            banner.TweenScale(ScaleOf(banner, 1), BannerSeconds);
        }
    }

    /// <summary>
    /// Dot i starts after i * stagger seconds and takes 0.2. With a stagger of 0.2 the dots follow
    /// one another, five of them ending at 1.0 second; with 0.1 neighbours overlap by half and five
    /// end at 0.6.
    /// </summary>
    void AnimatePath(float alpha, float scale, float stagger)
    {
        foreach (var (index, dot) in CirclePath.Index())
        {
            dot.TweenColor(Color.White.WithAlpha(alpha), DotSeconds).Delay(index * stagger);
            dot.TweenScale(scale, DotSeconds).Delay(index * stagger).Ease(Ease.OutBack);
        }
    }
}
