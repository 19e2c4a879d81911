/*
 * Packs a single entry into a zip file, loads it as a bundle and asks for its contents. Loads
 * finish on a later frame, so Await steps the runtime until the request is done. Lookups that find
 * nothing give null without an error, whereas a file that cannot be opened as a bundle is logged.
 */
using System.IO.Compression;

namespace Tessaro.Platform.Tests;

public sealed class BundleTests : RuntimeTest
{
    [Fact]
    public void Assets_load_by_bare_name_until_the_bundle_is_unloaded()
    {
        var bundle = Packed(("text/Rules.txt", "dig"));

        // The entry is found without its folder and extension, and regardless of case.
        Assert.Equal("dig"u8.ToArray(), Assert.IsType<TextResource>(Await(bundle.LoadAssetAsync("rules"))).Bytes);
        Assert.Null(Await(bundle.LoadAssetAsync("other")));
        bundle.Unload();
        Assert.Null(Await(bundle.LoadAssetAsync("rules")));
    }

    [Fact]
    public void A_bundles_scene_loads_by_name()
    {
        // The returned bundle is not needed: once it is loaded, Scenes finds the scene in it by
        // name.
        Packed(("scene/cave.xml", """<AudioSource name="drips" />"""));

        Scenes.LoadAsync("cave", LoadSceneMode.Single);

        StepUntil(() => Scenes.Roots is [{ Name: "drips" }], "the scene");
    }

    [Fact]
    public void The_manifest_lists_indirect_dependencies_once_even_in_a_cycle()
    {
        var bundle = Packed(("AssetBundleManifest.manifest", """{ "a": ["b", "c"], "b": ["c", "d"], "d": ["a"] }"""));

        var manifest = Assert.IsType<BundleManifest>(Await(bundle.LoadAssetAsync("AssetBundleManifest")));

        // Dependencies come before what needs them: b is listed after its c and d. The way back
        // from d to a ends there, and a is not listed as its own dependency.
        Assert.Equal(["c", "d", "b"], manifest.AllDependencies("a"));
        Assert.Empty(manifest.AllDependencies("c"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    public void A_file_that_is_no_bundle_is_logged_and_gives_nothing(string name)
    {
        Resource("damaged", "no zip");

        Assert.Null(Await(Bundle.LoadAsync(Path.Join(Folder, name))));
        Assert.Single(TakeErrors());
    }

    private static object? Await(ResourceRequest request)
    {
        StepUntil(() => request.IsDone, "the load");
        return request.Asset;
    }

    /// <summary>
    /// Works once per test, because the file name is fixed and Create mode refuses an existing
    /// file.
    /// </summary>
    private Bundle Packed((string Name, string Text) entry)
    {
        var file = Path.Join(Folder, "bundle");
        // Both have to be closed before the load: the writer to flush the text, the archive to
        // write the zip's directory.
        using (var archive = ZipFile.Open(file, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(entry.Name).Open()))
            writer.Write(entry.Text);
        return Assert.IsType<Bundle>(Await(Bundle.LoadAsync(file)));
    }
}
