/*
 * Turns a flat dictionary of figures into a Markdown table and closing lines of detail. Print
 * looks figures up by key, and a missing one becomes NaN, which the formatters below show as a
 * dash, so a run of only some parts still prints every row. The rows are built before the table is
 * written, because each column is as wide as its longest cell. Targets are plain text and are not
 * compared with the measurements.
 */
using System.Globalization;

namespace Linkfall.Bench;

/// <summary>The table of figures, each beside its target and, where they compare, the empty window's.</summary>
internal static class Report
{
    public static void Print(IReadOnlyDictionary<string, double> figures, TextWriter output)
    {
        double F(string key) => figures.GetValueOrDefault(key, double.NaN);
        string Frames(string prefix) => $"{Ms(F(prefix + ".median"))} median, {Ms(F(prefix + ".p99"))} p99";
        var emptyStart = $"{Seconds(F("empty.seconds"))}, {Megabytes(F("empty.megabytes"))}";
        // The start under the loading cover has its own line below, so it must not compete here as
        // a screen. Sorting slowest first serves both the worst row and the top five.
        var openings = figures.Where(pair => pair.Key.StartsWith("opening.", StringComparison.Ordinal) && pair.Key != "opening.start")
            .OrderByDescending(pair => pair.Value).ToList();
        // With no openings this is a default pair whose Key is null, which the table row tests
        // for.
        var worst = openings.FirstOrDefault();

        string[][] rows =
        [
            ["", "measured", "target", "empty window"],
            ["launch to window with the loading cover", $"{Seconds(F("cover.seconds"))}, {Megabytes(F("cover.megabytes"))}", "0.3 s", emptyStart],
            ["launch to home screen", $"{Seconds(F("home.seconds"))}, {Megabytes(F("home.megabytes"))}", "1.0 s", ""],
            ["frame in play, 540 × 960", Frames("play"), "3 ms median, 8 ms p99", ""],
            ["frame with pop-ups, 540 × 960", Frames("popups"), "3 ms median, 8 ms p99", ""],
            ["frame in the 9999-row list, 540 × 960", Frames("list"), "3 ms median, 8 ms p99", ""],
            ["frame in play, 1080 × 1920", Frames("large.play"), "8 ms median", ""],
            ["frame with pop-ups, 1080 × 1920", Frames("large.popups"), "8 ms median", ""],
            ["frame in the 9999-row list, 1080 × 1920", Frames("large.list"), "8 ms median", ""],
            ["worst frame when a screen first opens", worst.Key is null ? "–" : $"{Ms(worst.Value)} ({worst.Key["opening.".Length..]})", "33 ms", ""],
            ["memory after ten levels", $"{Megabytes(F("memory.resident"))} ({Megabytes(F("memory.managed"))} managed)", "120 MB", Megabytes(F("empty.megabytes"))],
            ["allocation on a resting board", $"{Count(F("rest.bytes"))} B a frame", "1 KB a frame", ""],
        ];

        // Each row needs exactly four cells: a shorter one fails here, and a longer one fails when
        // padded.
        var widths = Enumerable.Range(0, 4).Select(column => rows.Max(row => row[column].Length)).ToArray();
        foreach (var (row, index) in rows.Select((row, index) => (row, index)))
        {
            output.WriteLine("| " + string.Join(" | ", row.Select((cell, column) => cell.PadRight(widths[column]))) + " |");
            // Two more dashes than the width cover the spaces around a cell, so a width of 8 gives
            // 10.
            if (index == 0)
                output.WriteLine("|" + string.Join("|", widths.Select(width => new string('-', width + 2))) + "|");
        }

        output.WriteLine();
        output.WriteLine("Slowest first frames: " + string.Join(", ", openings.Take(5).Select(pair => $"{pair.Key["opening.".Length..]} {Ms(pair.Value)}")));
        // The memory figure counts levels passed, so 10 passed means level 11 was reached. NaN
        // plus 1 stays NaN and still prints as a dash.
        output.WriteLine($"Start, before the home screen: slowest frame {Ms(F("opening.start"))}. " +
                         $"Ten levels reached level {Count(F("memory.levels") + 1)}. Frames kept: play {Count(F("play.frames"))}, " +
                         $"pop-ups {Count(F("popups.frames"))}, list {Count(F("list.frames"))}.");
    }

    private static string Count(double value) => double.IsNaN(value) ? "–" : value.ToString("0", CultureInfo.InvariantCulture);

    private static string Seconds(double value) => double.IsNaN(value) ? "–" : string.Create(CultureInfo.InvariantCulture, $"{value:0.00} s");

    private static string Ms(double value) => double.IsNaN(value) ? "–" : string.Create(CultureInfo.InvariantCulture, $"{value:0.0} ms");

    private static string Megabytes(double value) => double.IsNaN(value) ? "–" : string.Create(CultureInfo.InvariantCulture, $"{value:0} MB");
}
