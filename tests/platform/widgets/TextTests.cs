/*
 * Checks line breaking, shrinking, colour tags, font fallback and text tweens through what the
 * Text widget reports or paints. Most cases rest on a Chinese character being as wide as the font
 * size, so widths follow from counting characters. Values with markup or control characters are
 * mostly set on the widget after Show, which spares them the XML parser.
 */
using System.Security;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class TextTests : WidgetTest
{
    /// <summary>
    /// A width of 170 holds four characters of 40. A comma may not begin a line nor an opening
    /// bracket end one, so a neighbour moves along with it or the line ends early. Known tags take
    /// no room, and unknown ones stay as text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三12345", "一二三|12345")]
    [InlineData("ore diamond", "ore|diamond")]
    [InlineData("一\r\n\n二", "一||二")]
    [InlineData("一二<color=#FF0000>三四五</color>", "一二三四|五")]
    [InlineData("1<2<b>", "1<2<b>")]
    [InlineData("</color>一", "一")]
    public void Lines_break_where_a_reader_expects(string value, string lines)
    {
        Show("""<Text name="text" fontSize="40" size="170 0" />""");

        Find<Text>("text").Value = value;

        Assert.Equal(lines.Split('|'), Find<Text>("text").Lines);
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut_and_loses_nothing()
    {
        var address = new string('8', 42);
        Show($"""<Text name="text" size="200 0" value="{address}" />""");

        Assert.Equal(address, string.Concat(Find<Text>("text").Lines));
        Assert.InRange(Find<Text>("text").TextSize.X, 150, 200);
    }

    /// <summary>
    /// Eight characters at 40 would need 320, but at 25 they fill 200 on one line. Thirty do not
    /// fit even at the smallest size allowed, so they overflow.
    /// </summary>
    [Theory]
    [InlineData(4, 160, false)]
    [InlineData(8, 200, false)]
    [InlineData(30, 198, true)]
    public void A_text_shrinks_only_as_far_as_it_must_and_may(int characters, float width, bool overflows)
    {
        Show($"""<Text name="text" fontSize="40" size="200 44" value="{new string('矿', characters)}" />""");

        Assert.Equal(width, Find<Text>("text").TextSize.X, 0.01);
        Assert.Equal(overflows, Find<Text>("text").Overflows);
    }

    [Fact]
    public void Tags_colour_their_own_characters_and_the_outline_surrounds_them()
    {
        var value = SecurityElement.Escape("<color=#FF0000>■<color=#00FF00>■</color>■</color>■");
        Show($"""<Text name="text" fontSize="100" outline="30" outlineColor="#0000FF" value="{value}" />""");

        // Four squares of 100 centred on x = 960 have their middles at these offsets and end at
        // 200, so 205 lies in the outline. The third is red again because closing the inner tag
        // restores the outer colour.
        var colors = new[] { -150, -50, 50, 150, 205 }.Select(x => PixelAt(Centre("text") with { X = 960 + x }));

        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Red, SKColors.White, SKColors.Blue], colors);
    }

    [Fact]
    public void A_character_that_the_Chinese_font_lacks_is_drawn_from_another()
    {
        // Polish, from the fonts that come with fontconfig; and a private character, for which there is only the box.
        Show("""<Row><Text name="polish" value="ł" /><Text name="box" value="&#x10FFFD;" /></Row>""");

        // A letter drawn as the box would be just as wide as the box.
        Assert.InRange(Find<Text>("polish").TextSize.X, 1, 0.9 * Find<Text>("box").TextSize.X);
    }

    [Theory]
    [InlineData("矿\uFE0F")]
    [InlineData("\u200D矿\u0007")]
    public void Joiners_and_controls_leave_no_box(string value)
    {
        Show("""<Text name="text" fontSize="40" />""");

        Find<Text>("text").Value = value;

        Assert.Equal(40, Find<Text>("text").TextSize.X, 0.01);
    }

    [Fact]
    public void A_looping_text_tween_shows_every_step()
    {
        Show("""<Text name="text" value="LOADING." />""");
        var text = Find<Text>("text");
        var seen = new HashSet<string>();

        // The full text has to stay for at least one step before the loop starts over, or it would
        // be missing from the set.
        text.TweenText("LOADING...", 0.5f).Loop();
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            seen.Add(text.Value);
        }

        Assert.Equal(["LOADING.", "LOADING..", "LOADING..."], seen);
    }
}
