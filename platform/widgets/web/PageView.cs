/*
 * Shows a page as tall as its content and raises LinkTapped when a piece with a link is tapped.
 * Show drops the old layout and requests a new one, as enabling and resizing do; Arrange builds it
 * and sets the height, and until then there is nothing to paint or tap. Pieces are measured from
 * inside the margin, so painting and tapping both shift by it.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Draws a web view's page, as tall as the page is, and tells which link was tapped.</summary>
public sealed class PageView : Graphic, IPointerHandler
{
    private const float Margin = 44;
    private const float UnderlineThickness = 2;
    private const float RuleAlpha = 0.25f;

    private Page _page = new([]);
    private IReadOnlyDictionary<Uri, Texture> _pictures = new Dictionary<Uri, Texture>();
    /// <summary>
    /// Null after Show, which makes Arrange lay out again even at an unchanged width.
    /// </summary>
    private PageLayout? _layout;
    private float _width;

    internal event Action<Uri>? LinkTapped;

    public float FontSize { get; set; } = 32;

    public Color LinkColor { get; set; } = new(0.1f, 0.4f, 0.75f);

    /// <summary>The page's words, line by line as they are drawn.</summary>
    public IEnumerable<string> Lines => Pieces.Where(piece => piece.Words is not null)
        .GroupBy(piece => piece.Area.Top, piece => piece.Words?.Text).Select(words => string.Concat(words));

    private List<PagePiece> Pieces => _layout?.Pieces ?? [];

    void IPointerHandler.OnTap(Vector2 position)
    {
        var point = Rectangle.FromWindow(position) - new Vector2(Margin);
        if (Pieces.Find(piece => piece.Area.Contains(point))?.Link is { } link)
            LinkTapped?.Invoke(link);
    }

    internal void Show(Page page, IReadOnlyDictionary<Uri, Texture> pictures)
    {
        (_page, _pictures, _layout) = (page, pictures, null);
        Layout.Request(this);
    }

    internal override void Arrange()
    {
        // Lines break by width alone, so a change of height, such as the one made below, needs no
        // new layout.
        if (_layout is not null && _width == Rectangle.Size.X)
            return;
        _width = Rectangle.Size.X;
        // In a view narrower than its margins the width would be negative: 80 leaves -8, and one
        // font size, 32, is used instead.
        _layout = new PageLayout(_page, _pictures, Math.Max(FontSize, _width - 2 * Margin), FontSize);
        Rectangle.Size = new Vector2(_width, _layout.Height + 2 * Margin);
    }

    protected override void OnEnable() => Layout.Request(this);

    protected internal override void OnResized() => Layout.Request(this);

    protected internal override void Paint(in Brush brush)
    {
        brush.Canvas.Translate(Margin, Margin);
        foreach (var piece in Pieces)
        {
            // Skips what lies outside the visible part, so a long page costs little more to paint
            // than a short one.
            if (brush.Canvas.QuickReject(piece.Area))
                continue;
            if (piece.Picture is not null)
                brush.Draw(piece.Picture, piece.Area, Color.White);
            else if (piece.Words is not null)
                PaintWords(brush, piece, piece.Words);
            else
                brush.Canvas.DrawRect(piece.Area, brush.Fill(Color with { A = RuleAlpha }));
        }
    }

    private void PaintWords(in Brush brush, PagePiece piece, TextLine words)
    {
        var (area, ink) = (piece.Area, brush.Fill(piece.Link is null ? Color : LinkColor));
        words.Draw(brush.Canvas, area.Left, area.MidY, ink);
        // An area reaches 0.775 sizes below its middle, so the underline stays inside: at size 32
        // it runs from 19.2 to 21.2 of 24.8.
        if (piece.Link is not null)
            brush.Canvas.DrawRect(area.Left, area.MidY + 0.6f * words.Size, area.Width, UnderlineThickness, ink);
    }
}
