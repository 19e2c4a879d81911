using System.Collections;
using System.Net;
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>
/// A reader for web pages: headings, paragraphs, lists, pictures and links, which it follows itself. It runs no
/// scripts and fetches nothing but http and https addresses. Templates use it as the kit piece "WebPage".
/// </summary>
public sealed class WebView : Clip
{
    private const string LoadingText = "网页加载中…";
    private const string FailedText = "网页加载失败，点击重试";
    private const string RefusedText = "无法打开这个网址";

    private readonly Dictionary<Uri, Texture> _pictures = [];
    private CookieContainer _cookies = new();
    private HttpRequest? _request;
    private Routine? _loading;
    private Tween? _slide;

    /// <summary>A child that fills the view and holds the <see cref="View"/>.</summary>
    public ScrollView? Sheet { get; set; }

    public PageView? View { get; set; }

    /// <summary>The address of the page that is shown or on its way.</summary>
    public Uri? Address { get; private set; }

    public bool IsLoading { get; private set; }

    public bool IsShown => Sheet?.Owner.Active == true;

    public void ClearCookies() => _cookies = new CookieContainer();

    /// <summary>Forgets the pictures, which are otherwise kept from page to page.</summary>
    public void CleanCache() => _pictures.Clear();

    public void Load(string url) => Open(WebAddress.Parse(url));

    public void Reload()
    {
        if (Address is not null)
            Open(Address);
    }

    /// <summary>Slides the page in from the top edge.</summary>
    public void Show(float seconds)
    {
        _slide?.Stop();
        Sheet?.Owner.Active = true;
        Slide(0);
        _slide = Tween.Over(this, seconds, Slide);

        void Slide(float share) => Sheet?.Rectangle.AnchoredPosition = new Vector2(0, Rectangle.Size.Y * (1 - share));
    }

    public void Hide()
    {
        _slide?.Stop();
        Sheet?.Owner.Active = false;
    }

    protected override void OnCreate() => View?.LinkTapped += Open;

    protected override void OnDestroy() => _request?.Abort();

    private void Open(Uri? address)
    {
        _loading?.Stop();
        _request?.Abort();
        (Address, IsLoading) = (address, address is not null);
        Present(Page.Saying(address is null ? RefusedText : LoadingText));
        if (address is not null)
            _loading = StartRoutine(Browse(address));
    }

    private IEnumerator Browse(Uri address)
    {
        var page = Page.Saying(FailedText, link: address);
        yield return Fetch(address, PageReader.Read, read => page = read);
        Present(page);

        foreach (var source in page.Blocks.OfType<PagePicture>().Select(picture => picture.Address).Distinct())
        {
            if (_pictures.ContainsKey(source))
                continue;
            yield return Fetch(source, response => Texture.Decode(response.Body), image => _pictures[source] = image);
            View?.Show(page, _pictures);
        }

        IsLoading = false;
    }

    /// <summary>Calls <paramref name="use"/> only if there was a good answer and the worker could read it.</summary>
    private IEnumerator Fetch<T>(Uri address, Func<HttpResponse, T?> read, Action<T> use) where T : class
    {
        var request = _request = HttpRequest.Get(address, _cookies);
        while (!request.IsDone)
            yield return null;
        if (request.Response is not { IsSuccess: true } response)
            yield break;

        var reading = Resources.Request(() => read(response));
        while (!reading.IsDone)
            yield return null;
        if (reading.Asset is T result)
            use(result);
    }

    private void Present(Page page)
    {
        View?.Show(page, _pictures);
        Sheet?.Offset = Vector2.Zero;
    }
}
