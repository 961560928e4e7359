namespace Tidewick.Game;

/// <summary>
/// Tells the player what the log alone would: that a start had to fall back on a copy of the save, which one and how old it
/// is, what became of the damaged files and which could not be read; and, once each time it begins, that the save or its
/// good copy cannot be written. A start that went well keeps its save as the one to go back to.
/// </summary>
public sealed class SaveWarden : Component
{
    public required SaveNoticeSheet notice { get; init; }

    readonly Queue<(TextKey Title, Func<string> Story)> untold = new();
    SaveOutcome told = SaveOutcome.Written;

    protected override void OnFirstFrame()
    {
        var start = Preferences.Start;
        var mended = EEEncryptedV2PlayerPrefs.MendedFromGoodCopy;
        var now = Run.Current.Host.Time.GetUtcNow();
        if (start.FellBack || start.Unreadable.Count > 0) untold.Enqueue((TitleOf(start), () => Kept(start, now)));
        else if (mended > 0) untold.Enqueue(("save_fallback_title", () => new TextKey("save_fallback_mended").Text));

        // Only a start that read the file whole keeps it; one with mended values is no good start.
        if (mended == 0) Preferences.KeepStartCopy();
    }

    protected override void OnFrame()
    {
        var outcome = Preferences.LastSave;
        if (outcome != told && outcome != SaveOutcome.Written)
        {
            var inTheWay = Preferences.InTheWay ?? Preferences.FileName;
            untold.Enqueue(("save_failed_title", outcome switch
            {
                SaveOutcome.OnlyTheGoodCopy => () => new TextKey("save_failed_copy_text").Format(inTheWay),
                SaveOutcome.OnlyTheFile => () => new TextKey("save_failed_good_text").Format(inTheWay, Preferences.FileName),
                _ when Preferences.InTheWay is { } both => () => new TextKey("save_failed_way_text").Format(both),
                _ => () => new TextKey("save_failed_text").Text,
            }));
        }
        told = outcome;

        // One at a time: a second would stand in the way of the first.
        if (!notice.IsShowing && untold.TryDequeue(out var next)) notice.Tell(next.Title, next.Story);
    }

    static TextKey TitleOf(SaveStart start) =>
        start.Damaged.Count > 0 ? "save_fallback_title" : start.Unreadable.Count > 0 ? "save_unread_title" : "save_copy_title";

    /// <summary>Why the file was not what the start was made from, what it was made from and how old that is, and where each damaged file went.</summary>
    static string Kept(SaveStart start, DateTimeOffset now)
    {
        var damaged = start.Damaged.Select(file => file.Name).ToHashSet();
        var moved = start.Damaged.Where(file => file.As is not null).Select(file => file.As).ToList();
        var stuck = start.Damaged.Where(file => file.As is null).Select(file => file.Name).ToList();
        var unreadable = start.Unreadable;
        // In the words of the moment's language, as the sentence around it is.
        var age = start.SavedAt is { } at && now - at is { TotalSeconds: >= 1 } since ? TimeLeftText.Short(since.TotalSeconds) : null;
        var (file, copy) = (damaged.Contains(Preferences.FileName), damaged.Contains(Preferences.BackupFileName));

        // Chinese puts no space after a full stop.
        var between = LANG_Manager.Instance.currentLanguageType is LanguageType.CN or LanguageType.CNT ? "" : " ";
        return string.Join(between, new[]
        {
            start.From == SaveStart.Origin.Nothing ? null
                : file && copy ? new TextKey("save_fallback_both").Text
                : file ? new TextKey("save_fallback_file").Text
                : copy ? new TextKey("save_fallback_copy").Text
                : null,
            unreadable.Count > 0 ? new TextKey(unreadable.Count == 1 ? "save_unreadable" : "save_unreadable_many").Format(string.Join(", ", unreadable)) : null,
            start.FileWasOlder ? new TextKey("save_fallback_older").Format(Preferences.FileName) : null,
            start.From switch
            {
                SaveStart.Origin.GoodCopy => age is null ? new TextKey("save_fallback_good_undated").Text : new TextKey("save_fallback_good").Format(age),
                SaveStart.Origin.StartCopy => age is null ? new TextKey("save_fallback_start_undated").Text : new TextKey("save_fallback_start").Format(age),
                SaveStart.Origin.Nothing => new TextKey("save_fallback_none").Text,
                _ => null,
            },
            moved.Count > 0 ? new TextKey(moved.Count == 1 ? "save_fallback_aside" : "save_fallback_aside_many").Format(string.Join(", ", moved)) : null,
            stuck.Count > 0 ? new TextKey("save_fallback_stuck").Format(string.Join(", ", stuck)) : null,
        }.OfType<string>());
    }
}
