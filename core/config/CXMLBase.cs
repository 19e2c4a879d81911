namespace Corvane.Construct.Config;

/// <summary>The scanning steps of the XML reader; each advances the position past what it has read.</summary>
public abstract class CXMLBase
{
    /// <summary>Stands in for the second end character of a scan that needs only one.</summary>
    protected const char Nul = '\0';

    protected static bool IsSpace(char c) => c is ' ' or '\t' or '\n' or '\r';

    protected static bool IsQuote(char c) => c is '"' or '\'';

    /// <summary>Skips whitespace and comments. A comment ends at its first "--" and the character after it.</summary>
    protected static void SkipSpaces(string text, ref int position)
    {
        while (position < text.Length)
        {
            if (IsSpace(text[position]))
            {
                position++;
            }
            else if (position + 4 < text.Length && text.AsSpan(position).StartsWith("<!--"))
            {
                var dashes = text.IndexOf("--", position + 4, StringComparison.Ordinal);
                position = dashes < 0 ? text.Length : dashes + 3;
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>Reads up to an end character and leaves the position on it.</summary>
    protected static string GetValue(string text, ref int position, char endChar, char endChar2, bool stopOnSpace)
    {
        var start = position;
        while (text[position] != endChar && text[position] != endChar2 && !(stopOnSpace && IsSpace(text[position])))
            position++;
        return text[start..position];
    }

    /// <summary>Reads a tag up to an end character, leaves the position on it and returns the tag's name.</summary>
    protected static string ParseAttributes(
        string text, ref int position, List<CXMLAttribute> attributes, char endChar, char endChar2)
    {
        SkipSpaces(text, ref position);
        var name = GetValue(text, ref position, endChar, endChar2, stopOnSpace: true);

        while (true)
        {
            SkipSpaces(text, ref position);
            if (text[position] == endChar || text[position] == endChar2)
                return name;
            attributes.Add(ParseAttribute(text, ref position));
        }
    }

    /// <summary>Steps over the bracket that opens a tag.</summary>
    protected static void OpenTag(string text, ref int position)
    {
        if (text[position++] != '<')
            throw new XMLParsingException("Unexpected token");
    }

    private static CXMLAttribute ParseAttribute(string text, ref int position)
    {
        var name = GetValue(text, ref position, '=', Nul, stopOnSpace: true);
        SkipSpaces(text, ref position);
        position++; // "="
        SkipSpaces(text, ref position);

        var quote = text[position++];
        if (!IsQuote(quote))
            throw new XMLParsingException("Unexpected token after " + name);

        var value = GetValue(text, ref position, quote, Nul, stopOnSpace: false);
        position++;
        return new CXMLAttribute(name, value);
    }
}
