namespace Tidewick.Game;

// A skill is the content of its own list row; the list that shows it says with which template.
public partial class Skill : IList_Item_v2Content
{
    ITemplate<UIListItem>? rowTemplate;

    public void SetPrefab(ITemplate<UIListItem> template) => rowTemplate = template;

    public ITemplate<UIListItem> GetPrefab() => rowTemplate ?? throw new InvalidOperationException($"No list has given {Name} a row template");
}
