using Velmora.Bench;

var groups = new Dictionary<string, Func<IEnumerable<Figure>>>
{
    ["wire"] = WireGroup.Run,
    ["kernel"] = KernelGroup.Run,
};

if (!args.All(groups.ContainsKey))
{
    Console.Error.WriteLine($"Usage: dotnet run -c Release --project bench [{string.Join(" | ", groups.Keys)}]");
    return 2;
}

Console.WriteLine("Medians of runs taken in turns. Compare times within one run only.");
var missed = false;
foreach (var group in args.Length > 0 ? args : [.. groups.Keys])
{
    Console.WriteLine($"\n{group}");
    foreach (var figure in groups[group]())
    {
        Console.WriteLine(figure);
        missed |= figure.Missed;
    }
}

return missed ? 1 : 0;
