using System.Diagnostics;

namespace Velmora.Bench;

/// <summary>Runs one of the programs that are built into the bench's own folder.</summary>
internal static class Sibling
{
    public static ProcessStartInfo Command(string program, params string[] arguments) =>
        new("dotnet", [Path.Join(AppContext.BaseDirectory, $"{program}.dll"), .. arguments]);

    /// <summary>Lets it print to our own console, and gives its exit code.</summary>
    public static int Run(string program, params string[] arguments)
    {
        using var process = Start(Command(program, arguments));
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Each line that it prints, with the time since just before it was started.</summary>
    public static List<(string Text, TimeSpan Time)> Listen(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = true;
        var clock = Stopwatch.StartNew();
        using var process = Start(command);
        var lines = new List<(string Text, TimeSpan Time)>();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add((line, clock.Elapsed));

        process.WaitForExit();
        return process.ExitCode == 0 ? lines : throw new InvalidOperationException(
            $"{command.ArgumentList[0]} failed:\n{string.Join('\n', lines.Select(line => line.Text))}");
    }

    private static Process Start(ProcessStartInfo command) =>
        Process.Start(command) ?? throw new InvalidOperationException($"{command.ArgumentList[0]} did not start.");
}
