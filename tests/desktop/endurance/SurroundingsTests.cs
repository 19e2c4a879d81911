/*
 * Plays the game in surroundings that could break it: a locale with a decimal comma, enciphered
 * game files, and a version address where nothing answers. Each test runs through Sitting.Play and
 * changes its settings before Launch, which saves them to the file that the game starts from. The
 * tests that reach the city also compare the balance shown there as text.
 */
using System.Globalization;
using System.IO.Compression;
using System.Xml.Linq;
using Corvane.Construct.Helper;
using Tessaro.Client.Global;

namespace Velmora.Desktop.Tests;

public sealed class SurroundingsTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public Task The_game_plays_the_same_under_a_foreign_locale(string locale) => UnderLocale(locale, sitting =>
    {
        // Proves that the culture has reached the thread that plays the test; otherwise the checks
        // below could pass without a foreign locale.
        Assert.Equal("1,5", $"{1.5}");
        var (player, monkey) = (sitting.Player, new Monkey(sitting, new Random(Sitting.Seed)));
        sitting.Launch();
        sitting.LogIn();
        // The balance starts at 200. If the locale leaked in, "1.25" could be read as 125, or the
        // rest shown as "198,75".
        Withdraw(sitting, "1.25", leaves: "198.75");

        foreach (var screen in AnyScreen.OverTheHub)
            screen.LeafThrough(player, AssertNoLocalText);
        for (var action = 1; action <= 1000; action++)
        {
            monkey.Act();
            sitting.WaitOutLoading();
            if (action % 10 == 0)
                AssertNoLocalText();
        }

        sitting.FindWayBack();
    });

    [Fact]
    public Task The_game_plays_with_enciphered_game_files() => Sitting.Play(sitting =>
    {
        const string key = "a key of twenty-four b's";
        var shipped = Directory.CreateDirectory(sitting.PathOf("shipped")).FullName;
        Encipher(Path.Join(AppContext.BaseDirectory, "shipped/game.zip"), Path.Join(shipped, "game.zip"), key);
        var cipher = sitting.Settings.Descendants("encrypt").Single();
        cipher.ReplaceAttributes(new XAttribute("enable", true), new XAttribute("key", key));

        sitting.Launch();
        Device.ShippedFolder = shipped;
        sitting.LogIn();

        // Plain XML would contain '<', so the file on disk is still enciphered; the item name in
        // the shop then shows that the game can read its data.
        Assert.DoesNotContain('<', File.ReadAllText($"{UPath.ConfigPath}query/item_data.xml"));
        Assert.Contains("铁镐", sitting.Player.Open<ShopPanel>("btn_shop").Texts);
        sitting.FindWayBack();
        Withdraw(sitting, "50", leaves: "150");
    });

    [Fact]
    public Task A_server_that_is_down_is_reported_on_the_loading_view() => Sitting.Play(sitting =>
    {
        // Overrides the address set by Sitting, and relies on nothing listening at port 1.
        sitting.Settings.Descendants("url").Single().SetAttributeValue("request", "http://127.0.0.1:1/version.xml");
        sitting.Launch();

        var logged = Assert.ThrowsAny<Exception>(sitting.Player.AwaitStart);

        Assert.Contains("Request Finished with Error!", logged.Message, StringComparison.Ordinal);
        Assert.Equal(
            ["无法获取版本信息，请检查网络后重新启动游戏"], sitting.Player.Look(ULoading.Instance.LoadingView!.Owner).Texts);
    });

    /// <summary>The game's threads take the culture; the server, a child process, takes the variable.</summary>
    private static async Task UnderLocale(string locale, Action<Sitting> test)
    {
        var own = Environment.GetEnvironmentVariable("LC_ALL");
        Environment.SetEnvironmentVariable("LC_ALL", $"{locale.Replace('-', '_')}.UTF-8");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        try
        {
            await Sitting.Play(test);
        }
        finally
        {
            // CurrentCulture needs no reset here: a culture set inside an async method does not
            // flow back to its caller.
            CultureInfo.DefaultThreadCurrentCulture = null;
            Environment.SetEnvironmentVariable("LC_ALL", own);
        }
    }

    /// <summary>No decimal comma, no day.month.year, no percent sign apart or ahead, and no Turkish i.</summary>
    private static void AssertNoLocalText() => Assert.All(
        Scenes.Roots.SelectMany(root => root.GetAllInChildren<Text>()),
        text => Assert.DoesNotMatch(@"\d,\d|\d\.\d\d\.20\d\d|\d\s%|%\d|[ıİ]", text.Value));

    private static void Withdraw(Sitting sitting, string amount, string leaves)
    {
        var player = sitting.Player;
        var screen = player.Open<WithdrawPanel>("btn_withdraw");
        screen.Type("input_num", amount);
        screen.Tap("btn_withdraw");
        screen.Type("input_code", Sitting.Password);
        screen.Tap("btn_judge_code");
        // Also waits for the server to answer what was asked, so that the balance is read after
        // the withdrawal.
        sitting.FindWayBack();
        Assert.Equal(leaves, player.Hub.Text("text_zorvik_num"));
    }

    private static void Encipher(string plain, string enciphered, string key)
    {
        // Encrypt takes its key from this static property. It is cleared afterwards, so the game
        // must get the key from its own settings.
        CDataHelper.EncryptCode = key;
        using var source = ZipFile.OpenRead(plain);
        using var target = ZipFile.Open(enciphered, ZipArchiveMode.Create);
        foreach (var entry in source.Entries)
        {
            // Both streams close with each pass, because an archive in Create mode allows only one
            // entry to be open for writing.
            using var reader = new StreamReader(entry.Open());
            using var writer = new StreamWriter(target.CreateEntry(entry.FullName).Open());
            var staysPlain = entry.FullName.Contains("localization", StringComparison.Ordinal);
            writer.Write(staysPlain ? reader.ReadToEnd() : CDataHelper.Encrypt(reader.ReadToEnd()));
        }

        CDataHelper.EncryptCode = null;
    }
}
