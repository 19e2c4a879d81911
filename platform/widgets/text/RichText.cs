using System.Text;
using System.Text.RegularExpressions;

namespace Tessaro.Platform;

/// <summary>Reads the colour tags of a text: <c>&lt;color=#RRGGBB&gt;</c> (or #RRGGBBAA) to its closing tag.</summary>
public static partial class RichText
{
    /// <summary>The text as a player reads it, without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>Each character with the colour of its innermost tag. Anything that is no tag stays as text.</summary>
    internal static IEnumerable<(Rune Character, Color? Color)> Read(string text, bool tags)
    {
        var colors = new Stack<Color?>([null]);
        for (var index = 0; index < text.Length;)
        {
            if (tags && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag && tag.Index == index)
            {
                if (Color.TryParse(tag.Groups["color"].ValueSpan, out var color))
                    colors.Push(color);
                else if (colors.Count > 1)
                    colors.Pop();
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
            index += length;
            yield return (character, colors.Peek());
        }
    }

    [GeneratedRegex("<color=(?<color>#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|</color>")]
    private static partial Regex Tag();
}
