namespace Tidewick.Engine;

/// <summary>The host queues what the player does here, and the run plays it in order at the start of its next frame.</summary>
public sealed class InputFeed
{
    internal readonly record struct PointerState(Vector2 Position, bool Held, bool OverInterface);

    enum Kind { Move, Press, Release, Cancel, Wheel, KeyDown, KeyUp, Type, Compose }

    readonly record struct Entry(Kind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");

    readonly Queue<Entry> queued = new();
    readonly PointerRouter router = new();

    // Presses and releases that frame handlers have yet to see. They get one a frame, so that none hides another.
    readonly Queue<PointerState> untold = new();

    /// <summary>True while a text field is on screen: the host should send typed and composed text.</summary>
    public bool WantsText => Typist is not null;

    /// <summary>The field that takes what is typed, in view units, for the input method to put its candidates beside.</summary>
    public Rect TextArea => Typist?.Node.WorldRect.Transformed(Camera.WorldToViewMatrix) ?? default;

    internal ITextReceiver? Focus { get; set; }

    /// <summary>The text fields on screen, in the order they came. While there is one, the game sees no keys.</summary>
    internal List<ITextReceiver> Fields { get; } = [];

    /// <summary>The focused field, or else the last that came on screen: the one that what is typed is for.</summary>
    ITextReceiver? Typist => Focus ?? Fields.LastOrDefault();
    internal PointerState Polled { get; private set; }
    internal bool PolledChanged { get; private set; }
    internal HashSet<Key> KeysDown { get; } = [];
    internal HashSet<Key> KeysHeld { get; } = [];
    internal HashSet<Key> KeysUp { get; } = [];

    PointerState Present => new(router.Position, router.IsHeld, router.Under is not null);

    public void MoveTo(Vector2 viewPoint) => queued.Enqueue(new(Kind.Move, viewPoint));
    public void Press() => queued.Enqueue(new(Kind.Press));
    public void Release() => queued.Enqueue(new(Kind.Release));

    /// <summary>Lets go of the pointer and the keys without a click, as when the window loses the focus.</summary>
    public void Cancel() => queued.Enqueue(new(Kind.Cancel));

    /// <summary>Positive notches are away from the player.</summary>
    public void Wheel(float notches) => queued.Enqueue(new(Kind.Wheel, Notches: notches));

    /// <summary>Repeats of a held key may be sent too; only a text field acts on them.</summary>
    public void KeyDown(Key key) => queued.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => queued.Enqueue(new(Kind.KeyUp, Key: key));
    public void Type(string text) => queued.Enqueue(new(Kind.Type, Text: text));

    /// <summary>The input method's unfinished text, in place of the last; empty when there is none.</summary>
    public void Compose(string text) => queued.Enqueue(new(Kind.Compose, Text: text));

    internal void Step()
    {
        KeysDown.Clear();
        KeysUp.Clear();
        while (queued.TryDequeue(out var entry))
        {
            try
            {
                Play(entry);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"Input ({entry.Kind})");
            }
        }
        router.Step();
        PolledChanged = untold.TryDequeue(out var change);
        Polled = PolledChanged ? change : Present;
    }

    /// <summary>For a pause: what was queued is dropped, and everything held is let go at once.</summary>
    internal void Interrupt()
    {
        queued.Clear();
        LetGo();
    }

    void Play(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                router.MoveTo(entry.Point);
                break;
            case Kind.Press when !router.IsHeld:
                router.Look();
                untold.Enqueue(Present with { Held = true });
                if (Focus is { KeepsFocus: false } && router.Under?.IsUnder(Focus.Node) != true) Focus.EndEdit();
                router.Press();
                break;
            case Kind.Release:
                ReleasePointer(mayClick: true);
                break;
            case Kind.Cancel:
                LetGo();
                break;
            case Kind.Wheel:
                router.Wheel(entry.Notches);
                break;
            case Kind.KeyDown:
                if (Focus is not null) Focus.Strike(entry.Key);
                else if (Fields.Count == 0 && KeysHeld.Add(entry.Key)) KeysDown.Add(entry.Key);
                break;
            case Kind.KeyUp:
                if (KeysHeld.Remove(entry.Key)) KeysUp.Add(entry.Key);
                break;
            case Kind.Type:
                Focused()?.Type(entry.Text);
                break;
            case Kind.Compose:
                Focused()?.Compose(entry.Text);
                break;
        }
    }

    // With no field in edit, what is typed begins an edit of the last field on screen that the player could click: one
    // covered by a panel or a popup is out of sight, and letters must not go into it unseen.
    ITextReceiver? Focused()
    {
        if (Focus is null) Fields.LastOrDefault(InReach)?.BeginEdit();
        return Focus;
    }

    static bool InReach(ITextReceiver field) =>
        Hit.At(field.Node.WorldRect.Transformed(Camera.WorldToViewMatrix).Centre)?.IsUnder(field.Node) == true;

    void LetGo()
    {
        KeysHeld.Clear();
        ReleasePointer(mayClick: false);
    }

    void ReleasePointer(bool mayClick)
    {
        if (!router.IsHeld) return;
        if (mayClick) router.Look();
        untold.Enqueue(Present with { Held = false });
        router.Release(mayClick);
    }
}
