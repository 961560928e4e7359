/*
 * Plays the reveal of one prize as a chain of tweens and handles its closing in two stages.
 * UnlockEffect resets the parts, drops and spins the portrait, and the end of the spin calls
 * Flash, which uncovers the icon and grows the banner and infobox, whose contents follow. Close
 * finishes a reveal that is still playing, and otherwise shrinks it away through Leave. The flag
 * isPlaying tells these two cases apart, and isShown makes closes after leaving do nothing more
 * here.
 */
namespace Tidewick.Game;

/// <summary>
/// The reveal of a prize: its portrait drops in with a lock that springs open, spins and flashes, and its banner and
/// description grow in beneath. It puts itself on the popup stack; closing runs the caller's callback once.
/// </summary>
public sealed class Unlock_TreasureGetItemEffect : UpgradedDlgTween
{
    const float CrewY = 100, BobHeight = 10, BobSeconds = 2, DropFrom = 1000, DropSeconds = 1.15f, SpinSeconds = 0.9f;
    const float CoverScale = 3, CoverSeconds = 0.5f, BannerDelay = 0.8f, InfoDelay = 0.7f, GrowSeconds = 0.5f, ShrinkSeconds = 0.2f;

    /// <summary>
    /// Full sizes of the two holders, where zero means not measured yet.
    /// </summary>
    Vector2 InfoboxHolderTargetSize, BannerHolderTargetSize;
    bool isPlaying, isShown;
    Action? onUnlockEffectFinish;

    public required Image icon { get; init; }
    public required Label title { get; init; }

    /// <summary>The first shows the description.</summary>
    public required IReadOnlyList<Label> valueAndAttribute { get; init; }

    public required Node bgShine1 { get; init; }
    public required Node bgShine2 { get; init; }
    public required Animator lockAnimator { get; init; }
    public required Node rectTransformCrew { get; init; }
    public required Graphic purpleCoverOverPortrait { get; init; }
    public required Node PortraitEtcHolder { get; init; }
    public required Node BannerHolder { get; init; }
    public required Node InfoboxHolder { get; init; }
    public required IReadOnlyList<Node> TitleAndAttributes { get; init; }

    public bool IsPlaying => isPlaying;

    /// <summary><paramref name="show"/> stands in for the description when it is not empty.</summary>
    public void UnlockEffect(Picture? iconSprite, TextKey treasureName, TextKey treasureDescri, string show, Action? onFinish)
    {
        onUnlockEffectFinish = onFinish;
        (isPlaying, isShown) = (true, true);
        Node.SetActive(true);
        Node.AnchoredPosition = Vector2.Zero;
        PopupsInteractionHandler.Instance.NewActiveDialog(Node);

        icon.Picture = iconSprite;
        title.Showing(treasureName);
        if (show != "") valueAndAttribute[0].Showing(() => show);
        else valueAndAttribute[0].Showing(treasureDescri);

        rectTransformCrew.TweenAnchoredY(CrewY, 0.5f).OnComplete(() => Bob(rectTransformCrew));

        // Hidden by scale until the banner has grown, when Flash pops them in one by one.
        foreach (var part in TitleAndAttributes) part.Scaled(0);
        (InfoboxHolderTargetSize, BannerHolderTargetSize) = (Restored(InfoboxHolder, InfoboxHolderTargetSize), Restored(BannerHolder, BannerHolderTargetSize));
        (InfoboxHolder.Size, BannerHolder.Size) = (Vector2.Zero, Vector2.Zero);
        // Leave shrinks this holder to nothing, so a repeated reveal has to restore its scale;
        // here its size does the growing instead.
        InfoboxHolder.Scaled(1);
        BannerHolder.Scaled(0);
        BannerHolder.TweenScale(1, 0.2f).Delay(BannerDelay);

        PortraitEtcHolder.Scaled(1);
        PortraitEtcHolder.AnchoredPosition = new(rectTransformCrew.AnchoredPosition.X, DropFrom);
        lockAnimator.Node.SetActive(true);
        lockAnimator.Enabled = true;
        lockAnimator.SetTrigger("unlock");
        // The drop takes 1.15 s and the spin 0.9 s, so Flash already runs while the portrait is
        // settling. Bobbing waits for the drop, since it takes its base height from where the part
        // then stands.
        PortraitEtcHolder.TweenAnchoredY(rectTransformCrew.AnchoredPosition.Y, DropSeconds).Ease(Ease.OutBack).OnComplete(() =>
        {
            lockAnimator.Enabled = false;
            lockAnimator.Node.SetActive(false);
            Bob(PortraitEtcHolder);
        });

        purpleCoverOverPortrait.Alpha = 1;
        purpleCoverOverPortrait.Scaled(1);
        PortraitEtcHolder.LocalAngle = 0;
        PortraitEtcHolder.TweenLocalRotate(360, SpinSeconds).OnComplete(Flash);
    }

