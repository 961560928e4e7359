namespace Tidewick.Game;

/// <summary>
/// Keeps a label, in the interface or in the world, showing the text of one key, or a text that code makes up from such
/// texts, made again at every switch of language. Keep it off labels that code fills otherwise.
/// </summary>
public sealed class TextLanguageStatic : Component
{
    IDisposable? subscription;
    Func<string>? made;

    /// <summary>Left empty, the label's own text is taken as the key.</summary>
    public string curTxtKey { get; set; } = "";

    /// <summary>Writes the text once more on the first frame, into the label on this node.</summary>
    public bool IsStatic { get; init; }

    public Label? staticTxt { get; set; }

    /// <summary>In place of the key: a text put together by code, such as a count after a key's text, or a key's text filled in.</summary>
    public Func<string>? Made
    {
        get => made;
        set
        {
            made = value;
            // A label that already follows the language only needs its new text: amounts rising from catches change it often.
            if (subscription is not null) Show();
            else if (IsCreated) InitWhenGetInPool();
        }
    }

    /// <summary>Sets the label up again: after a change of key, or for a label taken from a pool.</summary>
    public void InitWhenGetInPool()
    {
        staticTxt ??= Node.Get<Label>();
        if (staticTxt is null)
        {
            Log.Error($"该物体 {Node.Name} 没有挂载 Text 组件");
            return;
        }
        if (curTxtKey == "" && made is null) curTxtKey = staticTxt.Text;
        Show();
        subscription?.Dispose();
        subscription = LANG_Manager.Instance.SubscribeLanguageChange().Subscribe(_ => Show());
    }

    protected override void OnCreate() => InitWhenGetInPool();

    protected override void OnFirstFrame()
    {
        if (!IsStatic) return;
        staticTxt = Node.Get<Label>();
        Show();
    }

    protected override void OnDestroy() => subscription?.Dispose();

    void Show() => staticTxt?.Text = made?.Invoke() ?? CCharConverTool.ToTraditional(curTxtKey);
}
