/*
 * Keeps a column of portraits in step with the crew's levels by listening to SkillManager. A crew
 * skill that rises above level 0 gets an entry through Add, and one that falls back to 0 loses it;
 * other level changes leave the entries as they are. The column's scale and grid are then set from
 * the number of entries. Separately, a static counter supplies the crew size that reveals report.
 */
namespace Tidewick.Game;

/// <summary>The hired crew, as portraits down the side of the sea. Each opens its member's dialog.</summary>
public sealed class UIActiveCrewMembersList : Component
{
    const int CrowdedFrom = 10;
    const float CrowdedScale = 0.7f;

    public required ITemplate<UIInGameNotificationItem> uiCrewMemberTemplate { get; init; }

    /// <summary>Where the entries are laid out.</summary>
    public required Node entries { get; init; }

    /// <summary>The parent of an open dialog.</summary>
    public required Node dialogCanvas { get; init; }

    public bool isShowing { get; private set; } = true;

    /// <summary>
    /// Runs parallel to uiItems: a member and its portrait share an index, so both lists must
    /// change together and in the same order.
    /// </summary>
    public List<Skill> activeCrewMembers { get; } = [];
    public List<UIInGameNotificationItem> uiItems { get; } = [];

    /// <summary>The crew count that the next reveal reports.</summary>
    public static int charactersIndex
    {
        get => Run.Slot<Count>().Value;
        set => Run.Slot<Count>().Value = value;
    }

    /// <summary>Reports the size of the crew, and counts the member being revealed.</summary>
    public static void UpdateCharactersIndex()
    {
        // Sends the count before raising it: at 4 it reports 4 and leaves 5 for the next reveal.
        TargerSdkSupervisorDemo.ins.AdjustEvent("CrewCount", ["CrewCount", $"{charactersIndex}"]);
        charactersIndex++;
    }

    public void Toggle()
    {
        if (uiItems.Count == 0) return;
        isShowing = !isShowing;
        foreach (var item in uiItems) item.Node.SetActive(isShowing);
    }

    public UIInGameNotificationItem? GetUIInGameNotificationItemFor(Skill skill) =>
        activeCrewMembers.IndexOf(skill) is >= 0 and var index ? uiItems[index] : null;

    protected override void OnCreate()
    {
        SkillManager.Instance.OnSkillLevelChanged += OnSkillLevelChanged;
        Node.SetActive(false);
    }

    protected override void OnFirstFrame() => charactersIndex = uiItems.Count;

    void OnSkillLevelChanged(Skill skill, LLevelV2Change change)
    {
        if (!skill.GetExtraInfo().IsCrew) return;
        var index = activeCrewMembers.IndexOf(skill);
        if (index < 0 && skill.CurrentLevel > 0) Add(skill);
        else if (index >= 0 && skill.CurrentLevel == 0)
        {
            uiItems[index].Node.Destroy();
            activeCrewMembers.RemoveAt(index);
            uiItems.RemoveAt(index);
        }
        // Nine portraits keep full size in 2 columns; the tenth brings the scale down to 0.7 and
        // the grid to 3 columns.
        Node.LocalScale = new Vector3(uiItems.Count < CrowdedFrom ? 1 : CrowdedScale, uiItems.Count < CrowdedFrom ? 1 : CrowdedScale, 1);
        if (entries.Get<GridLayout>() is { } grid) grid.Columns = uiItems.Count < CrowdedFrom ? 2 : 3;
    }

    void Add(Skill member)
    {
        // OnCreate hides the whole column, so the first member has to bring it back.
        Node.SetActive(true);
        activeCrewMembers.Add(member);
        var item = uiCrewMemberTemplate.Build();
        item.Init(new IGNNewCrew(member, isNewCrew: false), null, dialogCanvas);
        entries.AddChild(item);
        // A member hired while the portraits are toggled away joins hidden, and the next Toggle
        // shows it with the others.
        item.Node.SetActive(isShowing);
        uiItems.Add(item);
    }

    sealed class Count
    {
        public int Value;
    }
}
