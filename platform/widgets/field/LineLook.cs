/*
 * Chooses what a field displays: the placeholder while text and composition are both empty,
 * otherwise the text with the composition at the caret.
 */
namespace Tessaro.Platform;

/// <summary>Everything that decides how a field's line is drawn.</summary>
internal readonly record struct LineLook(
    string Text, string Composition, int Caret, bool Masked, string Placeholder, float FontSize)
{
    private const char Mask = '●';
    private const float MaskScale = 0.6f;

    public bool IsEmpty => Text == "" && Composition == "";

    /// <summary>
    /// One mark stands for each char, not each visible character, so places in the text also index
    /// the masked string.
    /// </summary>
    public string Shown =>
        Masked ? new string(Mask, Text.Length + Composition.Length) : Text.Insert(Caret, Composition);

    public TextLine Set() => IsEmpty
        ? new TextLine(Placeholder, FontSize, bold: false)
        : new TextLine(Shown, Masked ? FontSize * MaskScale : FontSize, bold: true);
}
