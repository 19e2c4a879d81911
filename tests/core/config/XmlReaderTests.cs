/*
 * Checks the CXMLDocument parser on well-formed, malformed, truncated and randomly damaged text.
 * Describe flattens a tree into one line for comparison, and Damage and AssertTakenFrom serve the
 * random test. Two exceptions make up the error contract: XMLParsingException for wrong text and
 * IndexOutOfRangeException for text that ends too soon.
 */
using System.Text;
using Corvane.Construct.Config;

namespace Corvane.Construct.Tests.Config;

public sealed class XmlReaderTests
{
    /// <summary>
    /// Besides ordinary markup this holds a comment inside a tag and a repeated attribute, so the
    /// random edits also start from unusual syntax.
    /// </summary>
    private const string Sample = """
        <?xml version="1.0" encoding='utf-8'?><!DOCTYPE game>
        <!-- settings -->
        <game id="7">
          <network mode='ws' <!-- or tcp --> mode="tcp"><socket ip="::1" port="80"/></network>
          <notice> 你好 </notice>
        </game>
        """;

    /// <summary>
    /// Entities stay undecoded, and quoted values may hold "&lt;", line breaks and the other kind
    /// of quote. Text after the root is ignored. Input that ends after a finished child closes the
    /// open elements silently, as the case with c shows.
    /// </summary>
    [Theory]
    [InlineData("<a/>", "a()")]
    [InlineData("<a></a>", "a()")]
    [InlineData("< a > <!-- nothing --> </ a >", "a()")]
    [InlineData("<a> x &amp; y </a>", "a( x &amp; y )")]
    [InlineData("<a x = '\"<\n>' y=\"'\"/>", "a x=\"<\n> y='()")]
    [InlineData("<a><b/><!-- c --><d>e</d></a>", "a(b()d(e))")]
    [InlineData("<a><b><c/> ", "a(b(c()))")]
    [InlineData("<a/><<<", "a()")]
    public void The_tree_holds_names_and_values_verbatim(string text, string tree) =>
        Assert.Equal(tree, Describe(new CXMLDocument(text).RootNode));

    [Fact]
    public void Lookups_take_the_first_match()
    {
        var document = new CXMLDocument(Sample);
        var network = document.RootNode["network"];

        Assert.Equal([new("version", "1.0"), new CXMLAttribute("encoding", "utf-8")], document.Declarations);
        Assert.NotNull(network);
        // Both "mode" attributes are kept, and GetValue takes the first. Names respect letter
        // case, and an unknown one gives an empty string, not null.
        Assert.Equal((2, "ws", ""), (network.Attributes.Count, network.GetValue("mode"), network.GetValue("Mode")));
        Assert.Null(network.Value);
        Assert.Null(network["Socket"]);
    }

    /// <summary>
    /// An element holds either text or children: text after a child and a child after text are both
    /// refused, with different messages.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF<a/>", "Unexpected token")]
    [InlineData("<!-- a -- b --><a/>", "Unexpected token")]
    [InlineData("<a><b/>text</a>", "Unexpected token")]
    [InlineData("<a x=1/>", "Unexpected token after x")]
    [InlineData("<a>text<b/></a>", "Invalid ending on tag a")]
    [InlineData("<a></a b>", "Invalid ending on tag a")]
    [InlineData("<a></A>", "Start/end tag name mismatch: a and A")]
    public void Malformed_text_is_reported(string text, string message) =>
        Assert.Equal(message, Assert.Throws<XMLParsingException>(() => new CXMLDocument(text)).Message);

    [Theory]
    [InlineData("")]
    [InlineData(" <!-- open")]
    [InlineData("<?xml")]
    [InlineData("<!DOCTYPE")]
    [InlineData("<a")]
    [InlineData("<a x='1")]
    [InlineData("<a>")]
    [InlineData("<a>text")]
    [InlineData("<a></a")]
    public void Text_that_ends_too_early_is_out_of_range(string text) =>
        Assert.Throws<IndexOutOfRangeException>(() => new CXMLDocument(text));

    /// <summary>
    /// The 200,000 levels guard against unbounded recursion: a stack overflow cannot be caught in
    /// .NET and would end the whole test run.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(101, false)]
    [InlineData(200_000, false)]
    public void Nesting_ends_at_a_hundred_levels(int levels, bool accepted)
    {
        // The opening tags take 3 characters each, so the closing ones start at 3 * levels; two
        // levels give <a><a></a></a>.
        var text = new StringBuilder().Insert(0, "<a>", levels).Insert(3 * levels, "</a>", levels).ToString();

        var failure = Record.Exception(() => new CXMLDocument(text));

        Assert.Equal(accepted ? null : typeof(XMLParsingException), failure?.GetType());
    }

    [Fact]
    public void Damaged_text_gives_a_sound_tree_or_one_of_the_two_errors()
    {
        // The fixed seed repeats the same edits on each run with the same runtime, so a failure
        // can be reproduced.
        var random = new Random(20240510);
        HashSet<Type?> outcomes = [];
        for (var i = 0; i < 20_000; i++)
        {
            var text = Damage(Sample, random);
            // The tree check runs inside the recorded call. A failed assertion is neither of the
            // two accepted exceptions, so it is caught by the next line.
            var failure = Record.Exception(() => AssertTakenFrom(text, new CXMLDocument(text).RootNode));
            Assert.True(failure is null or XMLParsingException or IndexOutOfRangeException, $"{failure}\n{text}");
            outcomes.Add(failure?.GetType());
        }

        // Success is stored as null. Three outcomes mean that the damage produced sound trees and
        // both errors, so the loop did not pass by exercising one path alone.
        Assert.Equal(3, outcomes.Count);
    }

    /// <summary>
    /// Makes one to four edits, each cutting the text off, deleting a piece, doubling a piece or
    /// inserting a markup character. With "abcdef", a start of 2 and an end of 4, deleting gives
    /// "abef" and doubling gives "abcdcdef".
    /// </summary>
    private static string Damage(string text, Random random)
    {
        const string markup = "<>/?!-='\" \0x";
        for (var edits = random.Next(1, 5); edits > 0; edits--)
        {
            // The upper bound is exclusive, so the position may equal the length; this also keeps
            // the call valid once the text is empty.
            var at = random.Next(text.Length + 1);
            var end = Math.Min(text.Length, at + random.Next(1, 12));
            text = random.Next(4) switch
            {
                0 => text[..at],
                1 => text[..at] + text[end..],
                2 => text[..end] + text[at..],
                _ => text[..at] + markup[random.Next(markup.Length)] + text[at..],
            };
        }

        return text;
    }

    /// <summary>
    /// Names and values must occur word for word in the input, so a parser that decodes, trims
    /// inside or joins pieces would fail here.
    /// </summary>
    private static void AssertTakenFrom(string text, CXMLNode node)
    {
        Assert.True(node.Value is null || node.SubNodes.Count == 0);
        foreach (var piece in node.Attributes.Select(a => a.Value).Append(node.Name).Append(node.Value ?? ""))
            Assert.Contains(piece, text, StringComparison.Ordinal);
        foreach (var child in node.SubNodes)
            AssertTakenFrom(text, child);
    }

    /// <summary>
    /// Value and children share the parentheses, as in a(b()d(e)). A null value and an empty one
    /// look alike, so tests that care check Value directly.
    /// </summary>
    private static string Describe(CXMLNode node) =>
        node.Name + string.Concat(node.Attributes.Select(a => $" {a.Name}={a.Value}"))
        + $"({node.Value}{string.Concat(node.SubNodes.Select(Describe))})";
}
