/*
 * Checks the way from launch to the Enter event: reading the settings, installing the shipped
 * archive, fetching the version and setting up the modules. Successful cases use StartUp or
 * Restart and then look at the disk and the stored version. Failing cases spoil one input first
 * and use LaunchUntilToldWhy, which returns the reason shown to the player and makes sure that
 * Enter was never raised.
 */
using System.Text;
using Corvane.Construct.Helper;
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class StartupTests : ClientTest
{
    [Theory]
    [InlineData(PlatformKind.Linux, false)]
    [InlineData(PlatformKind.Android, true)]
    public void A_first_start_installs_the_game_files_and_enters_once(PlatformKind kind, bool viaTemporaryCopy)
    {
        Device.Kind = kind;
        // The second entry points out of the Game folder and would land in data/escaped if its
        // name were followed.
        Ship(("Config/表.xml", "矿"), ("../escaped", ""));

        StartUp();
        Step(30);

        Assert.Equal(1, Entered);
        Assert.Equal("矿", File.ReadAllText(UPath.ConfigPath + "表.xml"));
        Assert.Equal("1.0", Preferences.GetString("version"));
        // On Android the archive is first copied to data/game.temp, and the copy is still there
        // afterwards; on Linux no such file appears.
        Assert.Equal(viaTemporaryCopy, File.Exists(Disk["data/game.temp"]));
        Assert.False(File.Exists(Disk["data/escaped"]));
        // The roots stand in the order in which the modules were created, so this also pins the
        // start order.
        Assert.Equal(
            "UEngine UNetwork UAsset UUIView UFlow UAudio UNative".Split(' ').Select(name => $"[USingleton][{name}]"),
            Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void The_settings_and_the_archive_that_the_build_ships_start_the_client()
    {
        var resources = Path.Join(AppContext.BaseDirectory, "resources");
        // The shipped settings name port 7420; pointing them at the test's server lets the real
        // files be used without a real host.
        var settings = File.ReadAllText(Path.Join(resources, "engine.profile")).Replace("7420", $"{Server.Port}");
        Resources.UseFolders(resources);
        Resources.Replace("engine", new TextResource(Encoding.UTF8.GetBytes(settings)));
        Device.ShippedFolder = Path.Join(AppContext.BaseDirectory, "shipped");

        StartUp();

        Assert.True(File.Exists(UPath.ConfigPath + "object/objects.xml"));
        Assert.NotEqual(Guid.Empty, UEngine.Instance.Setting["game"].GetGuid("id"));
    }

    [Fact]
    public void The_files_are_kept_until_an_update_replaces_them_all()
    {
        StartUp();
        Ship(("Config/b.xml", "second"));

        // The archive now holds only b.xml, yet the stored version still equals the device's, so
        // nothing is installed.
        Restart();
        Assert.Equal(["Config/a.xml"], Disk.Files("data/Game"));

        Device.Version = "1.1";
        Restart();
        // a.xml is gone as well: an update replaces the folder instead of unpacking over it.
        Assert.Equal(["Config/b.xml"], Disk.Files("data/Game"));
        Assert.Equal("1.1", Preferences.GetString("version"));
    }

    [Fact]
    public void A_missing_folder_is_installed_again_even_after_an_attempt_that_broke_off()
    {
        StartUp();
        // The stored version still says 1.0, so only the missing folder can cause the new install.
        Directory.Delete(Disk["data/Game"], recursive: true);
        Disk.Write("shipped/game.zip", "damaged");
        // LaunchUntilToldWhy does not reset the runtime as Restart does, so it is done here.
        Runtime.Reset();
        LaunchUntilToldWhy();
        TakeErrors();

        // The broken attempt must not pass for an installed client, or this good archive would be
        // ignored.
        Ship(("Config/b.xml", "second"));
        Restart();

        Assert.Equal(["Config/b.xml"], Disk.Files("data/Game"));
    }

    [Fact]
    public void Enciphered_files_are_read_with_the_key_of_the_settings()
    {
        (CDataHelper.EnableEncrypt, CDataHelper.EncryptCode) = (true, "0123456789abcdef");
        // The switch is on only while this text is enciphered. It is turned off again so that the
        // client has to take both switch and key from its settings.
        Ship(("Config/a.xml", CDataHelper.Encrypt("<secret />")));
        (CDataHelper.EnableEncrypt, CDataHelper.EncryptCode) = (false, null);
        Resource("engine.profile", Settings.Replace("\"false\" key=\"\"", "\"true\" key=\"0123456789abcdef\""));

        StartUp();

        Assert.True(CDataHelper.EnableEncrypt);
        Assert.Equal("<secret />", CDataHelper.Decipher(Disk.Read("data/Game/Config/a.xml")));
    }

    [Theory]
    [InlineData("/version.xml", "/gone.xml", "无法获取版本信息", "Status Code: 404-Not Found Message: no such page")]
    [InlineData("http://", "nowhere://", "无法获取版本信息", "[Lumbrix]|[Error]|Request Finished with Error! ")]
    [InlineData("/version.xml", "/garbage", "版本信息有误", "CProfile.Load")]
    [InlineData("request=", "link=", "游戏配置有误", "request")]
    [InlineData("enable=\"false\"", "enable=\"maybe\"", "游戏配置有误", "FormatException", false)]
    [InlineData("mode=\"ws\"", "mode=\"udp\"", "游戏配置有误", "udp")]
    [InlineData("port=\"", "port=\"x", "游戏配置有误", "FormatException")]
    public void Settings_that_lead_nowhere_are_logged_once_and_told(
        string from, string to, string tip, string line, bool installed = true)
    {
        Server.Serve("/garbage", "<unclosed"u8.ToArray());
        // Each row swaps one piece of the valid settings. For example, port="x in place of port="
        // puts an x before the number, which then cannot be parsed.
        Resource("engine.profile", Settings.Replace(from, to));

        Assert.StartsWith(tip, LaunchUntilToldWhy());

        var version = Preferences.GetString("version");
        // A bad encrypt switch stops the start before the install, leaving no file and an empty
        // version. The other rows fail later, with the files in place and 1.0 stored.
        Assert.Equal((installed, installed ? "1.0" : ""), (File.Exists(UPath.ConfigPath + "a.xml"), version));
        Assert.Contains(line, Assert.Single(Lines));
        // A missing version page is asked for once and not retried.
        Assert.Equal(to == "/gone.xml" ? 1 : 0, Server.RequestsFor("/gone.xml"));
        TakeErrors();
    }

    [Theory]
    [InlineData(PlatformKind.Linux)]
    [InlineData(PlatformKind.Android)]
    public void A_missing_archive_is_told_and_not_remembered_as_installed(PlatformKind kind)
    {
        Device.Kind = kind;
        File.Delete(UPath.GameArchive);

        Assert.StartsWith("游戏文件安装失败", LaunchUntilToldWhy());

        Assert.Single(TakeErrors());
        // Were the version stored despite the failure, the next start could take the client for
        // installed.
        Assert.False(Preferences.Has("version"));
    }

    [Fact]
    public void A_module_that_cannot_set_itself_up_is_told()
    {
        // This root lacks the "UI Container" canvas, which the logged error has to name.
        Resource("_UIRoot.xml", "<Group />");
        Assert.StartsWith("游戏资源加载失败", LaunchUntilToldWhy());
        Assert.Contains("UI Container", Assert.Single(TakeErrors()));
    }

    private string LaunchUntilToldWhy()
    {
        // The view has to exist before the launch, since the reason is read from its tips.
        var view = NotingView.Shown<NotingView>();
        Launch();
        StepUntil(() => view.Tips != "", "the reason");
        // Sixty further frames give a late Enter, or a second message, the chance to show itself.
        Step(60);
        Assert.Equal(0, Entered);
        return view.Tips;
    }
}
