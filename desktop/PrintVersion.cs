using System.CommandLine;
using System.CommandLine.Invocation;

namespace Velmora.Desktop;

/// <summary>Answers --version with the version that servers compare, which the assembly's is only a part of.</summary>
internal sealed class PrintVersion : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        Console.WriteLine(Launcher.Version);
        return 0;
    }
}
