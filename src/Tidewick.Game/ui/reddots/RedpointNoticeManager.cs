namespace Tidewick.Game;

/// <summary>Hands out the red dots that say "something to collect here", and switches them by kind and mark.</summary>
public sealed class RedpointNoticeManager : Component
{
    readonly Dictionary<RedpointNoticeType, Dictionary<string, RedpointNoticeObj>> dictionary = [];
    int countKey;

    public static RedpointNoticeManager _instance => Run.Get<RedpointNoticeManager>();

    public required ITemplate<RedpointNoticeObj> dotTemplate { get; init; }

    /// <summary>Each new dot is logged.</summary>
    public bool LogInit { get; init; }

    /// <summary>Dots pulse while they are shown.</summary>
    public bool TweenTrigger { get; init; }

    /// <summary>Puts a new, hidden dot on the parent's upper right corner, and returns its mark.</summary>
    public string CreatRedPoint(RedpointNoticeType type, Node parent)
    {
        var dot = dotTemplate.Instantiate(parent);
        var mark = EnterPoint(type, dot);
        dot.Init(type, mark);
        return mark;
    }

    public string EnterPoint(RedpointNoticeType type, RedpointNoticeObj obj)
    {
        var mark = $"{++countKey}";
        EnterPoint(type, mark, obj);
        return mark;
    }

    /// <summary>Registers a dot again under the mark it had.</summary>
    public void EnterPoint(RedpointNoticeType type, string mark, RedpointNoticeObj obj)
    {
        dictionary.TryAdd(type, []);
        dictionary[type].TryAdd(mark, obj);
    }

    public bool HasRedPoint(RedpointNoticeType type, string mark)
    {
        if (!dictionary.TryGetValue(type, out var dots)) Print($"没有该类型的红点 主键: {type}");
        else if (!dots.ContainsKey(mark)) Print($"主键：{type}没有该类型的红点 副键: {mark}");
        else return true;
        return false;
    }

    public RedpointNoticeObj? GetRedPoint(RedpointNoticeType type, string mark) => HasRedPoint(type, mark) ? dictionary[type][mark] : null;

    public void SetRedPointActive(RedpointNoticeType type, string mark, bool active) => GetRedPoint(type, mark)?.SetRedPointActive(active);

    public bool GetRedPointActive(RedpointNoticeType type, string mark)
    {
        if (Registered(type, mark) is { } dot) return dot.GetRedPointActive();
        Print($"没有该类型的红点: {type}");
        return false;
    }

    public void RemoveRedPoint(RedpointNoticeType type, string mark)
    {
        if (Registered(type, mark) is not null) dictionary[type].Remove(mark);
        else Print($"移除失败！！没有该类型的红点: {type} || 标识：{mark}");
    }

    // Without a word to the log: the callers say what went wrong in their own line.
    RedpointNoticeObj? Registered(RedpointNoticeType type, string mark) => dictionary.GetValueOrDefault(type)?.GetValueOrDefault(mark);

    internal static void Print(string line, MyPrintType level = MyPrintType.Log) => MyPrint.Print(line, DebugTag.RedPoint, level);

    protected override void OnCreate() => Run.Publish(this);
}
