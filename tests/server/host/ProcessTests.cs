/*
 * Runs the server as a separate process and checks how it starts, stops and survives being killed.
 * Start launches it on the test's data folder and records it for Dispose; LogIn reads the address
 * from its first output line and connects a client there. LogIn can be used once per process,
 * since it consumes that line.
 */
using System.Diagnostics;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

/// <summary>The server as the child process that the game starts.</summary>
public sealed class ProcessTests : IDisposable
{
    /// <summary>
    /// Bounds the waits on the child process, so that one that hangs fails the test instead of
    /// blocking the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Shared by the servers that one test starts, so a second one finds what the first has stored.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("velmora-server-");
    private readonly List<Process> _servers = [];

    public void Dispose()
    {
        foreach (var server in _servers)
        {
            server.Kill();
            // The folder can be deleted only after the processes have let go of their files, so
            // the exit is awaited first.
            server.WaitForExit();
            server.Dispose();
        }

        _data.Delete(recursive: true);
    }

    [Fact]
    public async Task Killing_the_server_loses_nothing_that_it_had_answered()
    {
        var server = Start();
        using var before = await LogIn(server);
        var chips = before.Zone.Stacks(CopperChip).Sum();
        // The purchases are sent without waiting for answers, so that the kill is likely to land
        // among unfinished ones.
        for (var sent = 0; sent < 100; sent++)
            await before.Send(SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST, BUY_SHOP_GOODS, Goods(CopperChip), 0);
        // Other messages arrive in between and add 0; the loop ends at the twentieth confirmed
        // purchase.
        for (var answered = 0; answered < 20;)
            answered += (await before.Expect()).String(2) == Notice.Bought ? 1 : 0;
        server.Kill();
        await server.WaitForExitAsync();

        using var after = await LogIn(Start());
        var bought = after.Zone.Stacks(CopperChip).Sum() - chips;
        // The 20 confirmed purchases must have been kept; the other 80 may or may not have been
        // carried out.
        Assert.InRange(bought, 20, 100);
        // A chip costs 15 diamonds, so 20 chips leave 1700 of 2000. Payment and goods must be
        // stored together, or the sum fails.
        Assert.Equal(2000 - 15 * bought, after.Zone.Diamonds);
    }

    [Fact]
    public async Task The_server_prints_one_line_and_ends_with_its_input_even_while_a_client_plays()
    {
        var server = Start();
        using var client = await LogIn(server);
        // The --exit-with-stdin option makes the end of input the signal to stop.
        server.StandardInput.Close();
        await server.WaitForExitAsync().WaitAsync(Patience);
        // LogIn has already read the one line, so nothing may be left in the output.
        Assert.Equal((0, ""), (server.ExitCode, await server.StandardOutput.ReadToEndAsync()));
    }

    [Theory]
    [InlineData("--host", "nowhere")]
    [InlineData("--port", "70000")]
    [InlineData("--app-version", "1\"")]
    public async Task A_bad_option_is_named_and_fails(string option, string value)
    {
        var server = Start(option, value);
        // Reading to the end returns only when the process closes its error stream, so a server
        // that accepted the option would run into the time limit.
        Assert.Contains(option, await server.StandardError.ReadToEndAsync().WaitAsync(Patience));
        await server.WaitForExitAsync();
        Assert.Equal(1, server.ExitCode);
    }

    private static async Task<Client> LogIn(Process server)
    {
        // End of output gives null, which becomes an empty line and fails the pattern below with a
        // readable message.
        var line = await server.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? "";
        Assert.Matches(@"^listening on http://127\.0\.0\.1:\d+$", line);
        var client = await Client.Connect(line.Split(' ')[^1]);
        Assert.Equal(LoginResult.Success, await client.LogIn());
        return client;
    }

    private Process Start(params string[] options)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--data", _data.FullName, "--exit-with-stdin"];
        var server = new Process
        {
            StartInfo = new("dotnet", [.. arguments, .. options])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        server.Start();
        _servers.Add(server);
        return server;
    }
}
