/*
 * Tweens read and write the live widget property through a pair of lambdas; the text tween builds
 * its own step function instead.
 */
namespace Tessaro.Platform;

/// <summary>Tweens that fade, fill and write widgets.</summary>
public static class WidgetTweens
{
    public static ValueTween TweenFade(this CanvasGroup group, float end, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, seconds);

    /// <summary>
    /// Replaces only the alpha of the current colour, so a red, green or blue set meanwhile
    /// survives.
    /// </summary>
    public static ValueTween TweenFade(this Graphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.Color.A, a => graphic.Color = graphic.Color with { A = a }, end, seconds);

    public static ValueTween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, end, seconds);

    public static ValueTween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    /// <summary>Types the new text over the old one, from the first character in which they differ.</summary>
    public static ValueTween TweenText(this Text text, string end, float seconds) => new(text, seconds, () =>
    {
        var start = text.Value;
        var shared = start.AsSpan().CommonPrefixLength(end);
        return amount =>
        {
            // The extra one lets the last character show before the amount reaches 1: from "cat"
            // to "cart", shared is 2, so 0.4 gives 3 and 0.7 gives 4.
            var typed = Math.Min(end.Length, shared + (int)(amount * (end.Length - shared + 1)));
            // Once typed reaches the end, whatever is left of a longer old text goes at once.
            text.Value = typed == end.Length ? end : end[..typed] + start[Math.Min(typed, start.Length)..];
        };
    });
}
