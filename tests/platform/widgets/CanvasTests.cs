/*
 * Draws templates in a window and judges them by single pixels, hit tests and clicks. Show puts
 * markup on the screen, Centre and Area say where an object landed, and PixelAt reads the colour
 * there. Black stands for the empty window, white for an untinted image. Animations move on only
 * as a test steps frames.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class CanvasTests : WidgetTest
{
    [Theory]
    [InlineData(1024, 768, 1)]
    [InlineData(2560, 1080, 0)]
    [InlineData(3840, 2160, 1)]
    public void The_design_area_fits_any_window_and_taps_land_where_things_are_drawn(int width, int height, int match)
    {
        // The button spans 920 to 960 and 500 to 540, right in the corner of the design area, so
        // any cropping would show.
        Show("""
            <Rect name="design" size="1920 1080"><Image name="b" with="Button" position="940 520" size="40" /></Rect>
            """);
        var clicks = RecordClicks();
        Container.Get<CanvasScaler>()?.Match = match;
        Screen.Size = new Vector2(width, height);
        Step();

        // The smaller ratio sets the scale: 1024/1920 = 0.53 against 768/1080 = 0.71, so the width
        // fills up and the height takes 576 of 768.
        Assert.Equal(1, Math.Max(Area("design").Width / width, Area("design").Height / height), 0.001);
        Assert.Equal(SKColors.White, PixelAt(Centre("b")));
        Tap("b");
        Assert.Single(clicks);
    }

    [Fact]
    public void Screens_are_drawn_by_sort_order_and_then_in_sibling_order()
    {
        var toast = Cover("#FF0000", 10);
        var first = Cover("#00FF00", 0);
        Cover("#0000FF", 0);
        Cover("#FFFFFF", -10);
        Assert.Equal(SKColors.Red, PixelAt(Vector2.One));

        toast.Get<Canvas>()?.Enabled = false;
        // Blue and green share order 0, so the later sibling lies on top.
        Assert.Equal(SKColors.Blue, PixelAt(Vector2.One));

        first.MoveToFront();
        Assert.Equal(SKColors.Lime, PixelAt(Vector2.One));
        Assert.True(Input.HitTest(Vector2.One)?.IsWithin(first));

        SceneObject Cover(string color, int order) => Show(
            FormattableString.Invariant($"<Panel sortOrder='{order}'><Image anchor='fill' color='{color}' /></Panel>"));
    }

    [Fact]
    public void A_window_blocks_taps_from_its_show_to_its_hide_and_says_when_it_has_gone()
    {
        Show("""<Window title="商店" />""");
        var element = Find<ShowHide>("root");
        var events = new List<string>();
        element.InAnimationsStarted += () => events.Add("in");
        element.OutAnimationsFinished += () => events.Add("out");

        element.Show();
        Assert.NotNull(Input.HitTest(Vector2.One));
        StepSeconds(0.5f);
        element.Hide();
        Step();
        // Hiding lets taps through at once, though the window is still drawn while it animates
        // out.
        Assert.Null(Input.HitTest(Centre("btn_close")));
        Assert.NotEqual(SKColors.Black, PixelAt(Screen.Size / 2));

        element.Show();
        StepSeconds(0.5f);
        Assert.Equal(Vector3.One, element.Body?.LocalScale);
        element.Hide();
        StepSeconds(0.5f);

        // A new Show overtook the first hide before it finished, so only the second one reports
        // out.
        Assert.Equal(["in", "in", "out"], events);
        Assert.Equal(SKColors.Black, PixelAt(Screen.Size / 2));
    }

    [Theory]
    [InlineData("horizontal", -40, 40, 40, 40)]
    [InlineData("radial", 20, -40, 20, 40)]
    public void A_fill_shows_its_share_of_an_image(string method, int x, int y, int emptyX, int emptyY)
    {
        Show($"""<Image name="image" size="100" fillMethod="{method}" fillAmount="0.25" />""");

        // A horizontal quarter runs from -50 to -25 off the centre, so -40 is filled and 40 empty.
        Assert.Equal(SKColors.White, PixelAt(Centre("image") + new Vector2(x, y)));
        Assert.Equal(SKColors.Black, PixelAt(Centre("image") + new Vector2(emptyX, emptyY)));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_rim_and_takes_tint_and_group_alpha()
    {
        Resource("rim.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="12">
              <rect x="10" y="10" width="10" height="10" fill="#fff" />
            </svg>
            """);
        Show("""<Image name="image" with="CanvasGroup" alpha="0.4" sprite="rim" color="#FF0000" size="600" />""");

        // The outer 12 units stay unstretched, and the rectangle starts at 10: 8 in from the edge
        // is empty, 14 in is filled. Stretched as a whole, it would start at 200. Red at alpha 0.4
        // over black is 255 * 0.4 = 102.
        Assert.Equal(SKColors.Black, PixelAt(Centre("image") - new Vector2(292, 0)));
        Assert.Equal(new SKColor(102, 0, 0), PixelAt(Centre("image") - new Vector2(286, 0)));
    }

    [Fact]
    public void Only_a_real_image_decodes()
    {
        using var bitmap = new SKBitmap(3, 2);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        Assert.Equal(new Vector2(3, 2), Texture.Decode(png.ToArray())?.Size);
        Assert.Null(Texture.Decode([]));
        // A web page in place of an image gives null, not an exception.
        Assert.Null(Texture.Decode([.. "<html>404</html>"u8]));
    }
}
