/*
 * Checks how CProfile reads typed settings from XML attributes, reached by indexing from the
 * profile down through nested elements. A value that is missing or cannot be converted must throw
 * and not fall back to a default. Most profiles are loaded from bytes through Load; the byte order
 * mark test also loads a file.
 */
using System.Text;
using Corvane.Construct.Config;
using Corvane.Construct.Tests.Helpers;

namespace Corvane.Construct.Tests.Config;

public sealed class ProfileTests : ProcessWideState
{
    [Fact]
    public void Settings_are_read_by_type_under_any_locale()
    {
        UseForeignLocale();
        UseTimeZone("Asia/Shanghai");
        var id = Guid.NewGuid();

        // Spaces around booleans and whole numbers are ignored, while strings keep theirs.
        var node = Load($"""
            <engine><a><b on=" TRUE " small=" 7 " big="-5000000000" scale="1,000.5" text=" 矿 " id="{id:B}"
                          day="05/06/2024" zoned="2024-05-06T03:00:00+02:00"/></a></engine>
            """)["a"]["b"];

        Assert.True(node.GetBool("on"));
        Assert.Equal((7, 7, -5_000_000_000), (node.GetByte("small"), node.GetInt("small"), node.GetLong("big")));
        Assert.Equal((1000.5f, " 矿 ", id), (node.GetFloat("scale"), node.GetString("text"), node.GetGuid("id")));
        // The month comes first whatever the locale, so 05/06 is 6 May.
        Assert.Equal(new DateTime(2024, 5, 6), node.GetTime("day"));
        // 03:00 at +02:00 is 01:00 UTC. The local zone is set to Asia/Shanghai, where a conversion
        // to local time would give 09:00.
        Assert.Equal(new DateTime(2024, 5, 6, 1, 0, 0), node.GetTime("zoned"));
    }

    [Fact]
    public void A_missing_or_unreadable_setting_is_an_error()
    {
        var profile = Load("<engine one='1' many='256' huge='1e99'/>");

        Assert.Throws<KeyNotFoundException>(() => profile["network"]);
        // The attribute sits on the root element, so it is reached through Root and not from the
        // profile itself.
        Assert.Throws<KeyNotFoundException>(() => profile.GetString("one"));
        Assert.Throws<FormatException>(() => profile.Root.GetBool("one"));
        Assert.Throws<OverflowException>(() => profile.Root.GetByte("many"));
        // In current .NET, parsing "1e99" as a float gives infinity without an error, so the
        // overflow has to be detected separately.
        Assert.Throws<OverflowException>(() => profile.Root.GetFloat("huge"));
    }

    /// <summary>
    /// CXMLDocument alone accepts repeated attributes; the refusal belongs to the profile, which
    /// needs names to be unique.
    /// </summary>
    [Theory]
    [InlineData("<engine><a><b/><b/></a></engine>")]
    [InlineData("<engine><a x='1' x='1'/></engine>")]
    public void A_repeated_name_fails_the_load(string text) => Assert.Throws<ArgumentException>(() => Load(text));

    [Fact]
    public void A_byte_order_mark_is_dropped_from_a_file_but_not_from_bytes()
    {
        const string text = "\uFEFF<engine x='1'/>";
        using var folder = new ConfigFolder();
        // The file is written in plain text although the cipher is on, so profiles must be read
        // without deciphering.
        UseCipher();

        Assert.Equal(1, CProfile.Load(folder.Write("engine.xml", text)).Root.GetInt("x"));
        Assert.Throws<XMLParsingException>(() => Load(text));
    }

    private static CProfile Load(string text) => CProfile.Load(Encoding.UTF8.GetBytes(text));
}
