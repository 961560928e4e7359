namespace Tidewick.Engine;

/// <summary>
/// A behaviour on a node. The handlers below are called by the run; an exception in one is logged with the node's
/// path and the frame goes on.
/// </summary>
public abstract class Component : INodePart
{
    Node? node;
    bool enabled = true;
    List<IDisposable>? owned;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet");

    /// <summary>A disabled component gets no frames or physics steps; its routines and streams go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated) Run.Current.Lifecycle.Refresh(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && IsAlive && node is { ActiveInHierarchy: true };

    /// <summary>False from the end of the frame in which the component or its node was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsCreated { get; internal set; }
    public bool HasHadFirstFrame { get; internal set; }

    internal bool IsAttached => node is not null;
    internal bool IsRunning, AwaitsFirstFrame;
    internal int FrameSlot = -1, LateSlot = -1, PhysicsSlot = -1;

    /// <summary>Once, inside the call that first makes the node active in the scene, even if disabled.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>After the creation handlers of everything that was activated in the same call.</summary>
    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, after the creating call has ended and before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame handler, routine and tween of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Another trigger has begun to touch one on this node, or one that belongs to this node's body.</summary>
    protected internal virtual void OnEntered(Trigger other) { }

    /// <summary>In every later physics step for as long as the two touch.</summary>
    protected internal virtual void OnStay(Trigger other) { }

    /// <summary>Before every pause and the quit, ahead of all their handlers: settle whatever is still in flight.</summary>
    protected internal virtual void OnBeforeSuspend() { }

    /// <summary>The window was minimised, the machine slept, or a quit is about to follow.</summary>
    protected internal virtual void OnPause() { }

    protected internal virtual void OnResume() { }

    /// <summary>False just before a pause and true just before the resume.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Only for a component whose creation handler has run.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Disposes a subscription when this component is destroyed.</summary>
    public void Own(IDisposable subscription)
    {
        if (IsAlive) (owned ??= []).Add(subscription);
        else subscription.Dispose();
    }

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Run.Current.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    internal void Attach(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{this} cannot be added twice");
        node = owner;
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        if (IsCreated)
        {
            enabled = false;
            Run.Current.Lifecycle.Refresh(this);
            Lifecycle.Call(this, static c => c.OnDestroy());
        }
        IsAlive = false;
        foreach (var subscription in owned ?? []) subscription.Dispose();
        owned = null;
    }
}
