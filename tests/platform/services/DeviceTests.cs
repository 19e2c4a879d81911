/*
 * Checks what the runtime does with the system around it: opening addresses, noticing a network
 * and saving a screenshot. The opener is replaced by a list and the frame is a small surface, so
 * neither a browser nor a window is needed.
 */
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class DeviceTests : RuntimeTest
{
    [Theory]
    [InlineData("https://example.com/new?v=2", true)]
    [InlineData("HTTP://127.0.0.1:8080/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string url, bool opens)
    {
        var opened = new List<Uri>();
        Device.UrlOpener = opened.Add;

        Device.OpenUrl(url);

        Assert.Equal(opens ? [new Uri(url)] : [], opened);
        // A refusal logs exactly one error, which has to be taken here or Dispose would fail the
        // test.
        Assert.Equal(opens ? 0 : 1, TakeErrors().Length);
    }

    [Fact]
    public void Loopback_is_enough_for_a_local_network()
    {
        // Set beforehand, so that the wait below cannot be met by a value from before the watch
        // started.
        Device.Reachability = Reachability.NotReachable;

        NetworkWatch.Start();

        StepUntil(() => Device.Reachability == Reachability.LocalNetwork, "the network to be found");
    }

    [Fact]
    public void A_screenshot_saves_the_next_frame_only()
    {
        using var frame = SKSurface.Create(new SKImageInfo(4, 3));
        frame.Canvas.Clear(SKColors.Orange);
        string? path = null;

        new SceneObject("screenshot").Add<ScreenCapture>().Capture(saved => path = saved);
        ScreenCapture.Serve(frame.Snapshot);
        // The request was used up by the first call, so this delegate must not run.
        ScreenCapture.Serve(() => throw new InvalidOperationException("Nobody is waiting."));
        StepUntil(() => path is not null, "the file");

        using var picture = SKBitmap.Decode(path);
        // (3, 2) is the far corner of the 4 by 3 picture.
        Assert.Equal((4, SKColors.Orange), (picture.Width, picture.GetPixel(3, 2)));
    }
}
