/*
 * Checks that bundles are loaded, counted and unloaded properly, using real zip files in a
 * temporary folder. The constructor starts the client, writes a manifest in which three bundles
 * depend on icon/coin, and then creates the loader. Load turns the loader's callback into a return
 * value by stepping the runtime until an answer comes, and Unloaded reads from the log which
 * bundles went and in which order.
 */
using System.Text;
using Tessaro.Client.Asset;
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class BundleLoaderTests : ClientTest
{
    private readonly UBundleLoader _loader;

    public BundleLoaderTests()
    {
        // Installing replaces the Game folder, which holds the bundle folder, so the start comes
        // before the bundles are written.
        StartUp();
        Disk.WriteZip(UPath.BundleManifest, ("AssetBundleManifest.manifest", """
            { "panel/shop": ["icon/coin"], "panel/mail": ["icon/coin"], "scene/cave": ["icon/coin"] }
            """));
        Disk.WriteZip(UPath.BundlePath + "icon/coin", ("coin.txt", "gold"));
        Disk.WriteZip(UPath.BundlePath + "panel/shop", ("shop.txt", "wares"));
        Disk.WriteZip(UPath.BundlePath + "panel/mail", ("mail.txt", "letters"));
        Disk.WriteZip(UPath.BundlePath + "scene/cave", ("scene/cave.xml", """<Group name="cave" />"""));
        _loader = new SceneObject("loader").Add<UBundleLoader>();
    }

    /// <summary>
    /// Element 1 is the path: "…|asset_bundle:panel/shop has been…" splits into the prefix,
    /// "panel/shop" and the rest. It only works while Lines holds nothing but unload messages.
    /// </summary>
    private string[] Unloaded => [.. Lines.Select(line => line.Split(':', ' ')[1])];

    [Fact]
    public void A_shared_dependency_goes_with_its_last_user()
    {
        // Asked for twice before the manifest is in, and still loaded and counted once.
        _loader.LoadAsset<TextResource>("panel/shop", _ => { });
        Assert.Equal("wares", Load("panel/shop"));
        Assert.Equal("letters", Load("panel/mail"));

        // icon/coin is still in use by panel/mail, so only one line may appear here.
        _loader.UnloadAsset("panel/shop");
        Assert.Equal(["[Lumbrix]|[Info]|asset_bundle:panel/shop has been unloaded successfully."], Lines);
        _loader.UnloadAsset("panel/mail");
        Assert.Equal(["panel/shop", "panel/mail", "icon/coin"], Unloaded);
        Assert.Equal("gold", Load("icon/coin"));
    }

    [Fact]
    public void A_scene_opens_from_its_bundle_after_its_dependencies()
    {
        List<(bool Done, float Progress)> reports = [];
        _loader.LoadScene("scene/cave", (done, progress) => reports.Add((done, progress)), LoadSceneMode.Additive);
        StepUntil(() => Scenes.Roots[^1].Name == "cave", "the scene");

        Assert.Equal((true, 1), reports[^1]);
        // Done is reported once, at the very end; before that the progress stays below 0.9.
        Assert.All(reports[..^1], report => Assert.True(report is (false, < 0.9f)));
        _loader.UnloadDependencies("scene/cave");
        Assert.Equal(["icon/coin"], Unloaded);
    }

    [Fact]
    public void Files_that_cannot_be_read_are_logged_and_nobody_is_left_waiting()
    {
        File.Delete(UPath.BundleManifest);

        Assert.Null(Load("panel/gone"));
        Assert.Equal("wares", Load("panel/shop"));
        Assert.Equal(2, TakeErrors().Length);
    }

    private string? Load(string path)
    {
        List<TextResource?> answers = [];
        _loader.LoadAsset<TextResource>(path, answers.Add);
        StepUntil(() => answers.Count > 0, path);
        return Assert.Single(answers) is { } text ? Encoding.UTF8.GetString(text.Bytes) : null;
    }
}
