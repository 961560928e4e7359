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
        _title.Text = _content.Text = _buff.Text = "";
        var store = PreciousManager._instance;
        var info = store._configs["Info"]._data;
        var row = info["name"].IndexOf(store._current);
        _title.Text = CCharConverTool.ToTraditional(store._current);
        _content.Text = CCharConverTool.ToTraditional(info["describe"][row]);
        if (info["skillType"][row] == "null") return;
        var formats = info["skillType"][row].Split('|');
        var bases = info["skillBase"][row].Split('|');
        var behaviours = SkillManager.Instance.GetSkill(store._current)?.SkillBehaviours ?? [];
        var found = store.GetBuffCount(store._current);
        _buff.Text = string.Join("\n", formats.Select((format, line) => string.Format(CCharConverTool.ToTraditional(format), bases[line],
            $" + {found}{(line < behaviours.Count ? behaviours[line].PostFixCharacter : "")}")));
    }

    // The press that opened the card is not the one that closes it.
    protected override void OnFrame()
    {
        if (Input.PointerDown && Time.FrameCount != shownInFrame) Node.Parent?.SetActive(false);
    }
}
