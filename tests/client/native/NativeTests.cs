/*
 * Checks the helpers around the platform: the update check and store link, feature switches, phone
 * numbers, head icons, QR images and server time. Tests that need the published version or running
 * modules start the client first; the rest call the helpers directly. Device is given a platform
 * and an address opener before the start, so that nothing leaves the test.
 */
using System.Text;
using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class NativeTests : ClientTest
{
    [Theory]
    [InlineData(PlatformKind.Linux, true, "/android")]
    [InlineData(PlatformKind.Android, true, "/android")]
    [InlineData(PlatformKind.IPhone, false, "/ios")]
    public void Only_an_iphone_has_a_version_and_link_of_its_own(PlatformKind kind, bool upToDate, string link)
    {
        // The device's version is 1.0. It matches the android entry, while 1.0.0 does not count as
        // equal, so only the iPhone needs an update.
        Publish("""
            <android content="1.0" /><android_url content="http://store.invalid/android" />
            <ios content="1.0.0" /><ios_url content="http://store.invalid/ios" />
            """);
        Uri? opened = null;
        (Device.Kind, Device.UrlOpener) = (kind, address => opened = address);
        StartUp();

        Assert.Equal(upToDate, UNative.CheckUpdate());
        // Besides opening the link this asks the application to quit.
        UNative.Instance.UpdateByUrl();
        Assert.Equal((link, true), (opened?.AbsolutePath, Device.QuitRequested));
    }

    [Fact]
    public void Each_feature_is_on_when_its_own_value_is_above_zero()
    {
        var native = UNative.Instance;
        // Same order as the names below, since the two are compared by index.
        Func<bool>[] switches =
        [
            native.RechergrSwich, native.SigninSwich, native.QuestSwich,
            native.MailSwick, native.ExtractSwick, native.ContractSwick,
        ];
        string[] names = ["recherge", "signin", "quest", "mail", "extract", "contract"];

        foreach (var on in names)
        {
            // One switch is positive and the rest are zero or negative. With "quest" on, the
            // values are 0, -1, 3, -3, -4, -5, so a check for "not zero" would fail.
            var sections = names.Select(
                (name, i) => FormattableString.Invariant($"<{name}_switch value=\"{(name == on ? i + 1 : -i)}\" />"));
            UEngine.Instance.Verison = CProfile.Load(Encoding.UTF8.GetBytes($"<v>{string.Concat(sections)}</v>"));
            Assert.Equal(names.Select(name => name == on), switches.Select(isOn => isOn()));
        }
    }

    [Theory]
    [InlineData("13812345678", true, "138****5678")]
    [InlineData("138123456789", true, "138****56789")]
    [InlineData("12812345678", false, "128****5678")]
    [InlineData("1381234567", false, "1381234567")]
    [InlineData(null, false, "未知号码")]
    public void Mobile_numbers_are_recognised_and_masked(string? number, bool isMobile, string masked)
    {
        Assert.Equal(isMobile, UNative.CheckIsMobile(number ?? ""));
        // Characters four to seven are hidden, whether or not the number passes as a mobile one;
        // ten digits are too few and stay readable.
        Assert.Equal(masked, UNative.EncryptPhoneNumber(number));
    }

    /// <summary>
    /// Read as a signed 64-bit number, the first row is 17 and gives 7. The second is -1 and gives
    /// 1, so the sign is dropped. The third is the smallest value, -9223372036854775808, which has
    /// no positive counterpart and must still give 8.
    /// </summary>
    [Theory]
    [InlineData("00000011-0000-0000", 7)]
    [InlineData("ffffffff-ffff-ffff", 1)]
    [InlineData("00000000-0000-8000", 8)]
    public void The_head_icon_is_the_last_digit_of_the_roots_first_half(string half, int index) =>
        Assert.Equal(index, UNative.GetHeadIconIndex(new Cuid(Guid.Parse(half + "-1234-123456789abc"), Guid.Empty)));

    [Fact]
    public void A_qr_image_arrives_on_its_widget()
    {
        StartUp();
        var widget = new SceneObject("qr", rectangle: true).Add<RawImage>();
        UNative.Instance.BuildQR("http://game.invalid/?code=7", widget);
        // The texture is set some frames after the call, so the test waits for it.
        StepUntil(() => widget.Texture is not null, "the image");
    }

    [Fact]
    public void A_server_time_maps_to_the_local_clock()
    {
        // The clock is read before the server time is set, so the mapped moment must lie between
        // this reading and the one at the end.
        var (server, before) = (new DateTime(2001, 2, 3), DateTime.UtcNow);
        UServerTime.SetServerTime(server);
        Assert.InRange(UServerTime.SimulateServerTime(server.AddHours(1)).AddHours(-1), before, DateTime.UtcNow);
    }
}
