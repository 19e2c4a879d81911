/*
 * Decides for one pair of neighbouring characters whether a line may end between them; the
 * punctuation lists and a following space forbid it before any permission is looked at.
 */
using System.Text;

namespace Tessaro.Platform;

/// <summary>Where a line may end: after spaces and around Chinese characters, stranding no punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》」』】〉”’…—～％,.;:?!)]}%";
    private const string NeverLast = "（《「『【〈“‘([{";

    public static bool Allowed(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after) || IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
            return false;
        return Rune.IsWhiteSpace(before) || IsWide(before) || IsWide(after);
    }

    private static bool IsWide(Rune character) => character.Value >= 0x2E80;

    /// <summary>
    /// The cast would cut a larger code point down to some unrelated character, so those are ruled
    /// out first.
    /// </summary>
    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
