namespace Tidewick.Game;

/// <summary>The language picker. Its panel starts out active, so that its first frame can bind the buttons and hide it.</summary>
public sealed class testButton : Component
{
    public required Button LanguageClickBt { get; init; }
    public required Button selectPlaneCloseBt { get; init; }
    public required Button simplifiedChineseBt { get; init; }
    public required Button chineseTraditionalBt { get; init; }
    public required Button englisthBt { get; init; }
    public required Button kroBt { get; init; }
    public required Label LanguageText { get; init; }
    public TextKey languageKey { get; init; } = "Set13";

    /// <summary>A number that is no <see cref="LanguageType"/> does nothing.</summary>
    public void ChangeLanguage(int value)
    {
        if (Enum.IsDefined((LanguageType)value)) LANG_Manager.Instance.ChangeLanguage((LanguageType)value);
    }

    public void ClosePlane() => Node.SetActive(false);

    public void setText() => LanguageText.Showing(languageKey);

    protected override void OnFirstFrame()
    {
        ClosePlane();
        setText();
        selectPlaneCloseBt.OnClick += ClosePlane;
        LanguageClickBt.OnClick += () => Node.SetActive(true);
        Bind(simplifiedChineseBt, LanguageType.CN);
        Bind(chineseTraditionalBt, LanguageType.CNT);
        Bind(englisthBt, LanguageType.EN);
        Bind(kroBt, LanguageType.KO);
    }

    void Bind(Button button, LanguageType language) => button.OnClick += () =>
    {
        ChangeLanguage((int)language);
        ClosePlane();
    };
}
