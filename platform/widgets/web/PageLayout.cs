/*
 * Sets a page's blocks one below the other at a fixed width, leaving pieces whose areas serve both
 * drawing and finding what was tapped. The constructor does all the work, with Height as the
 * cursor: each Add places its pieces there and then moves it down. Text is broken by Paragraph,
 * and each line is split again by run, so that a piece has one link at most.
 */
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Something to draw on a page: words, a picture, or with neither a rule.</summary>
internal sealed record PagePiece(SKRect Area, Uri? Link = null)
{
    public TextLine? Words { get; init; }

    public Texture? Picture { get; init; }
}

/// <summary>A page set to a width, from the top left corner downwards.</summary>
internal sealed class PageLayout
{
    private const float LineSpacing = 1.55f;
    private const float BlockGap = 0.5f;
    private const float IndentWidth = 1.7f;
    private const float MarkerGap = 0.3f;
    private const float RuleThickness = 3;

    // Pages are written for text of this size, and their pictures grow with our larger text.
    private const float WebFontSize = 16;

    private readonly float _width;
    private readonly float _fontSize;

    public PageLayout(Page page, IReadOnlyDictionary<Uri, Texture> pictures, float width, float fontSize)
    {
        (_width, _fontSize) = (width, fontSize);
        foreach (var block in page.Blocks)
        {
            switch (block)
            {
                case PageText text:
                    Add(text);
                    break;
                // A picture without a texture in the dictionary adds no piece and takes up only
                // the gap between blocks.
                case PagePicture picture when pictures.TryGetValue(picture.Address, out var texture):
                    Add(texture, picture.Style.Link);
                    break;
                case PageRule:
                    Pieces.Add(new PagePiece(SKRect.Create(0, Height, width, RuleThickness)));
                    break;
            }
            Height += BlockGap * fontSize;
        }
    }

    public List<PagePiece> Pieces { get; } = [];

    public float Height { get; private set; }

    private void Add(Texture picture, Uri? link)
    {
        // At font size 32 pictures double unless the page is too narrow: on a width of 700, one of
        // 300 becomes 600, but one of 500 stops at 700.
        var size = picture.Size * Math.Min(_fontSize / WebFontSize, _width / picture.Width);
        Pieces.Add(new(SKRect.Create((_width - size.X) / 2, Height, size.X, size.Y), link) { Picture = picture });
        Height += size.Y;
    }

    private void Add(PageText text)
    {
        var size = _fontSize * text.Style.Scale;
        // The cap leaves at least half the width for words, however deeply the lists are nested.
        var left = Math.Min(text.Style.Indent * IndentWidth * _fontSize, _width / 2);
        var marker = Letters([new PageRun(text.Marker, bold: true, link: null)]);
        // AddLine leaves Height alone, so the marker shares the first line's height and ends just
        // left of it. An empty marker has no letters and adds no piece.
        AddLine(marker, left - (marker.Sum(letter => letter.Glyph.Advance) + MarkerGap) * size, size);

        var letters = Letters(text.Runs);
        // Built from the same letters in the same order, so a line's indices also fit the letters
        // array.
        var paragraph = new Paragraph(Array.ConvertAll(letters, letter => letter.Glyph));
        foreach (var line in paragraph.Break((_width - left) / size))
        {
            var x = text.Style.Centred ? (left + _width - line.Width * size) / 2 : left;
            AddLine(letters[line.Start..line.End], x, size);
            Height += size * LineSpacing;
        }
    }

    private void AddLine(Letter[] line, float x, float size)
    {
        // Runs are compared by reference. Grouping by equal content would pull together two like
        // runs with another between them and so change the order of the words.
        foreach (var run in line.GroupBy(letter => letter.Run, letter => letter.Glyph))
        {
            var words = new TextLine([.. run], size);
            var area = SKRect.Create(x, Height, words.Width, size * LineSpacing);
            Pieces.Add(new PagePiece(area, run.Key.Link) { Words = words });
            x += words.Width;
        }
    }

    private static Letter[] Letters(IEnumerable<PageRun> runs) =>
    [
        .. runs.SelectMany(
            run => new Paragraph(run.Text, run.Bold, tags: false, spacing: 0).Glyphs,
            (run, glyph) => new Letter(glyph, run)),
    ];

    private readonly record struct Letter(Glyph Glyph, PageRun Run);
}
