/*
 * Turns text into measured glyphs once and then breaks them greedily into lines for a width in
 * ems, so another font size only needs another width. Break walks the glyphs: EndOfLine chooses
 * where a line stops, and Trimmed cuts the white space off its end and measures the rest. Lines
 * are index ranges into Glyphs, with the trimmed glyphs lying between one range and the next.
 */
using System.Text;

namespace Tessaro.Platform;

/// <summary>A text turned into glyphs. Its measures are in ems, so it can be broken into lines for any size.</summary>
internal sealed class Paragraph
{
    private const float Tolerance = 0.001f;

    private readonly float _spacing;

    public Paragraph(string text, bool bold, bool tags, float spacing)
    {
        _spacing = spacing;
        var characters = RichText.Read(text.ReplaceLineEndings("\n").Replace("\t", "    "), tags).ToArray();
        Glyphs = Array.ConvertAll(characters, each =>
        {
            var glyph = Glyph.Of(each.Character, bold);
            return glyph with { Advance = glyph.Advance + spacing, Color = each.Color };
        });
    }

    /// <summary>For glyphs gathered from several texts.</summary>
    public Paragraph(Glyph[] glyphs) => Glyphs = glyphs;

    public Glyph[] Glyphs { get; }

    public List<Line> Break(float width)
    {
        var lines = new List<Line>();
        for (var start = 0; start < Glyphs.Length;)
        {
            var end = EndOfLine(start, width);
            lines.Add(Trimmed(start, end));
            start = end;
        }

        return lines;
    }

    private int EndOfLine(int start, float width)
    {
        // Each advance includes the spacing after its glyph, so starting one spacing below zero
        // discounts the last: three glyphs of 1 with spacing 0.1 use 3.2, not 3.3.
        var (used, lastBreak) = (-_spacing, start);
        for (var i = start; i < Glyphs.Length; i++)
        {
            var character = Glyphs[i].Character;
            if (character.Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.Allowed(Glyphs[i - 1].Character, character))
                lastBreak = i;

            used += Glyphs[i].Advance;
            // White space may hang over the edge, as Trimmed removes it. The first glyph is taken
            // however wide it is; otherwise the line would be empty and Break would never end.
            if (used > width + Tolerance && i > start && !Rune.IsWhiteSpace(character))
                return lastBreak > start ? lastBreak : i;
        }

        return Glyphs.Length;
    }

    private Line Trimmed(int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(Glyphs[end - 1].Character))
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return new Line(start, end, Math.Max(0, width - _spacing));
    }

    public readonly record struct Line(int Start, int End, float Width);
}
