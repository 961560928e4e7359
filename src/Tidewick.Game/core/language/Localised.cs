namespace Tidewick.Game;

/// <summary>The ways a screen keeps up with the language.</summary>
public static class Localised
{
    /// <summary>Makes a label show a key's text from now on, in place of any text it showed before. No key shows nothing.</summary>
    public static T Showing<T>(this T label, TextKey key) where T : Label => key.Id == "" ? Follow(label, "", static () => "") : Follow(label, key, null);

    /// <summary>
    /// Makes a label show what code puts together from the texts of keys (a key's text with a count, a name looked up),
    /// now and again after every switch of language, in place of any text it showed before. Every later text of the
    /// label must come this way too, or a switch would bring back an old one.
    /// </summary>
    public static T Showing<T>(this T label, Func<string> text) where T : Label => Follow(label, "", text);

    /// <summary>Calls back after every switch of language, for as long as the component lives.</summary>
    public static void WhenLanguageChanges(this Component owner, Action refresh) =>
        LANG_Manager.Instance.SubscribeLanguageChange().Subscribe(_ => refresh()).AddTo(owner);

    static T Follow<T>(T label, string key, Func<string>? text) where T : Label
    {
        if (label.Node.Get<TextLanguageStatic>() is not { } follower) label.Node.Add(new TextLanguageStatic { curTxtKey = key, Made = text });
        else
        {
            follower.curTxtKey = key;
            follower.Made = text;
        }
        return label;
    }
}
