using System.Globalization;

namespace Tidewick.Engine;

/// <summary>
/// One line of text that the player edits. A press starts the edit, and so does typing while it is on screen and in reach;
/// Enter or a press elsewhere ends it.
/// </summary>
public class TextField : Selectable, ITextReceiver
{
    string text = "", composition = "";
    int caret;
    double editedAt;

    /// <summary>Shows the text. Its tags are switched off, so that typed ones stay as they are.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>What of the typed or pasted text goes in; null for all but control characters.</summary>
    public Func<string, string>? Keeps { get; set; }

    /// <summary>A press elsewhere leaves the edit going, for a field that is the one thing asked for: only Enter or code ends it.</summary>
    public bool KeepsFocus { get; set; }

    public string Text
    {
        get => text;
        set
        {
            (text, composition) = (value, "");
            MoveCaret(text.Length);
        }
    }

    public bool IsEditing => Run.Current.Input.Focus == this;

    /// <summary>Once for each edit, with the text.</summary>
    public event Action<string>? OnEndEdit;

    /// <summary>The span of the label's text that is still being composed; the caret stands at its end.</summary>
    internal (int Start, int End) Composing => (caret, caret + composition.Length);

    internal double SecondsSinceEdit => Time.UnscaledElapsed - editedAt;

    public void BeginEdit()
    {
        if (IsEditing || !IsActiveAndEnabled || !IsInteractable) return;
        Run.Current.Input.Focus?.EndEdit();
        Run.Current.Input.Focus = this;
        MoveCaret(text.Length);
        OnStateChanged();
    }

    public void EndEdit()
    {
        if (!IsEditing) return;

        // A Korean syllable stays in composition until the next begins, and the player sees it as typed.
        Insert(composition);
        Run.Current.Input.Focus = null;
        OnStateChanged();
        if (!Run.Current.IsQuitting) OnEndEdit?.Invoke(text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsEditing) BeginEdit();
        else if (composition.Length == 0) MoveCaret(IndexNearest(pointer.In(Label.Node).X));
    }

    void ITextReceiver.Type(string typed) => Insert(typed);

    void ITextReceiver.Compose(string unfinished)
    {
        composition = unfinished;
        MoveCaret(caret);
    }

    void ITextReceiver.Strike(Key key)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0) return;
        var previous = Stops().LastOrDefault(stop => stop < caret);
        var next = Stops().FirstOrDefault(stop => stop > caret, caret);
        switch (key)
        {
            case Key.Enter: EndEdit(); break;
            case Key.Left: MoveCaret(previous); break;
            case Key.Right: MoveCaret(next); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Backspace: Erase(previous, caret); break;
            case Key.Delete: Erase(caret, next); break;
        }
    }

    protected internal override void OnCreate()
    {
        Label.RichText = false;
        Label.Node.AddChild(new Caret(this).On("Caret").Pivoted(Label.Node.Pivot).Stretched());
        MoveCaret(text.Length);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Run.Current.Input.Fields.Add(this);
    }

    protected internal override void OnDisable()
    {
        Run.Current.Input.Fields.Remove(this);
        EndEdit();
        base.OnDisable();
    }

    /// <summary>The indices at which the caret may stand: never inside a character made of several code units.</summary>
    IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    int IndexNearest(float x) => Stops().MinBy(stop => MathF.Abs(Label.CaretAt(stop).Min.X - x));

    void Insert(string typed)
    {
        var allowed = string.Concat(typed.Where(c => !char.IsControl(c)));
        // An accent that a keyboard sends on its own after its letter is judged with that letter, as it would be in one piece.
        var start = Keeps is not null && allowed.Length > 0 && IsMark(allowed[0]) ? Stops().LastOrDefault(stop => stop < caret, caret) : caret;
        var letter = text[start..caret];
        var added = new StringInfo(Keeps?.Invoke(letter + allowed) ?? allowed);
        var others = new StringInfo(text).LengthInTextElements - (letter.Length > 0 ? 1 : 0);
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - others) : int.MaxValue;
        var kept = added.LengthInTextElements <= room ? added.String : added.SubstringByTextElements(0, room);
        (text, composition) = (text.Remove(start, letter.Length).Insert(start, kept), "");
        MoveCaret(start + kept.Length);
    }

    static bool IsMark(char letter) =>
        CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    void Erase(int from, int to)
    {
        text = text.Remove(from, to - from);
        MoveCaret(from);
    }

    void MoveCaret(int index)
    {
        (caret, editedAt) = (index, Time.UnscaledElapsed);
        if (!IsCreated) return;
        Label.Text = text.Insert(caret, composition);
        Placeholder?.Enabled = text.Length + composition.Length == 0;
    }
}
