/*
 * Drives the bobber through its states: SetBobber dresses it, CatchBobbing starts a repeating dip
 * and lets the water take taps, and Pull ends that with the splash and raises OnCaught.
 * IdleBobbing is a separate calm loop. The tweens are targeted at this component, whichever node
 * they move, so a single kill on it stops them together. Home records the resting places that each
 * dip starts from.
 */
namespace Tidewick.Game;

/// <summary>
/// The bobber on its patch of water. It bobs until the player taps the water, and then the catch is pulled out in a splash.
/// Distances are canvas units.
/// </summary>
public sealed class Daily_Catch2BobberTween : Component
{
    public required Node bob { get; init; }
    public required Node ringHolder { get; init; }
    public required Node waterRingPart { get; init; }
    public required Node edge { get; init; }
    public required Node softEdgeFixer { get; init; }
    public required Node mask { get; init; }
    public required Image whiteWaterPartImage { get; init; }
    public required Image coloredWaterPartImage { get; init; }

    /// <summary>The water: it takes the tap only from the start of the bobbing to the pull.</summary>
    public required Button bgImage { get; init; }

    public required Daily_Catch2Splash splasher { get; init; }
    public required SoundClip splashSoundClip { get; init; }
    public required Canvas canvas { get; init; }
    public Label? tapToPullLabel { get; init; }
    public required Particles splashParticle { get; init; }
    public required Particles bigSplashParticle { get; init; }

    /// <summary>The ease of the dip and the rise.</summary>
    public required Curve catchbob { get; init; }

    public Color semiTransparent { get; init; } = new(1, 1, 1, 0.5f);
    public Color waterColor { get; init; } = new(1, 1, 1, 1);
    public Color grey { get; init; } = new(0.85f, 0.85f, 0.85f, 1);
    public Color white { get; init; } = new(0.85f, 0.85f, 0.85f, 1);

    Image? bobImage;
    Vector3 bobHome, maskHome;
    /// <summary>
    /// Keeps the first recorded places. A later call could come in the middle of a dip and would
    /// record a displaced bobber as its home.
    /// </summary>
    bool homed;

    /// <summary>At the pull, as the reveal begins.</summary>
    public event Action? OnCaught;

    public bool AcceptsTaps => bgImage.Interactable;

    /// <summary>The look of the day about to be caught.</summary>
    public void SetBobber(int day)
    {
        // The row may be null for a day; the splash then turns white and the bobber keeps its
        // present picture.
        var row = Daily_Gift2Manager.Instance.GetDailyGiftContentPossibilitiesForStreak(day);

        // The water is drawn opaque, whatever alpha its colour was given.
        coloredWaterPartImage.Color = waterColor with { A = 1 };
        splasher.SetColor(row?.Visuals.color ?? Color.White);
        if (BobImage is { } image && row?.Visuals.bobblerIcon is { } icon) image.Picture = icon;
    }

    public void CatchBobbing()
    {
        Home();
        softEdgeFixer.SetActive(false);
        bgImage.Interactable = true;
        // A slow breathing of the whole pond, separate from the dips. Its target is this
        // component, so StopBobbing ends it too.
        Node.TweenScale(0.98f, 1).Ease(Ease.InOutQuad).Yoyo().Target(this);
        BobCycle();
    }

