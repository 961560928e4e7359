using System.Globalization;
using System.Text;

namespace Tidewick.Workbench;

/// <summary>
/// A restless player on a seed: clicks, drags, typing, minimising, clock changes and relaunches at random, written down
/// as a script for <c>./dev drive</c> as they are done, so that whatever goes wrong can be played again.
/// </summary>
public sealed class SeededRun
{
    /// <summary>The early, middle and late saves that runs start from, in turn.</summary>
    public static readonly string[] SaveNames = [nameof(Saves.AfterTutorial), nameof(Saves.MiddleGame), nameof(Saves.LateGame)];

    /// <summary>Days, in turn with the saves, on which runs begin: a plain one, the holidays and the turns of a day and a week.</summary>
    static readonly string[] Dates = ["2027-06-09T10:00", "2027-04-05T09:00", "2027-12-24T20:00", "2027-06-13T23:58", "2027-12-31T23:59", "2027-10-31T12:00", "2027-12-05T10:00"];

    static readonly string[] Words = ["Wren", "海鸥", "갈매기", "潮汐", "a", "Captain Longname of the Northern Reach", "12345", "ÆØÅ", "{0}", "%s"];
    static readonly Key[] Keys = [Key.G, Key.Enter, Key.Space, Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.A];

    readonly Random dice;
    readonly StringBuilder script = new();
    double played;
    byte[]? lastWritten;

    SeededRun(int seed, string save, string date)
    {
        (Seed, Save, Date, dice) = (seed, save, date, new Random(seed));
        Write($"start --save {save} --seed {seed} --date {date}");
    }

    public int Seed { get; }
    public string Save { get; }
    public string Date { get; }

    /// <summary>Null when all went well.</summary>
    public string? Failure { get; private set; }

    /// <summary>At the end, as the step "balances" prints them.</summary>
    public string Balances { get; private set; } = "";

    /// <summary>What was done, ready for <c>./dev drive</c>; after a failure it ends with the step that failed.</summary>
    public string Script => script.ToString();

    /// <summary>Plays so many seconds, not counting the time minimised or closed, and ends back at the sea with a catch.</summary>
    public static SeededRun Play(int seed, double seconds)
    {
        var run = new SeededRun(seed, SaveNames[seed % SaveNames.Length], Dates[seed / SaveNames.Length % Dates.Length]);
        GameDriver? game = null;
        try
        {
            var date = DateTime.Parse(run.Date, CultureInfo.InvariantCulture);
            game = GameDriver.Start(Saves.Named(run.Save), new GameOptions { Seed = seed, Date = new(date, TimeSpan.Zero), KeepsLedgerJournal = true });
            while (run.played < seconds)
            {
                run.Step(game);
                run.CheckBalances(game);
                run.CheckWrite(game);
            }
            run.Write("catch");
            game.CatchFromTheSea();
            run.Write("relaunch");
            Relaunch(game, TimeSpan.Zero);
            run.CheckBalances(game);
            var balances = new StringWriter();
            DriveScript.WriteBalances(game, balances);
            run.Balances = balances.ToString();
        }
        catch (Exception error)
        {
            run.Failure = error is DriveException ? error.Message : error.ToString();
        }
        finally
        {
            try
            {
                game?.Quit();
            }
            catch (DriveException error)
            {
                run.Failure ??= error.Message;
            }
        }
        return run;
    }

    void Step(GameDriver game)
    {
        var roll = dice.Next(100);
        switch (roll)
        {
            case < 40:
                var controls = game.ReachableControls().FindAll(control => control.IsInteractable);
                var at = controls.Count == 0 ? RandomPoint() : GameDriver.PointOf(controls[dice.Next(controls.Count)].Node);
                Tap(game, new(MathF.Round(at.X), MathF.Round(at.Y)));
                break;
            case < 50:
                Tap(game, RandomPoint());
                break;
            case < 60:
                var (from, to, seconds) = (RandomPoint(), RandomPoint(), Tenths(0.2, 1.5));
                Write(Invariant($"drag {from.X} {from.Y} {to.X} {to.Y} {seconds}"));
                game.Drag(from, to, seconds);
                played += seconds;
                break;
            case < 67:
                var trawl = dice.Next(1, 7);
                Write($"trawl {trawl}");
                game.Trawl(trawl);
                played += trawl;
                break;
            case < 86:
                var wait = Tenths(0.3, 8);
                Write(Invariant($"wait {wait}"));
                game.Wait(wait);
                played += wait;
                break;
            case < 90:
                var key = Keys[dice.Next(Keys.Length)];
                Write($"key {key}");
                game.PressKey(key);
                break;
            case < 92:
                var text = Words[dice.Next(Words.Length)];
                Write($"type {text}");
                game.Type(text);
                break;
            case < 94:
                var (point, notches) = (RandomPoint(), dice.Next(-6, 7));
                Write(Invariant($"wheel {point.X} {point.Y} {notches}"));
                game.Wheel(point, notches);
                break;
            case < 96:
                var away = Seconds(5, 6 * 3600);
                Write($"minimise {away}");
                game.Minimise(TimeSpan.FromSeconds(away));
                break;
            case < 98:
                // Mostly on, as when the machine was put right, and now and then back, as a player hoping for a second gift.
                var by = dice.Next(4) == 0 ? -Seconds(60, 86400) : Seconds(60, 3 * 86400);
                Write($"clock {by}");
                game.SetClock(TimeSpan.FromSeconds(by));
                break;
            case < 99:
                var after = Seconds(0, 2 * 3600);
                Write($"relaunch {after}");
                Relaunch(game, TimeSpan.FromSeconds(after));
                break;
            default:
                var later = Seconds(0, 3600);
                Write($"crash {later}");
                CheckLedger(game);
                game.Crash(TimeSpan.FromSeconds(later));
                break;
        }
    }

    static void Relaunch(GameDriver game, TimeSpan after)
    {
        game.Quit();
        CheckLedger(game);
        game.Crash(after);
    }

    // Every write of the save, as it lands: a crash could come at any moment after it.
    void CheckWrite(GameDriver game)
    {
        var written = game.Files.Read(Preferences.FileName);
        if (written is null || written.AsSpan().SequenceEqual(lastWritten)) return;
        lastWritten = written;
        CheckLedger(game);
    }

    // What the files hold now is all that the next launch will find.
    static void CheckLedger(GameDriver game)
    {
        var options = game.Options with { Date = game.Clock.GetUtcNow() };
        if (LedgerCheck.Failure(game.Files, options) is { } failure) throw new DriveException(failure);
        game.Run.Enter();
    }

    void Tap(GameDriver game, Vector2 point)
    {
        Write(Invariant($"tap {point.X} {point.Y}"));
        game.Tap(point);
        played += 2 * GameDriver.FrameSeconds;
    }

    void CheckBalances(GameDriver game)
    {
        foreach (var type in Enum.GetValues<RES_Type>())
            if (game.Balance(type) is var balance && balance < 0) throw new DriveException($"The {type} balance is {balance}");
    }

    Vector2 RandomPoint() => new(dice.Next((int)View.Width), dice.Next((int)View.Height));

    double Tenths(double least, double most) => Math.Round(least + dice.NextDouble() * (most - least), 1);

    // Spread evenly over orders of size, so that short absences are as common as long ones.
    int Seconds(int least, int most) => (int)Math.Exp(Math.Log(least + 1) + dice.NextDouble() * (Math.Log(most + 1) - Math.Log(least + 1))) - 1;

    void Write(string line) => script.Append(line).Append('\n');

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
