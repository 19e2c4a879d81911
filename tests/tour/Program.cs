/*
 * Plays the chosen chapters one after another and turns their results into the process's exit
 * code. Chapters are found by reflection as subclasses of Chapter, and each gets a freshly reset
 * client, a newly launched server and an account of its own, while one window, player and album
 * serve the whole run. The local function Check wraps each chapter, so that a failing one is
 * counted and printed and the next still gets its turn.
 */
using System.CommandLine;
using System.Diagnostics;
using Corvane.Construct.Tests.Helpers;
using Velmora.Tour;

var names = new Argument<string[]>("chapters") { Description = "The chapters to play; all by default" };
var width = new Option<int>("--width") { DefaultValueFactory = _ => 1600 };
var height = new Option<int>("--height") { DefaultValueFactory = _ => 900 };
var pictures = new Option<string>("--pictures") { DefaultValueFactory = _ => "artifacts/tour" };

var command = new RootCommand("Plays Velmora against its server and saves a picture of every screen and scene.")
{
    names, width, height, pictures,
};
command.SetAction(arguments =>
{
    var wanted = arguments.GetValue(names) ?? [];
    // No names on the command line means every chapter. A name must equal the class name, case
    // included; when none matches, the list is empty and the run ends with exit code 1.
    var chapters = typeof(Chapter).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Chapter)) && (wanted is [] || wanted.Contains(type.Name)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .ToList();

    // The server runs on the real clock and inherits this zone, in which it is noon: no day turns over mid-tour.
    DeviceZone.Use($"Etc/GMT{DateTime.UtcNow.Hour - 12:+0;-0}");

    var data = Directory.CreateTempSubdirectory("velmora-tour-");
    var (passed, failed) = (0, 0);
    using (var launcher = new Launcher(data.FullName))
    using (var window = new GameWindow(arguments.GetValue(width), arguments.GetValue(height), "Velmora"))
    using (var log = new ErrorLog())
    {
        var player = new Player(new WindowDisplay(window), log);
        var album = new Album(player, arguments.GetRequiredValue(pictures));
        foreach (var (index, chapter) in chapters.Index())
        {
            Check(chapter.Name, () =>
            {
                // The client's state goes before the new launch, and the server is read from the
                // launcher only after Launch has run.
                Runtime.Reset();
                launcher.Launch();
                // The index padded to eight digits keeps accounts apart: the first chapter gets
                // 13800000000, the third 13800000002.
                var setting = new Setting(player, album, launcher.Server!, $"138{index:D8}");
                ((Chapter)Activator.CreateInstance(chapter, setting)!).Play();
            });
        }

        // A run of selected chapters leaves screens unpictured as a matter of course, so only a
        // full run is held to completeness.
        if (wanted is [])
            Check("Every screen and stage has a picture", () => Assert.Empty(album.Missing));

        // The game tidies its memory in a lull, of which the tour leaves it few.
        player.Wait(1);
        using var self = Process.GetCurrentProcess();
        // A shift by 20 bits divides bytes by 1,048,576.
        var (resident, peak) = (self.WorkingSet64 >> 20, self.PeakWorkingSet64 >> 20);
        Console.WriteLine($"resident memory: {resident} MiB, at its peak {peak} MiB");

        void Check(string name, Action check)
        {
            var clock = Stopwatch.StartNew();
            try
            {
                check();
                passed++;
                Console.WriteLine($"ok      {name} ({clock.Elapsed.TotalSeconds:F1} s)");
            }
            catch (Exception failure)
            {
                failed++;
                // This goes to the window and not through Album.Add, which would count a type as
                // pictured and could throw again on a text that does not fit.
                window.Capture(album.PathOf($"failed {name}"));
                Console.WriteLine($"FAILED  {name}\n{failure}");
            }
        }
    }

    // The launcher was given this folder, so it is deleted only once the using block above has
    // disposed of the launcher.
    data.Delete(recursive: true);
    Console.WriteLine($"tour: {passed} passed, {failed} failed");
    // A run in which nothing passed is a failure too, even if nothing failed.
    return failed == 0 && passed > 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
