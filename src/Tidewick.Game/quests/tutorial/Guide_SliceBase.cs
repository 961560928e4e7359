namespace Tidewick.Game;

/// <summary>
/// One step of the tutorial. It arms its own trigger in <see cref="Setup"/>, shows its overlay in <see cref="Enter"/>, and
/// reports its id as completed in <see cref="Exit"/>, before anything is tweened away, so that a pause from then on saves it.
/// </summary>
public abstract class Guide_SliceBase : Component
{
    /// <summary>Seconds: the info box waits, then grows; the mask closes in; the shade darkens; and all go out again.</summary>
    const float BoxDelay = 0.3f, BoxGrow = 0.3f, MaskIn = 0.5f, ShadeIn = 0.2f, BoxShrink = 0.3f, MaskOut = 0.5f, ShadeOut = 0.4f;

    /// <summary>The box bobs so many units up and back over so many seconds.</summary>
    const float BobHeight = 20, BobSeconds = 3;

    const string HintSound = "tutorial/hint", DoneSound = "tutorial/done";

    /// <summary>The mask starts and ends this many times its own size, so that the spotlight sweeps in from the screen's edges.</summary>
    const float MaskWide = 10;

    Vector3 boxScale = Vector3.One, maskScale = Vector3.One;
    float shadeAlpha = 1;

    /// <summary>The key of the completion everywhere, and a raw preference key of its own.</summary>
    public required string Id { get; init; }

    /// <summary>The root of the overlay; hidden at creation. Without one a slice has no overlay and no tweens.</summary>
    public Node? visualHolder { get; init; }

    public Node? infoBox { get; init; }
    public Node? maskCircle { get; init; }

    /// <summary>The darkening shade, with the hole that the mask circle names.</summary>
    public Graphic? bgImage { get; init; }

    /// <summary>The info box and shade in use; a slice may switch to another pair of its overlay before it enters.</summary>
    protected Node? box { get; private set; }
    protected Graphic? shade { get; private set; }

    public Node? MaskCircle => maskCircle;

    /// <summary>Takes the holder, info box, mask and shade of a built overlay.</summary>
    public GuideOverlay Overlay
    {
        init => (visualHolder, infoBox, maskCircle, bgImage) = (value.Holder, value.InfoBox, value.Mask, value.Shade);
    }

    public bool HasCompleted { get; set; }
    public bool isExiting { get; set; }
    public bool isEntering { get; set; }
    public bool isKillingTween { get; private set; }

    /// <summary>The waiting routine last started by <see cref="DelayInvoke"/>.</summary>
    public Routine? curRoutine { get; set; }

    public event Action<Guide_SliceBase>? OnEnterTutorial;
    public event Action<Guide_SliceBase>? OnExitedTutorial;

    protected static Guide_Manager Manager => Guide_Manager.Instance;

    public void RegisterListener() => Manager.OnTutorialSetup += Instance_OnTutorialSetup;

    /// <summary>
    /// What this step, completed in an earlier session, puts back at the start. It is called on the template's
    /// prototype, which never runs; most steps leave nothing behind.
    /// </summary>
    public virtual void Restore(Guide_Manager manager, float delay) { }

    /// <summary>Arms the slice's trigger; runs on the manager's first frame.</summary>
    public virtual void Setup() { }

    /// <summary>Shows the overlay; <see cref="Entered"/> follows once the info box has grown.</summary>
    public virtual void Enter()
    {
        if (isEntering) return;
        Log.Info($"<color=yellow>{Node.Name} Enter</color>");
        isEntering = true;
        if (visualHolder is null)
        {
            Entered();
            return;
        }

        TweenKiller(true);
        visualHolder.SetActive(true);
        AudioManager.Instance.OneShooter(Sounds.Get(HintSound));
        if (box is { } grown)
        {
            grown.TweenScale(boxScale, BoxGrow).From(0).Delay(BoxDelay).Ease(Ease.OutBack).OnComplete(() =>
            {
                grown.TweenLocalY(grown.LocalPosition.Y + BobHeight, BobSeconds).Ease(Ease.InOutCubic).Yoyo();
                Entered();
            });
        }
        else Entered();
        if (shade is { Node.ActiveInHierarchy: true } dark)
        {
            maskCircle?.TweenScale(maskScale, MaskIn).From(new Vector3(MaskWide, MaskWide, 0));
            dark.TweenFade(shadeAlpha, ShadeIn).From(0);
        }
    }

