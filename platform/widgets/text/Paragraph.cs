using System.Text;

namespace Tessaro.Platform;

/// <summary>A text turned into glyphs. Its measures are in ems, so it can be broken into lines for any size.</summary>
internal sealed class Paragraph
{
    private const float MeasuringSize = 64;
    private const float Tolerance = 0.001f;

    private readonly float _spacing;

    public Paragraph(string text, bool bold, bool tags, float spacing)
    {
        _spacing = spacing;
        var characters = RichText.Read(text.ReplaceLineEndings("\n").Replace("\t", "    "), tags).ToArray();
        var font = Fonts.Get(MeasuringSize, bold);
        var ids = Array.ConvertAll(characters, each => font.GetGlyph(each.Character.Value));
        var widths = new float[ids.Length];
        font.GetGlyphWidths(ids, widths, []);

        Glyphs = new Glyph[ids.Length];
        for (var i = 0; i < ids.Length; i++)
            Glyphs[i] = new(characters[i].Character, ids[i], widths[i] / MeasuringSize + spacing, characters[i].Color);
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
        var (used, lastBreak) = (-_spacing, start);
        for (var i = start; i < Glyphs.Length; i++)
        {
            var character = Glyphs[i].Character;
            if (character.Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.Allowed(Glyphs[i - 1].Character, character))
                lastBreak = i;

            used += Glyphs[i].Advance;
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

    public readonly record struct Glyph(Rune Character, ushort Id, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
