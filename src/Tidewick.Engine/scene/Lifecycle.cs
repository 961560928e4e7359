/*
 * Drives components through creation, enabling, first frame, disabling and destruction, and keeps
 * the rosters of those that take frame, late and physics steps. Awaken creates and then enables,
 * Refresh switches a component on or off, RunFirstFrames empties the queue that Refresh fills, and
 * Reap carries out what Doom has only noted. Handlers go through Call, and as they may re-enter
 * these methods, the flags are set before a handler runs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewick.Engine;

/// <summary>Takes components from creation to destruction, and knows which of them take which steps.</summary>
sealed class Lifecycle(OrderRules order)
{
    readonly record struct Steps(bool Frame, bool Late, bool Physics);

    static readonly ConcurrentDictionary<Type, Steps> StepsByType = new();

    /// <summary>
    /// A handler may activate another subtree while a batch is being walked, so one shared list
    /// would not do.
    /// </summary>
    readonly Stack<List<Component>> spareBatches = new();
    readonly List<Component> awaitingFirstFrame = [];
    readonly List<(Node Node, double Due)> doomedNodes = [];
    readonly List<Component> doomedComponents = [];

    public ComponentRoster Frame { get; } = new(c => ref c.FrameSlot, c => c.OnFrame());
    public ComponentRoster Late { get; } = new(c => ref c.LateSlot, c => c.OnLateFrame());
    public ComponentRoster Physics { get; } = new(c => ref c.PhysicsSlot, c => c.OnPhysicsStep());

    public static void Call(Component component, Action<Component> handler)
    {
        try
        {
            handler(component);
        }
        catch (Exception error)
        {
            Log.Exception(error, component);
        }
    }

    public List<Component> BorrowBatch() => spareBatches.TryPop(out var batch) ? batch : [];

    public void Awaken(Component component)
    {
        Create(component);
        Refresh(component);
    }

    /// <summary>Creates and then enables the components of a subtree that has just become active.</summary>
    public void Awaken(List<Component> batch)
    {
        // Only new components need the creation order; a batch that was all created before keeps
        // its tree order, parents first.
        if (batch.Exists(static c => !c.IsCreated)) order.Sort(batch, Phase.Creation);
        foreach (var component in batch) Create(component);
        Retire(batch);
    }

    /// <summary>Brings a batch's enabled states up to date, and takes the list back.</summary>
    public void Retire(List<Component> batch)
    {
        foreach (var component in batch) Refresh(component);
        batch.Clear();
        spareBatches.Push(batch);
    }

    public void Refresh(Component component)
    {
        var running = component.IsCreated && component.IsActiveAndEnabled;
        // Calls that change nothing end here, so a component cannot join a roster twice.
        if (running == component.IsRunning) return;
        // Set ahead of the handlers, so that one which disables its own component is seen as a
        // change.
        component.IsRunning = running;
        if (!running)
        {
            // A roster that the component never joined ignores this, its slot there being -1.
            Frame.Remove(component);
            Late.Remove(component);
            Physics.Remove(component);
            Call(component, static c => c.OnDisable());
            return;
        }

        var steps = StepsByType.GetOrAdd(component.GetType(), static type => new(
            Overrides(type, nameof(Component.OnFrame)),
            Overrides(type, nameof(Component.OnLateFrame)),
            Overrides(type, nameof(Component.OnPhysicsStep))));
        if (steps.Frame) Frame.Add(component);
        if (steps.Late) Late.Add(component);
        if (steps.Physics) Physics.Add(component);
        // A component switched off and on again before its first frame stays queued just once.
        if (!component.HasHadFirstFrame && !component.AwaitsFirstFrame)
        {
            component.AwaitsFirstFrame = true;
            awaitingFirstFrame.Add(component);
        }
        Call(component, static c => c.OnEnable());
    }

    /// <summary>Components that a first frame creates get theirs in a following round of the same call.</summary>
    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.Count > 0)
        {
            var batch = BorrowBatch();
            batch.AddRange(awaitingFirstFrame);
            awaitingFirstFrame.Clear();
            order.Sort(batch, Phase.FirstFrame);
            foreach (var component in batch)
            {
                // Cleared even for a component that is then skipped, so that its next enabling
                // queues it again.
                component.AwaitsFirstFrame = false;
                if (!component.IsRunning) continue;
                component.HasHadFirstFrame = true;
                Call(component, static c => c.OnFirstFrame());
            }
            batch.Clear();
            spareBatches.Push(batch);
        }
    }

    /// <summary>Everything that has loaded its state, inactive or not, in the order of a pause.</summary>
    public List<Component> Started()
    {
        var started = Scene.Root.GetAllInChildren<Component>(includeInactive: true);
        started.RemoveAll(static c => !c.HasHadFirstFrame);
        order.Sort(started, Phase.Suspend);
        return started;
    }

    /// <summary>
    /// Only notes the node: doomed at 10 with a delay of 2, it goes in the first Reap at 12 or
    /// later.
    /// </summary>
    public void Doom(Node node, float delay) => doomedNodes.Add((node, Time.Elapsed + delay));

    public void Doom(Component component) => doomedComponents.Add(component);

    public void Reap()
    {
        // Destroy handlers may doom more; the lists are walked by index to take those in too.
        for (var i = 0; i < doomedComponents.Count; i++)
        {
            doomedComponents[i].DestroyNow();
            doomedComponents[i].Node.Remove(doomedComponents[i]);
        }
        doomedComponents.Clear();

        for (var i = 0; i < doomedNodes.Count; i++)
            if (doomedNodes[i].Due <= Time.Elapsed) doomedNodes[i].Node.DestroyNow();
        // Also drops nodes that went with a parent before their own delay had passed; the others
        // wait on.
        doomedNodes.RemoveAll(static doomed => !doomed.Node.IsAlive);
    }

    static void Create(Component component)
    {
        // An earlier handler of the batch may have destroyed this component or deactivated its
        // node; if still alive, it is created at a later activation.
        if (component.IsCreated || !component.IsAlive || !component.Node.ActiveInHierarchy) return;
        component.IsCreated = true;
        Call(component, static c => c.OnCreate());
    }

    /// <summary>
    /// Looks at the most derived declaration, so a handler inherited from a class between the type
    /// and Component counts too.
    /// </summary>
    static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
