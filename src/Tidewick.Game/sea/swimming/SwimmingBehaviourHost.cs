namespace Tidewick.Game;

/// <summary>Drives the swim patterns of a creature or a pickup: some always, some only for a window of time.</summary>
public sealed class SwimmingBehaviourHost : Component
{
    readonly List<ISwimBehaviour> swimBehaviours = [], swimBehavioursShortTime = [];
    float delayTime, durationTime, timer;

    /// <summary>The tutorial's boss takes up its timed patterns for good once it has had the time to swim into view.</summary>
    public bool GuidFish { get; set; }

    public void AddSwimBehaviour(ISwimBehaviour template) => swimBehaviours.Add(Bound((ISwimBehaviour)template.Clone()));

    public void AddSwimBehaviours(IEnumerable<ISwimBehaviour> templates)
    {
        foreach (var template in templates) AddSwimBehaviour(template);
    }

    /// <summary>Adds a timed pattern. There is one window for all of them, in seconds, and the last call sets it.</summary>
    public void AddSwimBehaviours(ISwimBehaviour template, float delay, float duration)
    {
        swimBehavioursShortTime.Add(Bound((ISwimBehaviour)template.Clone()));
        (delayTime, durationTime) = (delay, duration);
    }

    public void AddSwimBehaviours(IEnumerable<ISwimBehaviour> templates, float delay, float duration)
    {
        foreach (var template in templates) AddSwimBehaviours(template, delay, duration);
    }

    public void ClearSwimBehaviours()
    {
        swimBehaviours.Clear();
        swimBehavioursShortTime.Clear();
        RestartTimer();
    }

    /// <summary>The timed patterns wait for their window again.</summary>
    public void RestartTimer() => timer = 0;

    public void Begin()
    {
        foreach (var pattern in swimBehaviours) Bound(pattern).Begin();
        foreach (var pattern in swimBehavioursShortTime) Bound(pattern).Begin();
    }

    public T? GetSwimBehaviour<T>() where T : class => swimBehaviours.OfType<T>().FirstOrDefault();

    public List<ISwimBehaviour> GetISwimB() => swimBehaviours;

    public List<ISwimBehaviour> GetswimBehavioursShortTime() => swimBehavioursShortTime;

    /// <summary>Whether the timed patterns run now.</summary>
    public bool CheckInSwimBehavioursTime() =>
        swimBehavioursShortTime.Count > 0 && (GuidFish && timer >= Camera.Main.Size || delayTime <= timer && timer < delayTime + durationTime);

    protected override void OnFirstFrame() => Begin();

    protected override void OnFrame()
    {
        foreach (var pattern in swimBehaviours) pattern.FrameStep();
        if (swimBehavioursShortTime.Count > 0) timer += Time.Delta;
        if (!CheckInSwimBehavioursTime()) return;
        foreach (var pattern in swimBehavioursShortTime) pattern.FrameStep();
    }

    protected override void OnPhysicsStep()
    {
        foreach (var pattern in swimBehaviours) pattern.PhysicsStep();
        if (!CheckInSwimBehavioursTime()) return;
        foreach (var pattern in swimBehavioursShortTime) pattern.PhysicsStep();
    }

    ISwimBehaviour Bound(ISwimBehaviour pattern)
    {
        pattern.SetSwimPatternMono(this);
        pattern.Wake();
        return pattern;
    }
}
