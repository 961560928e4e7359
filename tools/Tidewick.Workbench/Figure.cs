/*
 * Carries a measured value with its bounds, and turns a series of them into printed lines and an
 * exit code.
 */
using System.Globalization;

namespace Tidewick.Workbench;

/// <summary>One measurement with the bounds it must keep.</summary>
public sealed record Figure(string Name, double Value, string Unit, double AtLeast = double.NegativeInfinity, double AtMost = double.PositiveInfinity, string Detail = "")
{
    /// <summary>
    /// Both bounds are inclusive, and NaN never holds. An infinite value, used for what never
    /// happened, fails any finite AtMost but passes AtLeast.
    /// </summary>
    public bool Holds => Value >= AtLeast && Value <= AtMost;

    /// <summary>Prints each figure as it comes, and gives the exit code.</summary>
    public static int Report(IEnumerable<Figure> figures)
    {
        var failed = false;
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            // Goes on after a failure, so every figure is printed.
            failed |= !figure.Holds;
        }
        return failed ? 1 : 0;
    }

    public override string ToString()
    {
        var bounds = double.IsInfinity(AtLeast) ? $"at most {Text(AtMost)}"
            : double.IsInfinity(AtMost) ? $"at least {Text(AtLeast)}"
            : $"{Text(AtLeast)} to {Text(AtMost)}";
        return $"{(Holds ? "ok   " : "SHORT")} {Name}: {Text(Value)} {Unit} ({bounds}){(Detail == "" ? "" : "; " + Detail)}";
    }

    /// <summary>
    /// Rounds for display only: 90.004 against at most 90 prints as 90 and is still SHORT.
    /// </summary>
    public static string Text(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
