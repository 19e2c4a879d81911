using System.Globalization;
using System.Text;

namespace Tessaro.Platform;

/// <summary>One line of text with a caret and a selection. Places are string indices between characters.</summary>
internal sealed class LineEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the whole text, leaving the caret at its end.</summary>
    public void Reset(string text) => (Text, Caret, _anchor) = (text, text.Length, text.Length);

    public void Select(int anchor, int caret) => (_anchor, Caret) = (anchor, caret);

    public void MoveTo(int place, bool select) => Select(select ? _anchor : place, place);

    /// <summary>Moves one character or word; without <paramref name="select"/> a selection just collapses.</summary>
    public void Move(int direction, bool select, bool byWord)
    {
        if (_anchor != Caret && !select)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, select: false);
        else
            MoveTo(Next(Caret, direction, byWord), select);
    }

    public void SelectWordAtCaret()
    {
        var end = Next(Caret, 1, byWord: true);
        Select(Next(end, -1, byWord: true), end);
    }

    /// <summary>Removes the selection, or else the character or word beside the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (_anchor == Caret)
            Caret = Next(Caret, direction, byWord);
        ReplaceSelection("");
    }

    /// <summary>Types over the selection what the content type admits and the limit (0: none) has room for.</summary>
    public void Type(string typed, ContentType content, int limit)
    {
        var kept = Text[..SelectionStart] + Text[SelectionEnd..];
        var room = limit > 0 ? limit - kept.EnumerateRunes().Count() : int.MaxValue;
        var admitted = content is ContentType.IntegerNumber or ContentType.DecimalNumber
            ? Number(typed, pointAllowed: content == ContentType.DecimalNumber && !kept.Contains('.'))
            : typed.Trim('\r', '\n').ReplaceLineEndings(" ").EnumerateRunes().Where(each => !Rune.IsControl(each));

        // A refused key must not cost the player the selected text.
        if (string.Concat(admitted.Take(room)) is { Length: > 0 } text)
            ReplaceSelection(text);
    }

    // A Chinese input method gives full-width digits, and a ring for the full stop.
    private static IEnumerable<Rune> Number(string typed, bool pointAllowed)
    {
        foreach (var character in typed)
        {
            if (char.IsDigit(character))
                yield return new Rune('0' + CharUnicodeInfo.GetDecimalDigitValue(character));
            else if (pointAllowed && character is '.' or '。' or '．')
            {
                pointAllowed = false;
                yield return new Rune('.');
            }
        }
    }

    private void ReplaceSelection(string text)
    {
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length, select: false);
    }

    private int Next(int place, int direction, bool byWord)
    {
        var stops = StringInfo.ParseCombiningCharacters(Text).Where(stop => !byWord || stop == 0 || IsWordEdge(stop));
        return direction < 0
            ? stops.LastOrDefault(stop => stop < place)
            : stops.FirstOrDefault(stop => stop > place, Text.Length);
    }

    private bool IsWordEdge(int place) => char.IsLetterOrDigit(Text[place - 1]) != char.IsLetterOrDigit(Text[place]);
}
