using System.CommandLine;
using System.Data.Common;
using System.Net;
using Velmora.Server;

var defaults = new ServerOptions();
var data = new Option<string>("--data")
{
    Description = "The folder that holds the accounts",
    DefaultValueFactory = _ => defaults.DataFolder,
};
var host = new Option<string>("--host")
{
    Description = "The IP address to listen on",
    DefaultValueFactory = _ => defaults.Host.ToString(),
};
var port = new Option<ushort>("--port") { Description = "The port to listen on; a free one by default" };
var appVersion = new Option<string>("--app-version")
{
    Description = "The version of the game that clients are told is current",
    DefaultValueFactory = _ => defaults.AppVersion,
};
var exitWithStdin = new Option<bool>("--exit-with-stdin") { Description = "Stop when standard input closes" };

host.Validators.Add(result =>
{
    if (!IPAddress.TryParse(result.GetValueOrDefault<string>(), out _))
        result.AddError("--host must be an IP address.");
});
appVersion.Validators.Add(result =>
{
    // The version profile's XML has no way to escape one.
    if (result.GetValueOrDefault<string>().Contains('"'))
        result.AddError("--app-version must not hold a quotation mark.");
});

var command = new RootCommand("A stand-in game server for Velmora. All its tokens are play money.")
{
    data, host, port, appVersion, exitWithStdin,
};
command.SetAction(async (arguments, interrupted) =>
{
    var options = defaults with
    {
        DataFolder = arguments.GetRequiredValue(data),
        Host = IPAddress.Parse(arguments.GetRequiredValue(host)),
        Port = arguments.GetValue(port),
        AppVersion = arguments.GetRequiredValue(appVersion),
    };
    try
    {
        await using var server = await GameServer.StartAsync(options);
        Console.WriteLine($"listening on {server.Address}");
        if (arguments.GetValue(exitWithStdin))
            _ = Task.Run(() => Console.OpenStandardInput().CopyTo(Stream.Null)).ContinueWith(_ => server.Stop());

        await server.WaitForShutdownAsync(interrupted);
        return 0;
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException or DbException)
    {
        Console.Error.WriteLine($"The server cannot start: {error.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