    public void Pull()
    {
        // Has to come first: it kills whatever is targeted at this component, which would include
        // the pull's own tweens if they had been started.
        StopBobbing();
        bigSplashParticle.Play();
        splasher.Splash();
        AudioManager.Instance.OneShooter(splashSoundClip);
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, 15);
        ringHolder.TweenScale(2.5f, 0.6f).From(0).Target(this);
        waterRingPart.TweenScale(0, 0.4f).Target(this);
        edge.TweenScale(0, 0.5f).Target(this);
        WhiteFade(white, 0.5f, 0.3f);
        Node.LocalScale = Vector3.One;
        Node.PunchScale(0.1f, 0.8f).Target(this);
        // Closes AcceptsTaps, so a further tap does not pull again.
        bgImage.Interactable = false;
        // The mask doubles in 0.2 s and is gone by 0.4 s. Meanwhile it rises 300 units, and the
        // bobber inside it rises a further 80 of its own.
        Tween.Sequence().Append(mask.TweenScale(2, 0.2f)).Append(mask.TweenScale(0, 0.2f)).Target(this);
        mask.TweenLocalY(300, 0.3f).Relative().Target(this);
        bob.TweenLocalY(80, 0.3f).Relative().Target(this);
        // Runs inside Pull, so subscribers finish before the caller of Pull goes on.
        OnCaught?.Invoke();
    }

    /// <summary>A calm look: the bobber rocks on grey water.</summary>
    public void IdleBobbing()
    {
        Home();
        StopBobbing();
        coloredWaterPartImage.Color = grey;
        bob.LocalAngle = -8;
        bob.TweenLocalY(-10, 1).Relative().Ease(Ease.InOutCubic).Yoyo().Target(this);
        bob.TweenLocalRotate(8, 2).Ease(Ease.InOutQuad).Delay(0.5f).Yoyo().Target(this);
        edge.TweenScale(0.96f, 0.5f).Yoyo().Target(this);
        // Waits 0.5 s, ripples, then waits 1.5 s, so a ripple comes every 2 s until the target is
        // killed.
        Tween.Sequence().AppendInterval(0.5f).AppendCallback(() => Ripple(1, 1.5f, semiTransparent, 1, 0.4f)).AppendInterval(1.5f)
            .Loops(Tween.Endless).Target(this);
    }

    protected override void OnDestroy() => this.KillTweens();

    Image? BobImage => bobImage ??= bob.Get<Image>();

    void Home()
    {
        if (homed) return;
        (bobHome, maskHome, homed) = (bob.LocalPosition, mask.LocalPosition, true);
    }

    void StopBobbing()
    {
        // Can stop the breathing anywhere between 0.98 and 1, which is why the scale is set back
        // below.
        Tween.Kill(this);
        Node.LocalScale = Vector3.One;
    }

    // One dip and rise, about 1.2 s, then the next.
    void BobCycle()
    {
        // The moves below are relative. They cancel out over a full cycle, -50 + 50 for the bobber
        // and 10 - 10 for the mask, but starting from home keeps an interrupted cycle from
        // shifting the next.
        bob.LocalPosition = bobHome;
        mask.LocalPosition = maskHome;
        Ripple(1, 0.7f, white, 0.4f, 0.2f);
        edge.TweenScale(0.8f, 0.4f).Target(this);
        splashParticle.Play();
        Tween.Sequence().Append(mask.TweenLocalY(10, 0.4f).Relative()).Append(mask.TweenLocalY(-10, 0.5f).Relative().Ease(catchbob)).Target(this);
        bob.TweenLocalY(-50, 0.3f).Relative().Target(this).OnComplete(() =>
        {
            edge.TweenScale(1, 0.6f).Ease(catchbob).Target(this);
            var tilt = Dice.Range(0, 2) == 0 ? 2 : -2;
            Tween.Sequence().Append(bob.TweenLocalRotate(tilt, 0.3f)).Append(bob.TweenLocalRotate(0, 0.3f)).Target(this);
            // A second, smaller ripple 0.6 s into the cycle: 0.3 s of dip and 0.3 s of waiting.
            Tween.Delayed(0.3f, () => Ripple(0.8f, 0.5f, semiTransparent, 0.3f, 0.2f)).Target(this);
            // The next cycle is started by the last tween's completion and not by a loop. Dip,
            // rise and levelling take 0.3 + 0.9 + 0.3 = 1.5 s, and killing the chain ends the
            // bobbing.
            bob.TweenLocalY(50, 0.9f).Relative().Ease(catchbob).Target(this).OnComplete(() =>
                bob.TweenLocalRotate(0, 0.3f).Target(this).OnComplete(BobCycle));
        });
    }

    void Ripple(float size, float seconds, Color start, float fade, float fadeDelay)
    {
        ringHolder.TweenScale(size, seconds).From(0).Ease(Ease.OutCubic).Target(this);
        waterRingPart.TweenScale(size, seconds).From(0).Ease(Ease.OutQuad).Target(this);
        WhiteFade(start, fade, fadeDelay);
    }

    void WhiteFade(Color start, float seconds, float delay)
    {
        // Setting the colour restores the alpha that the last fade took to zero; without it only
        // the first ripple would show foam.
        whiteWaterPartImage.Color = start;
        whiteWaterPartImage.TweenFade(0, seconds).Delay(delay).Target(this);
    }
}
