/*
 * Starts the built game as a separate process and checks its output, exit code, files and the
 * server process it launches. Start and StartIn launch it and note it for Dispose; StartToLogin
 * also waits until the preferences are stored. The tests watch from outside: Await polls a
 * condition, Servers searches /proc, and Read opens files that may be missing. Dispose kills what
 * is left and removes the folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Velmora.Desktop.Tests;

/// <summary>The program as a player starts it. These tests look into /proc, and so need Linux.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Limits each single wait, not a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder. Its unique path in a
    /// command line is how Servers tells this test's servers from others.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-test-");
    private readonly List<Process> _started = [];

    /// <summary>
    /// The space and the Chinese characters put the quoting and encoding of paths to the test.
    /// </summary>
    private string Data => Path.Join(_folder.FullName, "my 数据");

    /// <summary>The servers that keep their accounts in this test's data folder.</summary>
    private int[] Servers =>
    [
        .. from process in Directory.GetDirectories("/proc")
           where Read($"{process}/cmdline").Contains(Path.Join(Data, "server"), StringComparison.Ordinal)
           select int.Parse(Path.GetFileName(process), CultureInfo.InvariantCulture),
    ];

    public void Dispose()
    {
        foreach (var process in _started)
        {
            // Kill takes child processes along, and the wait makes sure the game is gone before
            // its folder is deleted.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("--help", 0, "--settings <FILE>")]
    [InlineData("--version", 0, "1.0.0+")]
    [InlineData("--settings no.profile", 1, "no.profile")]
    [InlineData("--data /dev/null/folder", 1, "/dev/null")]
    [InlineData("--unknown", 1, "--unknown")]
    public void The_command_line_is_answered_in_plain_words(string arguments, int exitCode, string words)
    {
        var game = Start(arguments.Split(' '));

        var answer = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();

        Assert.Equal(exitCode, ExitCodeOf(game));
        Assert.Contains(words, answer, StringComparison.Ordinal);
        // This is how a line of a .NET stack trace begins.
        Assert.DoesNotContain("   at ", answer, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_Chinese_font_the_game_says_so_in_one_line_and_ends_its_server()
    {
        var fonts = Path.Join(_folder.FullName, "fonts.conf");
        File.WriteAllText(fonts, $"<fontconfig><dir>{_folder.FullName}/none</dir></fontconfig>");
        var game = StartIn(new() { ["FONTCONFIG_FILE"] = fonts }, "--data", Data);

        var answer = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();

        Assert.Equal(1, ExitCodeOf(game));
        Assert.Equal("No Chinese font is installed: please install Noto Sans CJK (fonts-noto-cjk).", answer.Trim());
        Await(() => Servers is [], "the server to end");
    }

    [Fact]
    public void Closing_the_window_ends_the_server_and_leaves_everything_in_the_data_folder()
    {
        var game = StartToLogin();

        CloseWindow(game);

        Assert.Equal(0, ExitCodeOf(game));
        // There is no Await here: after an orderly close the server must be gone by the time the
        // game has exited.
        Assert.Empty(Servers);
        Assert.DoesNotContain("Exception", Read(Path.Join(Data, "game.log")), StringComparison.Ordinal);
        Assert.Equal(
            ["Game", "game.log", "preferences.json", "server", "startup.profile"],
            Directory.GetFileSystemEntries(Data).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Killing_the_game_ends_its_server_even_one_that_was_started_again()
    {
        var game = StartToLogin();
        var first = Assert.Single(Servers);
        using (var server = Process.GetProcessById(first))
            server.Kill();
        // The pattern asks for exactly one server with another process id, so neither the killed
        // one nor a moment without any will do.
        Await(() => Servers is [var next] && next != first, "a new server");

        // Kill without the process tree hits the game alone; the server has to end by itself.
        game.Kill();

        Await(() => Servers is [], "the server to end");
    }

    [Fact]
    public void Killing_the_game_ends_a_server_that_is_still_starting()
    {
        var game = Start("--data", Data);
        // This waits for the process to appear and not for the login, so the kill falls into the
        // server's start-up.
        Await(() => Servers is [_], "the server");

        game.Kill();

        Await(() => Servers is [], "the server to end");
    }

    [Fact]
    public async Task With_settings_of_its_own_the_game_starts_no_server_and_outlasts_a_full_disk()
    {
        var settings = Path.Join(_folder.FullName, "elsewhere.profile");
        var builtIn = Read(Path.Join(AppContext.BaseDirectory, "resources/engine.profile"));
        File.WriteAllText(settings, builtIn.Replace("7420", "1"), Encoding.UTF8);
        // Every write to /dev/full fails for want of space, so the log cannot be written. The data
        // folder has to exist before the link can be placed in it.
        File.CreateSymbolicLink(Path.Join(Directory.CreateDirectory(Data).FullName, "game.log"), "/dev/full");

        var game = Start("--data", Data, "--settings", settings);
        var complaints = "";
        while (!complaints.Contains("127.0.0.1:1", StringComparison.Ordinal))
        {
            // A null line means the game closed its error stream too early; the exception then
            // carries what it had said so far. The time limit applies to each line anew.
            complaints += await game.StandardError.ReadLineAsync().WaitAsync(Patience)
                ?? throw new EndOfStreamException(complaints);
        }

        CloseWindow(game);

        Assert.Equal(0, ExitCodeOf(game));
        Assert.Contains("The log ends here", complaints + game.StandardError.ReadToEnd(), StringComparison.Ordinal);
        Assert.False(Directory.Exists(Path.Join(Data, "server")));
    }

    private static void Await(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    /// <summary>The game starts up while its window opens: one that has got far may have no window yet.</summary>
    private static void CloseWindow(Process game) =>
        Await(() => WindowManager.CloseWindowOf(game.Id), "the game's window");

    private static int ExitCodeOf(Process process)
    {
        Await(() => process.HasExited, "the game to end");
        return process.ExitCode;
    }

    /// <summary>Empty for a file that is not there yet, or no longer.</summary>
    private static string Read(string path)
    {
        try
        {
            // FileShare.ReadWrite admits files the game still has open for writing. Folders in
            // /proc that are no process have no cmdline and read as empty, which keeps their names
            // from int.Parse in Servers.
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>The audio switches are first stored once the server has given its version profile.</summary>
    private Process StartToLogin()
    {
        var game = Start("--data", Data);
        var preferences = Path.Join(Data, "preferences.json");
        Await(() => Read(preferences).Contains("sound_volume", StringComparison.Ordinal), "the start");
        return game;
    }

    private Process Start(params string[] arguments) => StartIn([], arguments);

    private Process StartIn(Dictionary<string, string?> environment, params string[] arguments)
    {
        // Arguments go over as a list, so the space in Data needs no quoting. Under the Turkish
        // locale "i" becomes "İ" in upper case, which upsets code that changes case by culture.
        var start = new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "Velmora.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // The harshest locale, so that the whole start-up is seen to work under it.
            Environment = { ["LC_ALL"] = "tr_TR.UTF-8" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
