/*
 * Runs the tour as a process of its own, in a window of the bench's size, and reads both figures
 * from the one line of its output that matches the pattern.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Velmora.Bench.TimedDisplay;

namespace Velmora.Bench;

/// <summary>What the client holds a second after the whole tour, as the tour prints it. The server is apart.</summary>
internal static partial class MemoryGroup
{
    [GeneratedRegex(@"resident memory: (\d+) MiB, at its peak (\d+) MiB")]
    private static partial Regex Report { get; }

    public static IEnumerable<Figure> Run()
    {
        // Opens and closes a window here first, so that a missing display fails in this process,
        // where the caller can report it.
        TimedDisplay.Require();
        using var pictures = new TemporaryFolder();
        var tour = Sibling.Command(
            "Velmora.Tour", $"--width={Width}", $"--height={Height}", "--pictures", pictures.Path);
        // Single throws when no line matches or when several do.
        var report = Sibling.Listen(tour).Select(line => Report.Match(line.Text)).Single(match => match.Success);
        return
        [
            new("resident after the whole tour", Number(1), "MiB", Limit: 400),
            new("resident at its peak", Number(2), "MiB"),
        ];

        double Number(int group) => double.Parse(report.Groups[group].Value, CultureInfo.InvariantCulture);
    }
}