    /// <summary>Raises <see cref="OnEnterTutorial"/>.</summary>
    public virtual void Entered() => OnEnterTutorial?.Invoke(this);

    /// <summary>Ends the slice once; the flag is accepted and changes nothing.</summary>
    public void Exit(bool autoDestroy = false)
    {
        if (isExiting) return;
        isExiting = true;
        Manager.TutorialSliceCompleted(Id);
        Manager.SetTutorialRaycast(false);
        if (visualHolder is null)
        {
            Exited();
            Node.Destroy();
            return;
        }

        TweenKiller(true);
        if (visualHolder.ActiveSelf) AudioManager.Instance.OneShooter(Sounds.Get(DoneSound));
        box?.TweenScale(Vector3.Zero, BoxShrink);
        if (shade is { Node.ActiveInHierarchy: true } dark) dark.TweenFade(0, ShadeOut);
        // The end waits on the mask, whose tween runs on while it is hidden; a slice without one waits as long.
        if (maskCircle is { } mask) mask.TweenScale(new Vector3(MaskWide, MaskWide, 0), MaskOut).OnComplete(Finish);
        else Tween.Delayed(MaskOut, Finish);

        void Finish()
        {
            Exited();
            if (!isKillingTween) TweenKiller(false);
            if (IsAlive) Node.Destroy();
        }
    }

    /// <summary>Raises <see cref="OnExitedTutorial"/>, then stops listening. Overrides that do not call it do neither.</summary>
    public virtual void Exited()
    {
        OnExitedTutorial?.Invoke(this);
        StopListening();
    }

    /// <summary>Lets go of the events that the trigger listens to: once the step has exited, and again when it is destroyed.</summary>
    protected virtual void StopListening() { }

    /// <summary>Stops the tweens of the info box, the mask and the shade; completing runs their endings first.</summary>
    public void TweenKiller(bool complete)
    {
        box?.KillTweens(complete);
        maskCircle?.KillTweens(complete);
        if (shade is { } dark) Tween.Kill(dark, complete);
    }

    /// <summary>Takes another info box and shade of the overlay; their look at this moment is what they grow back to.</summary>
    protected void UseOverlay(Node? infoBox, Graphic? bgImage)
    {
        (box, shade) = (infoBox, bgImage);
        if (infoBox is not null) boxScale = infoBox.LocalScale;
        if (bgImage is not null) shadeAlpha = bgImage.Alpha;
    }

    /// <summary>Runs an action after so many seconds of game time, unless the slice is destroyed or hidden first.</summary>
    public Routine DelayInvoke(float time, Action action) => curRoutine = this.After(time, action);

    /// <summary>Stops one waiting routine and starts another.</summary>
    public Routine RestartDelayInvoke(Routine? routine, float time, Action action)
    {
        routine?.Stop();
        return DelayInvoke(time, action);
    }

    protected override void OnCreate()
    {
        UseOverlay(infoBox, bgImage);
        if (maskCircle is { } mask) maskScale = mask.LocalScale;
        visualHolder?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        isKillingTween = true;
        TweenKiller(true);
        if (Run.Find<Guide_Manager>() is { } manager) manager.OnTutorialSetup -= Instance_OnTutorialSetup;
        OnEnterTutorial = null;
        OnExitedTutorial = null;
        StopListening();
    }

    void Instance_OnTutorialSetup() => Setup();
}
