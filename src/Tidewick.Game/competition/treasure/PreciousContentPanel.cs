namespace Tidewick.Game;

/// <summary>The card of the treasure last picked: its name, its story and what each find of it adds. Any press puts it away.</summary>
public sealed class PreciousContentPanel : Component
{
    int shownInFrame;

    public required Label _title { get; init; }
    public required Label _content { get; init; }
    public required Label _buff { get; init; }

    protected override void OnEnable()
    {
        shownInFrame = Time.FrameCount;
        var store = PreciousManager._instance;
        var info = store._configs["Info"]._data;
        var (treasure, row) = (store._current, info["name"].IndexOf(store._current));
        _title.Showing(() => CCharConverTool.ToTraditional(treasure));
        _content.Showing(() => CCharConverTool.ToTraditional(info["describe"][row]));
        if (info["skillType"][row] == "null")
        {
            _buff.Showing(static () => "");
            return;
        }
        var formats = info["skillType"][row].Split('|');
        var bases = info["skillBase"][row].Split('|');
        var behaviours = SkillManager.Instance.GetSkill(treasure)?.SkillBehaviours ?? [];
        var found = store.GetBuffCount(treasure);
        _buff.Showing(() => string.Join("\n", formats.Select((format, line) => string.Format(CCharConverTool.ToTraditional(format), bases[line],
            $" + {found}{(line < behaviours.Count ? behaviours[line].PostFixCharacter : "")}"))));
    }

    // The press that opened the card is not the one that closes it.
    protected override void OnFrame()
    {
        if (Input.PointerDown && Time.FrameCount != shownInFrame) Node.Parent?.SetActive(false);
    }
}
