/*
 * Picks a command by the first word and hands it the remaining words as Arguments. The command's
 * own result becomes the exit code: by Figure.Report's rule 0 is a pass and 1 a shortfall. An
 * unknown command gives 2.
 */
namespace Tidewick.Workbench;

/// <summary>The commands of ./dev.</summary>
static class Program
{
    sealed record Command(string Name, string Usage, Func<Arguments, int> Run);

    /// <summary>
    /// Names are matched exactly, case included, and the usage list is printed in this order.
    /// </summary>
    static readonly IReadOnlyList<Command> Commands =
    [
        new("drive", "SCRIPT | --help: plays a script without a window; - reads it from standard input", DriveScript.Command),
        new("gallery", "DIR [--language EN|CN|CNT|KO] [--only NAME]: writes a picture of every screen", Gallery.Command),
        new("soak", "[--runs 200] [--minutes 10] [--kills 50] [--damaged 500] [--damaged-real 40] [--seed 1] [--scripts]: plays restless players, kills the game and damages saves, also on disk under the real game; fails on any fault", Soak.Command),
        new("mix", "FILE: writes a busy minute of sound to a WAV file, and fails if it clips", BusyMinute.Command),
        new("bench", "[--only window|play|day|process]: measures speed, and fails if a figure falls short", Bench.Command),
        new("balance", "[--seeds 1,2,3] [--days 60] [--first-hour] [--curve FILE.svg] [--quiet]: bots play the game, and it fails if the pace falls short", Balance.Command),
    ];

    static int Main(string[] args)
    {
        // With no words at all the name sought is null, which matches no command, so the usage is
        // shown here too.
        if (Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
        {
            foreach (var command in Commands) Console.Error.WriteLine($"./dev {command.Name} {command.Usage}");
            return 2;
        }
        // The drive lists its steps under --help; any other command only says how it is called, and does nothing.
        if (chosen.Name != "drive" && args.Skip(1).Any(word => word is "--help" or "-h"))
        {
            Console.WriteLine($"./dev {chosen.Name} {chosen.Usage}");
            return 0;
        }
        // These three kinds of exception end as one line on the error stream and exit code 1. Any
        // other escapes with its stack trace, so a fault in the program is not mistaken for a
        // wrong argument.
        try
        {
            return chosen.Run(new(args.Skip(1)));
        }
        catch (Exception error) when (error is DriveException or ContentException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
