/*
 * Turns the samples of finished runs into SVG text, built up in one StringBuilder. Write saves
 * what Draw returns. Draw first takes its ranges from all runs together, so that their lines can
 * be compared, then calls Axes for both frames and Line for three curves a run. SVG paints in
 * document order, so the white frames must come before the curves.
 */
using System.Globalization;
using System.Text;

namespace Tidewick.Workbench;

/// <summary>
/// Draws the runs as an SVG: above, the depth over the days (the deepest so far, and the depth the boat is at, which a
/// prestige takes home); below, the income per minute on a scale of powers of ten.
/// </summary>
public static class PacingCurve
{
    const double Width = 960, PlotHeight = 260, Left = 70, Right = 30, Top = 64, Gap = 70;

    static readonly string[] Colours = ["#1f77b4", "#e4572e", "#2a9d54", "#8e6bbf"];

    public static void Write(string file, IReadOnlyList<PacingRecord> runs)
    {
        // The full path gives a bare file name a folder too; without it GetDirectoryName would
        // return an empty string, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllText(file, Draw(runs));
    }

    public static string Draw(IReadOnlyList<PacingRecord> runs)
    {
        // Needs at least one run, since Max throws on an empty list; a run without samples counts
        // as zero days. The last sample is taken as the latest.
        var days = Math.Max(1, Math.Ceiling(runs.Max(run => run.Samples.Count == 0 ? 0 : run.Samples[^1].Days)));
        var deepest = Math.Max(1, runs.Max(run => run.LastLevel));
        var incomes = runs.SelectMany(run => run.Samples).Select(sample => sample.IncomePerMinute).Where(income => income > 0).DefaultIfEmpty(1).ToList();
        // Whole powers of ten around the incomes: 40 to 25000 gives 1 and 5.
        var (lowest, highest) = (Math.Floor(Math.Log10(incomes.Min())), Math.Ceiling(Math.Log10(incomes.Max())));
        // Incomes that are all 1000 give 3 and 3; the extra power keeps IncomeY from dividing by
        // zero.
        if (highest <= lowest) highest = lowest + 1;
        var height = Top + 2 * PlotHeight + Gap + 50;
        var svg = new StringBuilder();
        svg.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{height}\" viewBox=\"0 0 {Width} {height}\" font-family=\"sans-serif\" font-size=\"13\">\n"));
        svg.Append(Invariant($"<rect width=\"{Width}\" height=\"{height}\" fill=\"#fbfaf6\"/>\n"));
        svg.Append(Invariant($"<text x=\"{Left}\" y=\"28\" font-size=\"16\" font-weight=\"bold\">Depth and income over the days, one line per seed</text>\n"));

        // The days on a square-root scale, so that the first hour has room beside two months.
        double X(double day) => Left + Math.Sqrt(day / days) * (Width - Left - Right);
        // SVG's y grows downwards, so depth 0 lies at 324 and the deepest level at 64.
        double DepthY(double depth) => Top + PlotHeight - depth / deepest * PlotHeight;
        var incomeTop = Top + PlotHeight + Gap;
        // The floor keeps zero out of the logarithm. With powers 1 to 5, an income of 1000 lies
        // halfway, at 524.
        double IncomeY(double income) => incomeTop + PlotHeight - (Math.Log10(Math.Max(income, Math.Pow(10, lowest))) - lowest) / (highest - lowest) * PlotHeight;

        Axes(svg, X, days, Top, "depth level", Enumerable.Range(0, deepest + 1).Where(level => level % 5 == 0 || level == deepest).Select(level => (DepthY(level), $"{level}")));
        // Ranges under 16 powers label each one; 20 powers give a step of 2, counted from the
        // lowest.
        Axes(svg, X, days, incomeTop, "cash a minute", Enumerable.Range((int)lowest, (int)(highest - lowest) + 1).Where(power => (power - (int)lowest) % Math.Max(1, (int)(highest - lowest) / 8) == 0).Select(power => (IncomeY(Math.Pow(10, power)), $"1e{power}")));

        for (var index = 0; index < runs.Count; index++)
        {
            var (run, colour) = (runs[index], Colours[index % Colours.Length]);
            Line(svg, run.Samples.Select(sample => (X(sample.Days), DepthY(sample.HighestDepth))), colour, 2.5, "");
            Line(svg, run.Samples.Select(sample => (X(sample.Days), DepthY(sample.Depth))), colour, 1, "3 3");
            // Samples without income are left out, so the line bridges them instead of dropping to
            // the floor.
            Line(svg, run.Samples.Where(sample => sample.IncomePerMinute > 0).Select(sample => (X(sample.Days), IncomeY(sample.IncomePerMinute))), colour, 1.5, "");
            svg.Append(Invariant($"<text x=\"{Left + 8}\" y=\"{Top + 40 + 18 * index}\" fill=\"{colour}\" font-weight=\"bold\">seed {run.Seed}</text>\n"));
        }
        svg.Append(Invariant($"<text x=\"{Left + 8}\" y=\"{Top + 16}\" fill=\"#555\">solid: deepest reached; dashed: where the boat is</text>\n"));
        svg.Append(Invariant($"<text x=\"{Width / 2}\" y=\"{height - 12}\" text-anchor=\"middle\">days since the first launch (square-root scale)</text>\n"));
        svg.Append("</svg>\n");
        return svg.ToString();
    }

    static void Axes(StringBuilder svg, Func<double, double> x, double days, double top, string name, IEnumerable<(double Y, string Label)> ticks)
    {
        svg.Append(Invariant($"<rect x=\"{Left}\" y=\"{top}\" width=\"{Width - Left - Right}\" height=\"{PlotHeight}\" fill=\"white\" stroke=\"#999\"/>\n"));
        foreach (var (y, label) in ticks)
        {
            svg.Append(Invariant($"<line x1=\"{Left}\" y1=\"{y:0.#}\" x2=\"{Width - Right}\" y2=\"{y:0.#}\" stroke=\"#eee\"/>\n"));
            svg.Append(Invariant($"<text x=\"{Left - 6}\" y=\"{y + 4:0.#}\" text-anchor=\"end\">{label}</text>\n"));
        }
        // Marks past the range are dropped: ten days keep 1 h, 1, 3 and 7.
        foreach (var day in new double[] { 1.0 / 24, 1, 3, 7, 14, 21, 30, 45, 60, 90 }.Where(day => day <= days))
        {
            var at = x(day);
            svg.Append(Invariant($"<line x1=\"{at:0.#}\" y1=\"{top}\" x2=\"{at:0.#}\" y2=\"{top + PlotHeight}\" stroke=\"#eee\"/>\n"));
            svg.Append(Invariant($"<text x=\"{at:0.#}\" y=\"{top + PlotHeight + 16}\" text-anchor=\"middle\">{(day < 1 ? "1 h" : $"{day}")}</text>\n"));
        }
        svg.Append(Invariant($"<text x=\"{Left}\" y=\"{top - 6}\" fill=\"#333\">{name}</text>\n"));
    }

    static void Line(StringBuilder svg, IEnumerable<(double X, double Y)> points, string colour, double width, string dashes)
    {
        // A month of samples would make a heavy file: each column of pixels keeps its highest and lowest point, in order.
        var kept = points.GroupBy(point => (int)point.X).SelectMany(column =>
        {
            // Top is the smallest y. Comparing whole points and removing duplicates leaves at most
            // two a column, still in sample order.
            var (top, bottom) = (column.MinBy(point => point.Y), column.MaxBy(point => point.Y));
            return column.Where(point => point == top || point == bottom).Distinct();
        });
        var path = string.Join(" ", kept.Select(point => Invariant($"{point.X:0.#},{point.Y:0.#}")));
        if (path == "") return;
        svg.Append(Invariant($"<polyline points=\"{path}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{width}\"{(dashes == "" ? "" : $" stroke-dasharray=\"{dashes}\"")}/>\n"));
    }

    /// <summary>
    /// A culture with decimal commas would break the coordinates, as a comma parts x from y in a
    /// polyline. FormattableString leaves the numbers unformatted until the culture is applied
    /// here.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
