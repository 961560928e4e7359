namespace Tidewick.Game;

/// <summary>
/// Tells the player what the log alone would: that a start had to fall back on a copy of the save, and what became of the
/// damaged file; and, once each time it begins, that the save cannot be written. A start that went well keeps its save as
/// the one to go back to.
/// </summary>
public sealed class SaveWarden : Component
{
    public required SaveNoticeSheet notice { get; init; }

    readonly Queue<(TextKey Title, Func<string> Story)> untold = new();
    bool isFailing;

    protected override void OnFirstFrame()
    {
        var start = Preferences.Start;
        var mended = EEEncryptedV2PlayerPrefs.MendedFromGoodCopy;
        if (start.FellBack) untold.Enqueue(("save_fallback_title", () => Kept(start)));
        else if (mended > 0) untold.Enqueue(("save_fallback_title", () => new TextKey("save_fallback_mended").Text));
        else Preferences.KeepStartCopy();
    }

    protected override void OnFrame()
    {
        var outcome = Preferences.LastSave;
        if (outcome != SaveOutcome.Written && !isFailing)
            untold.Enqueue(("save_failed_title", outcome == SaveOutcome.OnlyTheGoodCopy
                ? () => new TextKey("save_failed_copy_text").Format(Preferences.FileName)
                : () => new TextKey("save_failed_text").Text));
        isFailing = outcome != SaveOutcome.Written;

        // One at a time: a second would stand in the way of the first.
        if (!notice.IsShowing && untold.TryDequeue(out var next)) notice.Tell(next.Title, next.Story);
    }

    /// <summary>What the start was made from, and where each damaged file went.</summary>
    static string Kept(SaveStart start)
    {
        var moved = start.Damaged.Where(file => file.As is not null).Select(file => file.As).ToList();
        var stuck = start.Damaged.Where(file => file.As is null).Select(file => file.Name).ToList();
        // Chinese puts no space after a full stop.
        var between = LANG_Manager.Instance.currentLanguageType is LanguageType.CN or LanguageType.CNT ? "" : " ";
        return string.Join(between, new[]
        {
            new TextKey(start.From == SaveStart.Origin.GoodCopy ? "save_fallback_good" : "save_fallback_none").Text,
            moved.Count > 0 ? new TextKey(moved.Count == 1 ? "save_fallback_aside" : "save_fallback_aside_many").Format(string.Join(", ", moved)) : null,
            stuck.Count > 0 ? new TextKey("save_fallback_stuck").Format(string.Join(", ", stuck)) : null,
        }.OfType<string>());
    }
}
