namespace Tidewick.Game;

/// <summary>A treasure's button in the list: its level once found, a question mark before. A press shows the treasure's card.</summary>
public sealed class PreciousItem : Component
{
    Label? _text;

    /// <summary>The picture of the treasure, shown once it is found.</summary>
    public required Node _treasure { get; init; }

    /// <summary>Stands in for the treasure until it is found. A button without one keeps its look.</summary>
    public Node? _doubt { get; init; }

    /// <summary>A name of the table "Info".</summary>
    public required string _preciousName { get; init; }

    /// <summary>Opens the card of <see cref="PreciousManager._current"/>.</summary>
    public required Action ShowPanel { get; init; }

    Button Button => Node.Get<Button>() ?? throw new InvalidOperationException($"{this} has no button");

    protected override void OnCreate()
    {
        _text = Node.GetInChildren<Label>(includeInactive: true);
        Button.OnClick += Pick;
    }

    protected override void OnEnable()
    {
        PreciousManager._instance.SkillChange += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (Run.Find<PreciousManager>() is { } store) store.SkillChange -= Refresh;
    }

    void Pick()
    {
        PreciousManager._instance._current = _preciousName;
        ShowPanel();
    }

    void Refresh()
    {
        if (PreciousManager._instance.GetNumber(_preciousName) is > 0 and var count)
        {
            Button.Interactable = true;
            _treasure.SetActive(true);
            _doubt?.SetActive(false);
            _text?.Text = $"LV.{count}";
        }
        else if (_doubt is not null)
        {
            Button.Interactable = false;
            _treasure.SetActive(false);
            _doubt.SetActive(true);
        }
    }
}
