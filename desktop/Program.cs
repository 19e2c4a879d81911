/*
 * Parses the command line and runs the game, prints the version or hands over to the preview
 * command. To run the game, it opens the log, launches in the background while the window is made,
 * and joins the two before the window runs. On the way out the window closes first, then the
 * launcher, and the log last.
 */
using System.CommandLine;
using System.Runtime;
using Tessaro.Platform;
using Velmora.Desktop;

var settings = new Option<FileInfo>("--settings")
{
    Description = "Use this settings profile, and start no server",
    HelpName = "FILE",
}.AcceptExistingOnly();
var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for preferences, game files, the log and the server's accounts",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(Device.UserFolder("Velmora")),
};

var command = new RootCommand("Velmora, a mining-and-economy game.") { settings, data, Preview.CreateCommand() };
command.Options.OfType<VersionOption>().Single().Action = new PrintVersion();
command.SetAction(arguments =>
{
    try
    {
        var folder = arguments.GetRequiredValue(data).FullName;
        using var log = new LogFile(folder);

        // Another core compiles ahead what the last run needed.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.profile");

        // The server and the game start up while the window opens.
        using var launcher = new Launcher(folder, arguments.GetValue(settings)?.FullName);
        NetworkWatch.Start();
        var launching = launcher.LaunchAheadAsync();
        using var window = new GameWindow("Velmora");
        // Must come before Run, since the task may still be stepping the runtime. GetResult
        // rethrows a StartupException as itself, where Wait would wrap it and so miss the catch
        // below.
        launching.GetAwaiter().GetResult();
        window.Run();
        return 0;
    }
    catch (Exception failure) when (failure is StartupException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
