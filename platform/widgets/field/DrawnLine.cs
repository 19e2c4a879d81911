using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Everything that decides how a field's line is drawn.</summary>
internal readonly record struct LineLook(
    string Text, string Composition, int Caret, bool Masked, string Placeholder, float FontSize);

/// <summary>A field's line, or its placeholder, measured and ready to draw.</summary>
internal sealed class DrawnLine
{
    private const char Mask = '●';
    private const float MaskScale = 0.6f;

    private readonly float[] _offsets;

    public DrawnLine(LineLook look)
    {
        var text = look.Text.Insert(look.Caret, look.Composition);
        var masked = look.Masked && text != "";
        (Look, Shown) = (look, masked ? new string(Mask, text.Length) : text);
        Font = Fonts.Get(masked ? look.FontSize * MaskScale : look.FontSize, bold: text != "");

        var drawn = text == "" ? look.Placeholder : Shown;
        Blob = drawn == "" ? null : SKTextBlob.Create(drawn, Font);
        _offsets = new float[drawn.Length + 1];
        for (var index = 0; index < drawn.Length; index++)
        {
            var length = char.IsSurrogatePair(drawn, index) ? 2 : char.IsSurrogate(drawn[index]) ? 0 : 1;
            _offsets[index + 1] = _offsets[index] + Font.MeasureText(drawn.AsSpan(index, length));
        }
    }

    public LineLook Look { get; }

    public string Shown { get; }

    public SKFont Font { get; }

    public SKTextBlob? Blob { get; }

    public float Width => _offsets[^1];

    /// <summary>How far from the line's start a place in <see cref="Shown"/> is.</summary>
    public float Offset(int place) => _offsets[place];
}
