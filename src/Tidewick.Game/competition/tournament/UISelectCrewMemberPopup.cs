namespace Tidewick.Game;

/// <summary>The grid of owned crew members that fills one of the race's three crew slots. It lives as long as the dialog.</summary>
public sealed class UISelectCrewMemberPopup : Component
{
    public const int Slots = 3;
    public const float IconSize = 150;

    /// <summary>One crew member in the grid.</summary>
    public sealed record UICrewIconItem(Node Icon, Skill Crew, Button Btn, Image Img);

    readonly Dictionary<int, UICrewIconItem?> alreadySelectedCrews = new() { [0] = null, [1] = null, [2] = null };

    public required Node gridContent { get; init; }

    public List<UICrewIconItem> allAvailableCrewMembersAsUIItems { get; } = [];

    /// <summary>The slot being filled.</summary>
    public int selectionIndex { get; private set; }

    public bool IsShown => Node.ActiveSelf;

    /// <summary>With the slot and the crew member put in it.</summary>
    public event Action<int, Skill>? OnCrewHasBeenSelected;

    /// <summary>In slot order, skipping empty slots.</summary>
    public List<Skill> SelectedCrewMembers =>
        [.. Enumerable.Range(0, Slots).Select(slot => alreadySelectedCrews[slot]?.Crew).OfType<Skill>()];

    public void RefreshAllAvailableCrewMembers()
    {
        foreach (var crew in SkillManager.Instance.CrewMembers)
        {
            var image = Kit.Icon(crew.GetExtraInfo().Icon, IconSize - 30);
            var button = Kit.Button("icon", Tone.Plain, IconSize, IconSize).Holding(image);
            var item = new UICrewIconItem(button.Node, crew, button, image);
            button.OnClick += () => Pick(item);
            gridContent.AddChild(button.Node).SetActive(false);
            allAvailableCrewMembersAsUIItems.Add(item);
        }
    }

    /// <summary>Opens for a slot; a second call for the same slot closes it.</summary>
    public void Show(int index)
    {
        if (IsShown && index == selectionIndex)
        {
            Hide();
            return;
        }
        Node.SetActive(true);
        selectionIndex = index;
        foreach (var item in allAvailableCrewMembersAsUIItems)
        {
            item.Icon.SetActive(item.Crew.CurrentLevel > 0);
            item.Btn.Interactable = !alreadySelectedCrews.Values.Any(chosen => chosen?.Crew == item.Crew);
        }
    }

    public void Hide() => Node.SetActive(false);

    public void SetSelected(int selectionIndex, Skill crew)
    {
        if (allAvailableCrewMembersAsUIItems.Find(item => item.Crew == crew) is not { } item) return;
        this.selectionIndex = selectionIndex;
        Pick(item);
    }

    void Pick(UICrewIconItem item)
    {
        alreadySelectedCrews[selectionIndex] = item;
        Hide();
        OnCrewHasBeenSelected?.Invoke(selectionIndex, item.Crew);
    }
}
