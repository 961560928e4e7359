using System.Text.Json.Nodes;

namespace Tidewick.Workbench;

/// <summary>
/// Whether a save holds each purchase and each claim whole. The game that wrote it noted in the same write what it held
/// then (<see cref="LedgerJournal"/>); a launch from the save at that moment must find the same. A price written without
/// its good, a good without its price, or a reward marked taken and still on its way, is a difference between the two.
/// </summary>
public static class LedgerCheck
{
    /// <summary>Null when the save is whole, or carries no journal to hold it against.</summary>
    public static string? Failure(MemoryFiles files, GameOptions options)
    {
        if (NoteIn(files.Read(Preferences.FileName)) is not { } note) return null;
        if (Owed(note) is { } owed) return owed;

        // At the moment of the write there is no time away, so nothing is paid for it at the launch. The levels are read at
        // the first frame of their manager, before the sea has had a moment to pay anything.
        var found = Loaded(files, options with { Date = new DateTimeOffset(note.WrittenAt, TimeSpan.Zero) });
        var compared = note.IsRacing || found.IsRacing ? note.Held.Keys.Where(found.Things.ContainsKey) : note.Held.Keys.Union(found.Things.Keys);
        var differences = compared
            .Select(name => (name, held: note.Held.GetValueOrDefault(name, "none"), loaded: found.Things.GetValueOrDefault(name, "none")))
            .Where(thing => thing.held != thing.loaded)
            .Select(thing => $"{thing.name} was {thing.held} in the game and is {thing.loaded} in the save")
            .ToList();
        return differences.Count == 0 ? null : $"The save does not hold what the game held when writing it: {string.Join("; ", differences)}. {Since(note)}";
    }

    /// <summary>What a launch from the files at the moment of the options finds the player holding, before any play.</summary>
    public static LedgerJournal.Holdings Loaded(MemoryFiles files, GameOptions options)
    {
        using var game = GameDriver.Begin(Save.Of(files.Copy()), options with { KeepsLedgerJournal = false });
        game.Run.Enter();
        LedgerJournal.Watch();
        game.WaitUntil(() => LedgerJournal.Read() is not null, "the ledger and the levels to load", withinSeconds: 10);
        return LedgerJournal.ReadAsLoaded()!;
    }

    /// <summary>Whether the game wrote the save with its note of what it held.</summary>
    public static bool HasNote(MemoryFiles files) => NoteIn(files.Read(Preferences.FileName)) is not null;

    /// <summary>
    /// Without a launch, so cheap enough for every write: null unless the save was written while a reward that it marks
    /// as taken was still on its way.
    /// </summary>
    public static string? OwedIn(byte[]? preferences) => NoteIn(preferences) is { } note ? Owed(note) : null;

    static string? Owed(LedgerJournal.Note note) =>
        note.GemsOwed > 0 ? $"The save was written with {note.GemsOwed} gems claimed and not yet credited. {Since(note)}" : null;

    static string Since(LedgerJournal.Note note) => $"Since the write before: {(note.Since.Count == 0 ? "nothing" : string.Join("; ", note.Since))}";

    // The note is written unchecked, so it is read straight from the file.
    static LedgerJournal.Note? NoteIn(byte[]? preferences) =>
        preferences is { } bytes && JsonNode.Parse(bytes)?["strings"]?[LedgerJournal.Key]?.GetValue<string>() is { } text
            ? LedgerJournal.Parse(text)
            : null;
}
