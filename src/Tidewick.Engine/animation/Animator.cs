namespace Tidewick.Engine;

/// <summary>
/// Plays one clip at a time, each a state named after it. It begins in the first state, and again whenever its node
/// is activated. Disabled, it stands still.
/// </summary>
public sealed class Animator : Component
{
    readonly List<(Clip Clip, string? Next)> states = [];
    readonly List<(string Trigger, string To, string? From)> transitions = [];
    readonly List<string> waitingTriggers = [];
    int state = -1, plays;
    float time;

    // The events at exactly the present time have not been called yet.
    bool isFresh;

    /// <summary>Clip seconds to a game second; below 0 it plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the present state; null before the first.</summary>
    public string? Current => state < 0 ? null : states[state].Clip.Name;

    /// <summary>How far through the present clip, from 0 to 1.</summary>
    public float Progress => state < 0 ? 0 : time / states[state].Clip.Seconds;

    /// <summary>Adds a state. A clip that does not loop goes on to the next state, or without one rests at its end.</summary>
    public Animator State(Clip clip, string? next = null)
    {
        states.Add((clip, next));
        return this;
    }

    /// <summary>Makes a trigger lead to a state: from any state, or only from one, which the trigger then waits for.</summary>
    public Animator When(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, to, from));
        return this;
    }

    /// <summary>Takes effect late in the frame. A trigger without a transition leads to the state of its own name.</summary>
    public void SetTrigger(string trigger)
    {
        if (!transitions.Exists(known => known.Trigger == trigger)) When(trigger, states[IndexOf(trigger)].Clip.Name);
        if (!waitingTriggers.Contains(trigger)) waitingTriggers.Add(trigger);
    }

    /// <summary>Takes back a trigger that has not taken effect yet.</summary>
    public void ResetTrigger(string trigger) => waitingTriggers.Remove(trigger);

    /// <summary>Enters a state at once: at a progress from 0 to 1, or else at its start (its end, if playing backwards).</summary>
    public void Play(string name, float? progress = null)
    {
        state = IndexOf(name);
        var clip = states[state].Clip;
        (time, isFresh) = (MathEx.Clamp01(progress ?? (Speed < 0 ? 1 : 0)) * clip.Seconds, true);
        plays++;
        clip.Sample(time);
    }

    protected internal override void OnEnable() => Begin();

    protected internal override void OnDisable()
    {
        if (Node.ActiveInHierarchy) return;
        state = -1;
        plays++;
        waitingTriggers.Clear();
    }

    protected internal override void OnLateFrame()
    {
        Begin();
        if (state < 0) return;
        FollowTrigger();
        var (left, forwards) = (MathF.Abs(Speed) * Time.Delta, Speed > 0);
        while (left > 0) left = Advance(left, forwards);
    }

    void Begin()
    {
        if (state < 0 && states.Count > 0) Play(states[0].Clip.Name);
    }

    void FollowTrigger()
    {
        foreach (var (trigger, to, from) in transitions)
        {
            if ((from is not null && from != Current) || !waitingTriggers.Remove(trigger)) continue;
            Play(to);
            return;
        }
    }

    /// <summary>Plays up to the end of the clip at most, and returns the seconds left over for what follows.</summary>
    float Advance(float seconds, bool forwards)
    {
        var (clip, next) = states[state];
        var (from, wasFresh, play) = (time, isFresh, plays);
        var room = forwards ? clip.Seconds - time : time;
        var ends = seconds >= room;
        time = ends ? (forwards ? clip.Seconds : 0) : time + (forwards ? seconds : -seconds);
        isFresh = false;
        if (time != from) clip.Sample(time);

        for (var i = 0; i < clip.Events.Count && play == plays; i++)
        {
            var (at, action) = clip.Events[forwards ? i : clip.Events.Count - 1 - i];
            if (at == from ? wasFresh : at >= MathF.Min(from, time) && at <= MathF.Max(from, time)) Log.Guard(action, this);
        }

        // An event may have played something else or switched the node off.
        if (!ends || play != plays || (!clip.Loops && next is null)) return 0;
        Play(clip.Loops ? clip.Name : next!, forwards ? 0 : 1);
        return play + 1 == plays ? seconds - room : 0;
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Clip.Name == name) return i;
        throw new ArgumentException($"{this} knows no state or trigger \"{name}\"", nameof(name));
    }
}
