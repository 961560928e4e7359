/*
 * Runs each physics step in a fixed order: bodies move, triggers past their first frame file their
 * shapes by layer, layers that meet are compared, and only then are handlers told. Contacts are
 * gathered first because handlers may enable or destroy triggers, which must not disturb the lists
 * being compared. A pair is known by its two life numbers, and the pairs of the step before decide
 * between entering and staying.
 */
using System.Runtime.InteropServices;

namespace Tidewick.Engine;

/// <summary>Moves the run's bodies, finds which triggers touch, and tells them.</summary>
sealed class PhysicsWorld
{
    readonly record struct Entry(Trigger Trigger, TriggerShape Shape);
    readonly record struct Contact(Trigger First, Trigger Second, long FirstLife, long SecondLife);

    readonly ComponentRoster triggers;
    readonly List<Entry>[] layers = [.. Enumerable.Range(0, LayerMatrix.Layers).Select(_ => new List<Entry>())];
    readonly List<Contact> contacts = [];
    readonly Stack<Component> listeners = [];
    HashSet<(long, long)> touching = [], touchedBefore = [];
    long lastLife;

    public PhysicsWorld() => triggers = new(c => ref ((Trigger)c).Slot, c => layers[c.Node.Layer].Add(new((Trigger)c, ((Trigger)c).Shape)));

    public ComponentRoster Bodies { get; } = new(c => ref ((Body)c).Slot, c => ((Body)c).Move());
    public bool[,] Meets { get; } = new bool[LayerMatrix.Layers, LayerMatrix.Layers];

    public long Add(Trigger trigger)
    {
        triggers.Add(trigger);
        // Counts from 1, as 0 marks a disabled trigger; a trigger enabled again gets a new number
        // and so enters afresh.
        return ++lastLife;
    }

    public void Remove(Trigger trigger) => triggers.Remove(trigger);

    public void Step()
    {
        Bodies.Step();
        triggers.Step();
        for (var a = 0; a < layers.Length; a++)
        {
            // Starting at a takes each pair of layers once, and a layer can be emptied after its
            // turn because later turns only look upwards.
            for (var b = a; b < layers.Length && layers[a].Count > 0; b++)
                if (Meets[a, b]) FindContacts(layers[a], layers[b]);
            layers[a].Clear();
        }

        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var contact in contacts) Report(contact);
        contacts.Clear();
    }

    public void BeginDrawing()
    {
        var blend = Run.Current.Timeline.PhysicsBlend;
        foreach (var body in Bodies.Members) ((Body?)body)?.BeginDrawing(blend);
    }

    public void EndDrawing()
    {
        foreach (var body in Bodies.Members) ((Body?)body)?.EndDrawing();
    }

    void FindContacts(List<Entry> layer, List<Entry> other)
    {
        var few = CollectionsMarshal.AsSpan(layer.Count <= other.Count ? layer : other);
        var many = CollectionsMarshal.AsSpan(layer.Count <= other.Count ? other : layer);
        for (var i = 0; i < few.Length; i++)
        {
            var (first, shape) = few[i];
            // Within one layer the search begins after i: three triggers give 0-1, 0-2 and 1-2,
            // and none meets itself.
            foreach (ref var entry in layer == other ? many[(i + 1)..] : many)
            {
                if (!shape.Touches(entry.Shape)) continue;
                var second = entry.Trigger;
                // Triggers of one body ignore each other; two without a body do not.
                if (first.Body is { } body && body == second.Body) continue;
                // The lower life goes first, so a pair has the same key in every step, whichever
                // list was shorter.
                contacts.Add(first.Life < second.Life ? new(first, second, first.Life, second.Life) : new(second, first, second.Life, first.Life));
            }
        }
    }

    void Report(Contact contact)
    {
        // An earlier handler of this step may have taken one of the two away, as when two nets reach one fish.
        var (first, second, firstLife, secondLife) = contact;
        if (first.Life != firstLife || second.Life != secondLife) return;
        touching.Add((firstLife, secondLife));
        var stays = touchedBefore.Contains((firstLife, secondLife));
        Tell(first, second, stays);
        Tell(second, first, stays);
    }

    void Tell(Trigger trigger, Trigger other, bool stays)
    {
        // Pushed first and so heard last: the trigger's own node comes before the body's. A node
        // that holds both is pushed once.
        if (trigger.Body is { } body && body.Node != trigger.Node) Enlist(body.Node);
        Enlist(trigger.Node);
        while (listeners.TryPop(out var listener))
        {
            // An earlier listener may have disabled this one.
            if (!listener.IsRunning) continue;
            try
            {
                if (stays) listener.OnStay(other);
                else listener.OnEntered(other);
            }
            catch (Exception error)
            {
                Log.Exception(error, listener);
            }
        }
    }

    void Enlist(Node node)
    {
        // Pushed backwards to pop in component order; the copy lets handlers add or remove
        // components meanwhile.
        for (var i = node.ComponentList.Count - 1; i >= 0; i--) listeners.Push(node.ComponentList[i]);
    }
}
