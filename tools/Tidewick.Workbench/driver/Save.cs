using System.Collections.Concurrent;

namespace Tidewick.Workbench;

/// <summary>
/// A saved game to start from, kept as the way to it: the game itself writes the files, at the date they are wanted
/// for, so they never go stale.
/// </summary>
public sealed class Save
{
    readonly Func<GameOptions, MemoryFiles> make;
    readonly ConcurrentDictionary<(DateTimeOffset, string Zone), Lazy<MemoryFiles>> made = new();

    Save(Func<GameOptions, MemoryFiles> make) => this.make = make;

    public static Save Of(MemoryFiles files) => new(_ => files);

    /// <summary>This save, played on and then quit.</summary>
    public Save Then(Action<GameDriver> play) => new(options =>
    {
        using var game = GameDriver.Start(this, options);
        play(game);
        // Back to the start, or the next launch would find a save from its future.
        game.Clock.Set(options.Date);
        game.Quit();
        return game.Files;
    });

    /// <summary>This save, with preferences written by hand before anything of the game has started.</summary>
    public Save Before(Action write) => new(options =>
    {
        using var game = GameDriver.Begin(this, options);
        write();
        game.Quit();
        return game.Files;
    });

    /// <summary>This save, with more of something in the ledger.</summary>
    public Save With(RES_Type type, BigInteger amount) => Then(game => game.Give(type, amount));

    internal MemoryFiles FilesFor(GameOptions options) => made
        .GetOrAdd((options.Date, options.Zone.Id), _ => new(() => make(new() { Date = options.Date, Zone = options.Zone })))
        .Value.Copy();
}
