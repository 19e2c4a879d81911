/*
 * Lays out small templates and compares window rectangles with sums worked out by hand. Show ends
 * with a step, so the first layout is ready when it returns; a later change needs its own Step
 * before the rectangles are read.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// Puts the group's top-left corner at the window's, so window coordinates can be read as
    /// distances inside the group.
    /// </summary>
    private const string Corner = "name='group' anchor='top-left' pivot='0 1'";

    /// <summary>
    /// The inactive 77 takes neither room nor gap. In the first row the second child starts at 5 +
    /// 100 + 10 = 115 and is centred in height at (400 - 40) / 2 = 180. Two cells of 200 with a gap
    /// of 20 need 420, more than 400, so the second wraps to y = 220.
    /// </summary>
    [Theory]
    [InlineData("Row", "gap='10' padding='5'", "", 115, 180, 60, 40)]
    [InlineData("Row", "align='bottom-right'", "", 340, 360, 60, 40)]
    [InlineData("Row", "gap='10' stretch='true'", "flex='1'", 110, 0, 290, 400)]
    [InlineData("Column", "gap='10'", "preferredHeight='70'", 170, 110, 60, 70)]
    [InlineData("Column", "", "ignore='true'", 170, 180, 60, 40)]
    [InlineData("Grid", "cell='150' gap='20'", "", 210, 0, 150, 150)]
    [InlineData("Grid", "cell='200' gap='20' align='top-left'", "", 0, 220, 200, 200)]
    public void The_second_active_child_is_placed_after_the_first(
        string kind, string group, string element, float x, float y, float width, float height)
    {
        Show($"""
            <{kind} {Corner} size="400" {group}>
              <Rect size="100" /><Rect size="77" active="false" /><LayoutElement name="second" size="60 40" {element} />
            </{kind}>
            """);

        Assert.Equal(SKRect.Create(x, y, width, height), Area("second"));
    }

    [Fact]
    public void A_longer_text_grows_its_card_and_pushes_the_next_down_within_the_frame()
    {
        Show($"""
            <Column {Corner} size="220 0" fit="height" stretch="true">
              <Card with="Column" fit="height" stretch="true" padding="10">
                <Text name="text" fit="height" fontSize="40" lineSpacing="1" value="矿" />
              </Card>
              <Card name="next" size="100" />
            </Column>
            """);
        Assert.Equal(60, Area("next").Top);

        // The card's padding leaves 200, five characters of 40. Eleven take three lines: 120 + 20
        // = 140, and the next card brings the column to 240.
        Find<Text>("text").Value = new string('矿', 11);
        Step();

        Assert.Equal((140, 240), (Area("next").Top, Area("group").Height));
    }

    [Fact]
    public void A_stretched_group_follows_the_window_and_a_new_parent()
    {
        Show("""<Panel><Row name="row" anchor="fill" align="right"><Rect name="last" size="10" /></Row></Panel>""");
        var box = Show("""<Rect anchor="left" pivot="0 0.5" size="300" />""");

        Screen.Size = new Vector2(2520, 1080);
        Step();
        Assert.Equal(2520, Area("last").Right);

        Find<Row>("row").Owner.SetParent(box);
        Step();
        Assert.Equal(300, Area("last").Right);
    }

    [Fact]
    public void Nothing_is_laid_out_again_until_something_changes()
    {
        Show($"<Row {Corner}><Rect name='child' size='100' /></Row>");
        var child = Find<RectangleTransform>("child");

        child.AnchoredPosition = new Vector2(777, 0);
        Step(3);
        Assert.Equal(777, child.AnchoredPosition.X);

        child.Size = new Vector2(80);
        Step();
        // The left edge is back at 0, so the centre lies at half of the new width.
        Assert.Equal(40, child.AnchoredPosition.X);
    }
}
