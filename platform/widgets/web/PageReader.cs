/*
 * Reduces a response to blocks: an image type becomes one picture, HTML and plain text are parsed
 * and walked depth first, and other types give null. Visit passes each node to Write, AddPicture
 * or VisitChildren, which works out the style for the children and returns to Visit with each of
 * them. Words gather in _runs until EndParagraph makes a block of them, so it must be called
 * before a rule or picture is added, or the order of the page is lost. A reader serves one
 * response, because runs, marker and counters build up during the walk.
 */
using System.Text;
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using AngleSharp.Html.Parser;
using AngleSharp.Text;

namespace Tessaro.Platform;

/// <summary>Turns a server's answer into a <see cref="Page"/>. Scripts and style sheets are ignored.</summary>
internal sealed partial class PageReader
{
    // A page comes from outside: it must not exhaust the stack, the memory or the frame that lays it out.
    private const int DeepestNesting = 200;
    private const int MostCharacters = 50_000;
    private const int MostPictures = 40;

    private readonly List<PageBlock> _blocks = [];
    private readonly List<PageRun> _runs = [];
    private readonly Uri _address;
    /// <summary>
    /// Waits here until a paragraph with visible words takes it.
    /// </summary>
    private string _marker = "";
    private int _characters;
    private int _pictures;

    /// <summary>
    /// Without this provider .NET lacks older encodings such as GBK, and pages written in them
    /// could not be decoded by name.
    /// </summary>
    static PageReader() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    private PageReader(Uri address) => _address = address;

    /// <summary>Null for what is neither a picture nor a text, such as a file to download.</summary>
    public static Page? Read(HttpResponse response)
    {
        if (response.MediaType.StartsWith("image/", StringComparison.Ordinal))
            return new Page([new PagePicture(response.Address, new PageStyle())]);
        if (response.MediaType is not ("" or "text/html" or "text/plain" or "application/xhtml+xml"))
            return null;

        var parser = new HtmlParser();
        // A supported charset in the answer decides the encoding; otherwise the parser gets the
        // raw bytes and works it out itself. GetString keeps a byte order mark, hence the trim.
        var document = TextEncoding.IsSupported(response.Charset ?? "")
            ? parser.ParseDocument(TextEncoding.Resolve(response.Charset).GetString(response.Body).TrimStart('\uFEFF'))
            : parser.ParseDocument(new MemoryStream(response.Body));
        var reader = new PageReader(response.Address);
        reader.Visit(document.Body, new PageStyle { KeepsSpaces = response.MediaType == "text/plain" }, depth: 0);
        return new Page(reader._blocks);
    }

    private void Visit(INode? node, PageStyle style, int depth)
    {
        // Past either limit nodes are dropped silently, so a huge page is shown cut off rather
        // than refused.
        if (depth > DeepestNesting || _characters >= MostCharacters)
            return;

        switch (node)
        {
            case IText text:
                Write(style.KeepsSpaces ? text.Data : Spaces().Replace(text.Data, " "), style);
                break;
            // Comments and elements from outside HTML, such as SVG, end here as well, together
            // with all they contain.
            case not IHtmlElement or IHtmlElement { IsHidden: true }:
            case IElement { LocalName: "script" or "style" or "template" or "iframe" or "select" or "textarea" }:
                break;
            case IHtmlBreakRowElement:
                Write("\n", style);
                break;
            case IHtmlHrElement:
                EndParagraph(style);
                _blocks.Add(new PageRule());
                break;
            case IHtmlImageElement image:
                AddPicture(WebAddress.Parse(image.GetAttribute("src"), _address), style);
                break;
            case IHtmlElement element:
                VisitChildren(element, style, depth);
                break;
        }
    }

    private void VisitChildren(IHtmlElement element, PageStyle outer, int depth)
    {
        var isBlock = BlockNames().IsMatch(element.LocalName);
        var style = Styled(element, outer);
        // Words before the element belong to its parent, so they are closed in the outer style;
        // those inside are closed below in the element's own.
        if (isBlock)
            EndParagraph(outer);

        // Null for all but ordered lists, whose items count up from here: a start of 3 gives "3.",
        // then "4.".
        var number = (element as IHtmlOrderedListElement)?.Start;
        foreach (var child in element.ChildNodes)
        {
            if (child is IHtmlListItemElement)
            {
                // Must come before the new marker is set, or words left from before this item
                // would take it.
                EndParagraph(style);
                _marker = number is null ? "·" : FormattableString.Invariant($"{number++}.");
            }
            Visit(child, style, depth + 1);
        }

        // Cells are not blocks: they stay in their row's paragraph, parted by a wide space.
        if (isBlock)
            EndParagraph(style);
        else if (element is IHtmlTableCellElement)
            Write("\u3000", style);
    }

    private PageStyle Styled(IHtmlElement element, PageStyle style) => element.LocalName switch
    {
        "h1" => style with { Scale = 1.6f, Bold = true },
        "h2" => style with { Scale = 1.3f, Bold = true },
        "h3" or "h4" or "h5" or "h6" => style with { Scale = 1.1f, Bold = true },
        "b" or "strong" or "th" or "dt" => style with { Bold = true },
        "ul" or "ol" or "blockquote" or "dd" => style with { Indent = style.Indent + 1 },
        "center" or "figcaption" => style with { Centred = true },
        "pre" => style with { KeepsSpaces = true },
        "a" when element.GetAttribute("href") is [not '#', ..] target =>
            style with { Link = WebAddress.Parse(target, _address) },
        _ => style,
    };

    private void Write(string text, PageStyle style)
    {
        // Spaces collapse across runs too: "one " followed by " two" reads "one two", and a
        // paragraph never starts with a plain space.
        if (!style.KeepsSpaces && _runs is [] or [.., { Text: [.., ' ' or '\n'] }])
            text = text.TrimStart(' ');
        text = text[..Math.Min(text.Length, Math.Max(0, MostCharacters - _characters))];
        _characters += text.Length;
        if (text.Length > 0)
            _runs.Add(new PageRun(text, style.Bold, style.Link));
    }

    private void AddPicture(Uri? address, PageStyle style)
    {
        // The picture over the limit returns before EndParagraph, so the words around it stay one
        // paragraph.
        if (address is null || ++_pictures > MostPictures)
            return;
        EndParagraph(style);
        _blocks.Add(new PagePicture(address, style));
    }

    private void EndParagraph(PageStyle style)
    {
        // A blank paragraph leaves the marker waiting: in a list item that holds a p element, the
        // p closes an empty paragraph first, and its words still get the marker.
        if (_runs.Exists(run => !string.IsNullOrWhiteSpace(run.Text)))
        {
            _blocks.Add(new PageText([.. _runs], style, _marker));
            _marker = "";
        }
        _runs.Clear();
    }

    /// <summary>
    /// Unlike \s this spares no-break and ideographic spaces, which authors use for layout.
    /// </summary>
    [GeneratedRegex(@"[ \t\r\n\f]+")]
    private static partial Regex Spaces();

    [GeneratedRegex("^(body|div|p|h[1-6]|[uod]l|li|d[td]|tr|pre|blockquote|center|figcaption|caption|form"
        + "|section|article|header|footer|main|nav|aside)$")]
    private static partial Regex BlockNames();
}
