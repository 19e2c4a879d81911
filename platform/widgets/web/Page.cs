namespace Tessaro.Platform;

/// <summary>A web page reduced to what a reader needs: blocks, one below the other.</summary>
internal sealed record Page(IReadOnlyList<PageBlock> Blocks)
{
    public static Page Saying(string message, Uri? link = null) =>
        new([new PageText([new PageRun(message, bold: false, link)], new PageStyle { Centred = true })]);
}

/// <summary>What an element passes down to its content.</summary>
internal sealed record PageStyle
{
    /// <summary>The size of the text over that of the page's plain text.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>How many lists and quotations it lies in.</summary>
    public int Indent { get; init; }

    public bool Bold { get; init; }

    public bool Centred { get; init; }

    public bool KeepsSpaces { get; init; }

    public Uri? Link { get; init; }
}

internal abstract record PageBlock;

/// <summary>A heading, paragraph or list item; an item's <paramref name="Marker"/> hangs to the left of it.</summary>
internal sealed record PageText(IReadOnlyList<PageRun> Runs, PageStyle Style, string Marker = "") : PageBlock;

internal sealed record PagePicture(Uri Address, PageStyle Style) : PageBlock;

internal sealed record PageRule : PageBlock;

/// <summary>Words in one manner. Two runs that read the same are still two runs.</summary>
internal sealed class PageRun(string text, bool bold, Uri? link)
{
    public string Text => text;

    public bool Bold => bold;

    public Uri? Link => link;
}
