namespace Tidewick.Game;

/// <summary>The two ways a screen keeps up with the language.</summary>
public static class Localised
{
    /// <summary>Makes a label show a key's text from now on, in place of any key it showed before.</summary>
    public static T Showing<T>(this T label, TextKey key) where T : Label
    {
        if (label.Node.Get<TextLanguageStatic>() is not { } text) label.Node.Add(new TextLanguageStatic { curTxtKey = key });
        else
        {
            text.curTxtKey = key;
            if (text.IsCreated) text.InitWhenGetInPool();
        }
        return label;
    }

    /// <summary>Calls back after every switch of language, for as long as the component lives.</summary>
    public static void WhenLanguageChanges(this Component owner, Action refresh) =>
        LANG_Manager.Instance.SubscribeLanguageChange().Subscribe(_ => refresh()).AddTo(owner);
}
