/*
 * Browses pages served by a loopback server and checks the lines, pictures and requests that
 * result. Each test gives the server a function that answers a visit, then calls Browse, which
 * loads an address and steps until the view is no longer loading. TapFirstLine works the page as a
 * user would and waits in the same way, so a test can read the page's lines right after either
 * call.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class WebViewTests : RuntimeTest
{
    private const string Html = "Content-Type: text/html; charset=utf-8";

    private readonly WebView _web;
    private readonly PageView _page;

    public WebViewTests()
    {
        // Inside its margins the page is ten characters wide.
        var screen = Place("""
            <Canvas>
              <WebView size="408 600" sheet="sheet" view="page">
                <ScrollView name="sheet" anchor="fill"><PageView name="page" fontSize="32" /></ScrollView>
              </WebView>
            </Canvas>
            """);
        (_web, _page) = (screen.GetAllInChildren<WebView>().Single(), screen.GetAllInChildren<PageView>().Single());
    }

    /// <summary>
    /// White space collapses to one space, and a break or a new block starts a line. In the second
    /// case 十 would fit as the tenth character, but the comma after it may not begin a line, so
    /// both move down. An open list item is closed by the next item or by the end of its list, and
    /// numbering goes on from start.
    /// </summary>
    [Theory]
    [InlineData("<title>no</title><h1>标题</h1>\n<p>  a \n <b>b</b> &lt;c<br>d</p>", "标题|a b <c|d")]
    [InlineData("一二三四五<b>六七八九十</b>，十一", "一二三四五六七八九|十，十一")]
    [InlineData("<ol start=3><li>a<ul><li>b</ul><li><p>c</ol>d", "3.a|·b|4.c|d")]
    [InlineData("a<script>document.write('x')</script><style>p{}</style><p hidden>b</p>", "a")]
    public void A_page_reads_as_in_a_browser(string html, string lines)
    {
        using var server = new LoopbackServer(visit => visit.Answer("200 OK", html, Html));

        Browse(server.Url());

        Assert.Equal(lines.Split('|'), _page.Lines);
    }

    [Theory]
    [InlineData("text/html; charset=gbk", "")]
    [InlineData("text/html", "<meta charset=gbk>")]
    public void A_page_may_name_an_older_encoding(string type, string head)
    {
        // The markup is plain ASCII, one byte a letter; the last two bytes are 矿 in GBK. The
        // encoding comes from the header in one case and from the page itself in the other.
        byte[] body = [.. head.Select(letter => (byte)letter), 0xBF, 0xF3];
        using var server = new LoopbackServer(visit => visit.Answer("200 OK", body, $"Content-Type: {type}"));

        Browse(server.Url());

        Assert.Equal(["矿"], _page.Lines);
    }

    [Fact]
    public void Endless_nesting_and_endless_text_are_cut_off()
    {
        // The word inside 5000 open spans lies too deep and is dropped, while the paragraph after
        // it is still read, up to 50,000 characters.
        var html = $"<p>{string.Concat(Enumerable.Repeat("<span>", 5000))}deep<p>{new string('矿', 99_000)}";
        using var server = new LoopbackServer(visit => visit.Answer("200 OK", html, Html));

        Browse(server.Url());

        Assert.Equal(new string('矿', 50_000), string.Concat(_page.Lines));
    }

    [Theory]
    [InlineData("next", "/news/next")]
    [InlineData("file:///etc/passwd", "/news/")]
    [InlineData("javascript:alert(1)", "/news/")]
    public void Only_web_links_are_followed(string link, string path)
    {
        // Each page shows its own path as the link's text, so the line on screen tells whether the
        // link was followed.
        using var server = new LoopbackServer(visit => visit.Answer("200 OK", $"<a href='{link}'>{visit.Path}</a>"));
        Browse(server.Url("/news/"));

        TapFirstLine(x: 60);

        Assert.Equal([path], _page.Lines);
    }

    [Fact]
    public void Pictures_are_shown_and_kept_like_cookies_until_cleared()
    {
        using var red = SKSurface.Create(new SKImageInfo(400, 100));
        red.Canvas.Clear(SKColors.Red);
        var png = red.Snapshot().Encode().ToArray();
        using var server = new LoopbackServer(visit => visit.Path == "/red"
            ? visit.Answer("200 OK", png)
            : visit.Answer("200 OK", "<img src=red><img src=file:///etc/passwd>", "Set-Cookie: a=1"));

        Browse(server.Url());
        Browse(server.Url());
        _web.CleanCache();
        _web.ClearCookies();
        Browse(server.Url());

        // The first page request has no cookie, but the picture's already carries the one just
        // set. The second visit asks for the page only, as the picture is kept. After clearing,
        // both requests look like the first time. The picture with a file address never reaches
        // the server.
        Assert.Equal(
            ["/ ", "/red a=1", "/ a=1", "/ ", "/red a=1"],
            server.Visits.Select(visit => $"{visit.Path} {visit.Header("Cookie")}"));
        Assert.Equal(SKColors.Red, PixelOfFirstLine());
    }

    [Fact]
    public void A_failure_says_so_and_a_tap_tries_again()
    {
        // One answer for each expected request: the first fails, and the tap's retry gets the
        // second.
        var answers = new Queue<string>(["500 Broken", "200 OK"]);
        using var server = new LoopbackServer(visit => visit.Answer(answers.Dequeue(), "back"));

        Browse("file:///etc/passwd");
        Assert.Equal(["无法打开这个网址"], _page.Lines);
        Browse(server.Url());
        // Eleven characters take two lines on a page ten wide, hence the joining.
        Assert.Equal("网页加载失败，点击重试", string.Concat(_page.Lines));
        TapFirstLine(x: 200);
        Assert.Equal(["back"], _page.Lines);
    }

    [Fact]
    public void It_slides_in_from_the_top_and_hides_at_once()
    {
        _web.Show(0.4f);
        // At the start the sheet sits just above the view, its bottom on the view's top edge.
        Assert.Equal(_web.Rectangle.WindowBounds.Top, _web.Sheet?.Rectangle.WindowBounds.Bottom);

        StepSeconds(0.4f);
        Assert.Equal(_web.Rectangle.WindowBounds, _web.Sheet?.Rectangle.WindowBounds);

        _web.Hide();
        Assert.False(_web.IsShown);
    }

    private void Browse(string url)
    {
        _web.Load(url);
        AwaitPage();
    }

    /// <summary>
    /// The step comes first because a posted tap is handled only then; asked earlier, IsLoading
    /// would still be false and the wait would end at once. Where a tap loads nothing, the wait
    /// ends right after that step.
    /// </summary>
    private void AwaitPage()
    {
        Step();
        StepUntil(() => !_web.IsLoading, "the page");
    }

    /// <summary>
    /// Takes a point in the page's own coordinates and follows the page's present place in the
    /// window.
    /// </summary>
    private Vector2 OnFirstLine(float x) => _page.Rectangle.ToWindow.MapPoint(x, 70);

    private void TapFirstLine(float x)
    {
        Input.Post(new PointerPressed(OnFirstLine(x)));
        Input.Post(new PointerReleased(OnFirstLine(x)));
        AwaitPage();
    }

    private SKColor PixelOfFirstLine()
    {
        using var window = new SKBitmap((int)Screen.Size.X, (int)Screen.Size.Y);
        using var canvas = new SKCanvas(window);
        WidgetPainter.Paint(canvas);
        var point = OnFirstLine(200);
        return window.GetPixel((int)point.X, (int)point.Y);
    }
}
