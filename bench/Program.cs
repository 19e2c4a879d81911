/*
 * Chooses which groups to measure and turns their results into an exit code. One name is measured
 * in this process; none, or several, start this program again once for each group.
 */
using Velmora.Bench;
using Velmora.Desktop;

var groups = new Dictionary<string, Func<IEnumerable<Figure>>>
{
    ["wire"] = WireGroup.Run,
    ["kernel"] = KernelGroup.Run,
    ["frames"] = FrameGroup.Run,
    ["start"] = StartGroup.Run,
    ["screens"] = ScreenGroup.Run,
    ["warehouse"] = WarehouseGroup.Run,
    ["memory"] = MemoryGroup.Run,
};

// Checks all names before anything runs. An empty list passes and later means every group.
if (!args.All(groups.ContainsKey))
{
    Console.Error.WriteLine($"Usage: dotnet run -c Release --project bench [{string.Join(" | ", groups.Keys)}]");
    return 2;
}

if (args is [var only])
    return Print(only);

// Each group gets a process of its own, so that none finds its code compiled or its pictures loaded by another.
Console.WriteLine("Times depend on the machine and on what else it is doing: compare them within one run only.");
// Max runs every group even after one has failed, and returns the highest exit code: 0, 1 and 0
// give 1.
return (args is [] ? [.. groups.Keys] : args).Max(group => Sibling.Run("Velmora.Bench", group));

int Print(string group)
{
    Console.WriteLine($"\n{group}");
    try
    {
        // The list completes the measurements before the first figure is printed.
        var figures = groups[group]().ToList();
        figures.ForEach(Console.WriteLine);
        return figures.Any(figure => figure.Missed) ? 1 : 0;
    }
    catch (StartupException failure)
    {
        Console.WriteLine($"  NOT MEASURED. {failure.Message}");
        Console.WriteLine("  Without a display, prefix: xvfb-run -a -s '-screen 0 2560x1440x24 -noreset'");
        return 1;
    }
}
