namespace Tidewick.Game;

/// <summary>The one-call text lookup.</summary>
public static class CCharConverTool
{
    /// <summary>The text of a key in the current language, whichever that is.</summary>
    public static string ToTraditional(string source) => LANG_Manager.Instance.GetLanguage(source);
}