    /// <summary>
    /// The callback runs at the first close, even one that only hurries the reveal, and not when
    /// the prize has left.
    /// </summary>
    public override void Close(bool destroyOnFinish)
    {
        base.Close(destroyOnFinish);
        if (!isShown) return;
        if (isPlaying) FinishAll();
        else Leave();
        var finish = onUnlockEffectFinish;
        // Cleared before the call, so a callback that closes again does not run twice, and one
        // that starts a new reveal keeps the callback it sets.
        onUnlockEffectFinish = null;
        finish?.Invoke();
    }

    /// <summary>
    /// The first run reads the size from the layout, such as 820 by 150 for the banner.
    /// UnlockEffect then sets the holders to zero, so later runs must use the remembered size and
    /// not whatever the holder has at that moment.
    /// </summary>
    static Vector2 Restored(Node holder, Vector2 remembered) => remembered == Vector2.Zero ? holder.Size : remembered;

    static void Bob(Node part) =>
        part.TweenAnchoredY(part.AnchoredPosition.Y + BobHeight, BobSeconds / 2).Ease(Ease.InOutCubic).Loops(Tween.Endless, LoopKind.Yoyo);

    void Flash()
    {
        purpleCoverOverPortrait.TweenScale(CoverScale, CoverSeconds);
        purpleCoverOverPortrait.TweenFade(0, CoverSeconds);
        PortraitEtcHolder.PunchScale(0.1f, 0.5f, vibrato: 5, elasticity: 0.5f);
        InfoboxHolder.TweenSize(InfoboxHolderTargetSize, GrowSeconds).Delay(InfoDelay).Ease(Ease.OutBack);
        BannerHolder.TweenSize(BannerHolderTargetSize, GrowSeconds).Ease(Ease.OutBack).OnComplete(() =>
        {
            foreach (var (index, part) in TitleAndAttributes.Index()) part.TweenScale(1, 0.3f).Delay(0.2f + 0.2f * index).Ease(Ease.OutBack);
            // Reached 0.5 s after the flash, while the infobox and texts are still growing; a
            // close from here on leaves at once.
            isPlaying = false;
        });
    }

    // A close in mid-reveal only hurries it to its end.
    void FinishAll()
    {
        foreach (var part in Parts()) part.KillTweens(complete: true);
        isPlaying = false;
    }

    void Leave()
    {
        isShown = false;
        // Stops the endless bobbing and any unfinished growth, which would otherwise run on
        // against the shrinking.
        foreach (var part in Parts()) part.KillTweens();
        PopupsInteractionHandler.Instance.DialogClosed(Node);
        InfoboxHolder.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack);
        BannerHolder.TweenScale(0, ShrinkSeconds).Delay(0.05f).Ease(Ease.InBack);
        // The portrait ends last, at 0.1 + 0.2 = 0.3 s against 0.25 s for the banner, so its
        // completion can hide the whole node.
        PortraitEtcHolder.TweenScale(0, ShrinkSeconds).Delay(0.1f).Ease(Ease.InBack).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>
    /// The order matters to FinishAll: the portrait's spin starts tweens on the cover, infobox and
    /// banner, and the banner's growth starts those of the texts, so each part stands before the
    /// ones it sets off.
    /// </summary>
    IEnumerable<Node> Parts() =>
        [rectTransformCrew, PortraitEtcHolder, purpleCoverOverPortrait.Node, InfoboxHolder, BannerHolder, .. TitleAndAttributes];
}
