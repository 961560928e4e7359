/*
 * Runs a text script against the game. Command reads the script from a file or from standard input
 * and hands it to Play, which looks up the first word of each line in the Steps table and calls
 * that row's delegate with the remaining words. The delegates call the driver directly or through
 * the small methods below, which turn words into points, times and options. The steps share one
 * running game, which is null until "start" sets it. A DriveException from a step is thrown again
 * with its line number and ends the script.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewick.Workbench;

/// <summary>`./dev drive`: plays a text script through the driver, one step a line.</summary>
public sealed partial class DriveScript(TextWriter output)
{
    /// <summary>
    /// Usage is more than help text: LeastWords counts the required words from it, so its brackets
    /// and bars must keep their form.
    /// </summary>
    sealed record Step(string Name, string Usage, string Meaning, Action<DriveScript, string[]> Do);

    /// <summary>
    /// The table drives both the lookup and the help, which prints the rows in this order. The
    /// script is passed to each delegate as an argument, so the table can be static.
    /// </summary>
    static readonly IReadOnlyList<Step> Steps =
    [
        new("start", "[--save NAME] [--seed N] [--date 2027-06-09T10:00] [--zone ID] [--language EN]", "launches and waits for the sea", (s, w) => s.Start(new(w))),
        new("tap", "PATH | X Y", "clicks an object or a point", (s, w) => s.Tap(w)),
        new("hold", "PATH TIME", "keeps an object pressed", (s, w) => s.Game.Hold(w[0], Span(w[1]).TotalSeconds)),
        new("drag", "X Y X Y [TIME] | PATH", "drags along a line, or across something in the sea once it is in open water; fails if that swims or floats on", (s, w) => s.Drag(w)),
        new("trawl", "TIME", "drags to and fro over the sea", (s, w) => s.Game.Trawl(Span(w[0]).TotalSeconds)),
        new("wheel", "X Y NOTCHES", "turns the wheel; negative scrolls down", (s, w) => s.Game.Wheel(Point(w, 0), Arguments.Parse<float>(w[2]))),
        new("type", "TEXT", "types into the focused field", (s, w) => s.Game.Type(string.Join(' ', w))),
        new("key", "NAME", "presses a key, such as Enter or G", (s, w) => s.Game.PressKey(Arguments.Parse<Key>(w[0]))),
        new("wait", "TIME", "plays on", (s, w) => s.Game.Wait(Span(w[0]).TotalSeconds)),
        new("await", "PATH [TIME]", "plays until an object is in view", (s, w) => s.Game.WaitFor(w[0], Span(w.ElementAtOrDefault(1) ?? "30").TotalSeconds)),
        new("minimise", "TIME", "minimises and restores", (s, w) => s.Game.Minimise(Span(w[0]))),
        new("crash", "[TIME]", "dies without a word, keeping only what was written, and starts again after a time", (s, w) => s.Game.Crash(Span(w.FirstOrDefault() ?? "0"))),
        new("clock", "TIME", "sets the device's clock on, or back if negative, while the game plays", (s, w) => s.Game.SetClock(Span(w[0]))),
        new("relaunch", "[TIME]", "quits, and starts again after a time", (s, w) => s.Game.Relaunch(Span(w.FirstOrDefault() ?? "0"))),
        new("quest", "NAME", "relaunches with the named quest of data/quests current, those before it claimed", (s, w) => s.SkipToQuest(w[0])),
        new("depth", "LEVEL", "moves the boat to a depth, 0 being the harbour, and relaunches there", (s, w) => s.Game.SetDepth(Arguments.Parse<int>(w[0]))),
        new("catch", "", "goes back to the sea and drags until a catch pays; fails if none does", (s, _) => s.Game.CatchFromTheSea()),
        new("look", "", "prints the buttons within reach and the labels in view", (s, _) => s.Look()),
        new("balances", "", "prints the balances, and the level of every skill and item that has one", (s, _) => s.Balances()),
        new("screenshot", "FILE", "saves the view as a PNG", (s, w) => s.Game.Screenshot(w[0])),
    ];

    GameDriver? game;

    /// <summary>
    /// Steps reach the game through this property, so one that comes before "start" fails with a
    /// plain message and not a null reference.
    /// </summary>
    GameDriver Game => game ?? throw new DriveException("The script must begin with \"start\"");

    public static int Command(Arguments arguments)
    {
        if (arguments.Flag("--help"))
        {
            foreach (var step in Steps) Console.WriteLine($"{step.Name} {step.Usage}\n    {step.Meaning}");
            Console.WriteLine($"""

                # starts a comment. A TIME is seconds, or like 90s, 5m, 3h, 2d. A point is in the 1080 x 1920 view, from the lower left.
                A PATH names an object by some of its ancestors, as "look" prints it. Saves: {string.Join(", ", Saves.Names)}.
                """);
            return 0;
        }
        // A file name of "-" means standard input, which is read to its end before the first step
        // runs.
        var file = arguments.Only("SCRIPT");
        new DriveScript(Console.Out).Play(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file));
        return 0;
    }

    public void Play(string script)
    {
        foreach (var (index, line) in script.Split('\n').Index())
        {
            // Everything from the first # is dropped, and runs of spaces count as one, so "type a
            // b # c" types "a b". Trimming also takes off the carriage return of a Windows line
            // ending. Blank lines and pure comments leave no words and are skipped.
            if (line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is not [var name, .. var words]) continue;
            try
            {
                var step = Steps.FirstOrDefault(known => known.Name == name) ?? throw new DriveException("There is no such step; see --help");
                // Only too few words are refused here; what a step does with extra words is its
                // own affair.
                if (words.Length < LeastWords(step)) throw new DriveException($"Write it as: {step.Name} {step.Usage}");
                step.Do(this, words);
            }
            catch (DriveException error)
            {
                // The index counts from 0 and people count lines from 1. Exceptions of other types
                // pass through without the line.
                throw new DriveException($"Line {index + 1}, \"{line.Trim()}\": {error.Message}");
            }
        }
        // The game is still null if the script held nothing but comments and blank lines.
        game?.Quit();
    }

    /// <summary>
    /// Counts the words before the first bracket in each form and takes the smallest count. "X Y X
    /// Y [TIME] | PATH" has forms of 4 and 1, so 1 is enough, and an empty usage gives 0. Optional
    /// words must therefore come last in a form.
    /// </summary>
    static int LeastWords(Step step) =>
        step.Usage.Split(" | ").Min(form => form.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '[').Count());

    /// <summary>
    /// Reads two words from the given position, so a drag takes its start at 0 and its end at 2.
    /// </summary>
    static Vector2 Point(string[] words, int at) => new(Arguments.Parse<float>(words[at]), Arguments.Parse<float>(words[at + 1]));

    /// <summary>
    /// "5m" gives 300 seconds, "-3h" gives -10800, and a number with no letter or with s is taken
    /// as seconds.
    /// </summary>
    static TimeSpan Span(string text) => TimePattern().Match(text) is { Success: true } match
        ? TimeSpan.FromSeconds(Arguments.Parse<double>(match.Groups[1].Value) * match.Groups[2].Value switch { "m" => 60, "h" => 3600, "d" => 86400, _ => 1 })
        : throw new DriveException($"\"{text}\" is no time");

    /// <summary>
    /// One number and at most one unit, so "1h30m" is refused. The minus is let through for the
    /// clock step, which may go back.
    /// </summary>
    [GeneratedRegex(@"^(-?[\d.]+)([smhd]?)$")]
    private static partial Regex TimePattern();

    /// <summary>
    /// Reads and checks the options before the running game is quit, so a bad one throws while the
    /// earlier game is untouched. A second "start" replaces the first game.
    /// </summary>
    void Start(Arguments arguments)
    {
        var defaults = new GameOptions();
        var save = Saves.Named(arguments.Option("--save", nameof(Saves.New)));
        var zoneId = arguments.Option("--zone", defaults.Zone.Id);
        var zone = TimeZoneInfo.TryFindSystemTimeZoneById(zoneId, out var found) ? found : throw new DriveException($"There is no time zone \"{zoneId}\"");
        // A wall-clock time in the chosen zone: 10:00 in a zone two hours ahead becomes 10:00
        // +02:00, which is 08:00 UTC. Without --date the default's clock time is kept and takes
        // the new zone's offset. The kind is made unspecified below because DateTimeOffset rejects
        // an offset that contradicts a local or UTC kind.
        var date = arguments.Option("--date", defaults.Date.DateTime);
        // Empty stands for an option not given, which leaves the language null in the game's
        // options.
        var language = arguments.Option("--language", "");
        var options = new GameOptions
        {
            Seed = arguments.Option("--seed", defaults.Seed),
            Zone = zone,
            Date = new(DateTime.SpecifyKind(date, DateTimeKind.Unspecified), zone.GetUtcOffset(date)),
            Language = language == "" ? null : Arguments.Parse<LanguageType>(language),
        };
        arguments.End();
        game?.Quit();
        game = GameDriver.Start(save, options);
    }

    void Tap(string[] words)
    {
        if (words.Length == 1) Game.Tap(words[0]);
        else Game.Tap(Point(words, 0));
    }

    void Drag(string[] words)
    {
        // Fewer than four words cannot make a line, so the first is taken as a path. A line
        // without a time takes half a second.
        if (words.Length < 4) Game.DragThrough(words[0]);
        else Game.Drag(Point(words, 0), Point(words, 2), Span(words.ElementAtOrDefault(4) ?? "0.5").TotalSeconds);
    }

    void SkipToQuest(string name)
    {
        Game.Run.Enter();
        // Checked before the driver is asked, so that a mistyped name gives an error showing the
        // first four quests of the chain.
        if (!QuestCatalogue.All.Any(quest => quest.Name == name))
            throw new DriveException($"There is no quest \"{name}\". The chain begins {string.Join(", ", QuestCatalogue.All.Take(4).Select(quest => quest.Name))}");
        Game.SkipToQuest(name);
    }

    void Balances() => WriteBalances(Game, output);

    /// <summary>What the step "balances" prints.</summary>
    public static void WriteBalances(GameDriver game, TextWriter output)
    {
        // Types up to and including Gems are printed even at zero; those after it in the enum only
        // when the balance is above zero.
        foreach (var type in Enum.GetValues<RES_Type>().Where(type => type <= RES_Type.Gems || game.Balance(type) > 0))
            output.WriteLine($"balance {type} {game.Balance(type)}");
        // Skills at level 0 and those of the Base list are left out.
        foreach (var skill in SkillManager.Instance.AllSkills.Where(skill => skill.CurrentLevel > 0 && skill.List != SkillList.Base))
            output.WriteLine($"skill {skill.Name} {skill.CurrentLevel}");
        foreach (var item in ItemManager.Instance.AllItems.Where(item => item.CurrentLevel > 0))
            output.WriteLine($"item {item.Name} {item.CurrentLevel}");
    }

    void Look()
    {
        foreach (var control in Game.ReachableControls()) Print(control.IsInteractable ? "button" : "button (disabled)", control.Node, "");
        // Line breaks inside a label become spaces, so that each label stays on one line of
        // output.
        foreach (var label in Game.VisibleLabels()) Print("label", label.Node, $" \"{label.PlainText.ReplaceLineEndings(" ")}\"");

        void Print(string kind, Node node, string text)
        {
            var at = GameDriver.PointOf(node);
            // Drops the first two pieces of the path: "/root/Sea/Boat" splits into an empty piece,
            // "root", "Sea" and "Boat", and prints as Sea/Boat. The invariant culture keeps the
            // numbers in one form on every machine, rounded to whole units.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{kind} {string.Join('/', node.Path.Split('/').Skip(2))} at {at.X:0} {at.Y:0}{text}"));
        }
    }
}
