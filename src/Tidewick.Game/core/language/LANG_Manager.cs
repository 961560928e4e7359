using System.Globalization;

namespace Tidewick.Game;

/// <summary>Chooses the language, looks texts up in it and announces each switch.</summary>
public sealed class LANG_Manager : Component
{
    public const string MissingPrefix = "未找到 ";
    public const string PreferenceKey = "currentLanguageType";

    static readonly IReadOnlyList<(Key Key, LanguageType Language)> Shortcuts =
        [(Key.A, LanguageType.CN), (Key.S, LanguageType.CNT), (Key.D, LanguageType.EN), (Key.F, LanguageType.KO)];

    readonly Subject<LanguageType> changes = new();
    Dictionary<string, string>? english;

    public static LANG_Manager Instance => Run.Get<LANG_Manager>();

    /// <summary>The very first launch takes the device's language; from then on the saved one wins.</summary>
    public bool useSystemLang { get; init; } = true;

    public LanguageType currentLanguageType { get; private set; } = LanguageType.EN;

    public IReadOnlyDictionary<string, string> languageDic { get; private set; } = new Dictionary<string, string>();

    public string GetLanguage(string key) => GetDicValue(key, languageDic);

    /// <summary>The English text of a key, which is how analytics events name things.</summary>
    public string GetEnglish(string key) => GetDicValue(key, english ??= GetLanguageDic(LanguageType.EN));

    public string GetDicValue(string id, IReadOnlyDictionary<string, string> dic) => dic.GetValueOrDefault(id) ?? MissingPrefix + id;

    /// <summary>A new table of one language. The first row of a key wins, and a row without the text shows its key.</summary>
    public Dictionary<string, string> GetLanguageDic(LanguageType languageType)
    {
        // A language the game does not know reads the English texts; said once for the table, not once for each of its rows.
        if (!Enum.IsDefined(languageType)) Log.Error("找不到对应的key");
        var table = new Dictionary<string, string>();
        foreach (var row in LanguageTable.Shipped.Rows)
            if (row.ID is not null) table.TryAdd(row.ID, TextOf(row, languageType) ?? row.ID);
        return table;
    }

    /// <summary>Every later switch; the present language is not delivered.</summary>
    public Observable<LanguageType> SubscribeLanguageChange() => changes;

    public void ChangeLanguage(LanguageType type)
    {
        if (type == currentLanguageType) return;
        currentLanguageType = type;
        SetLanguage(sendMsg: true);
    }

    public void SetLanguage(bool sendMsg)
    {
        languageDic = GetLanguageDic(currentLanguageType);
        MoneyFormatter.refeshPostfix();
        Fonts.Language = currentLanguageType switch { LanguageType.CNT => "zh-Hant", LanguageType.KO => "ko", _ => "zh-Hans" };
        if (!sendMsg) return;
        changes.OnNext(currentLanguageType);
        Preferences.SetInt(PreferenceKey, (int)currentLanguageType);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        if (useSystemLang) currentLanguageType = LanguageOf(Run.Current.Host.Culture);
        // A stored number that names no language fails like a value that fails its check: the start language stands and is stored.
        var stored = (LanguageType)Preferences.GetInt(PreferenceKey, (int)currentLanguageType);
        if (Preferences.HasKey(PreferenceKey) && Enum.IsDefined(stored)) currentLanguageType = stored;
        else
        {
            if (Preferences.HasKey(PreferenceKey)) Log.Warning($"The saved language {Preferences.GetValue(PreferenceKey)} is none that the game knows, so it starts in {currentLanguageType}");
            Preferences.SetInt(PreferenceKey, (int)currentLanguageType);
        }
        SetLanguage(sendMsg: false);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Shortcuts.Count; i++)
            if (Input.KeyDown(Shortcuts[i].Key)) ChangeLanguage(Shortcuts[i].Language);
    }

    static LanguageType LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageType.CNT,
        ["zh", ..] => LanguageType.CN,
        ["ko", ..] => LanguageType.KO,
        _ => LanguageType.EN,
    };

    static string? TextOf(LanguageJsonBase row, LanguageType language) =>
        language switch { LanguageType.CN => row.CN, LanguageType.CNT => row.CNT, LanguageType.KO => row.KO, _ => row.EN };
}
