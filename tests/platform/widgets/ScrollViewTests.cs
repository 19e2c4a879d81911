/*
 * Works scrolling lists with posted pointer and wheel events and checks offset, bar, hit testing
 * and painting. ShowRows makes rows of 100 in a view 400 high, so four fit and each further row
 * adds 100 to the range. The offset grows downwards from 0, while the bar of a vertical list falls
 * to 0 at the last row. Post ends with a step, which is enough for a drag; the wheel tests run two
 * more seconds before they read the result.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class ScrollViewTests : WidgetTest
{
    private ScrollView View => Find<ScrollView>("list");

    private ScrollBar Bar => Find<ScrollBar>("bar");

    [Fact]
    public void A_drag_scrolls_and_is_no_tap_but_a_tremble_is_one()
    {
        ShowRows(20);
        var clicks = RecordClicks();
        var at = Centre("row1");

        // Three pixels of movement still count as a tap; the 120 of the next gesture scroll and
        // add no click.
        Post(new PointerPressed(at), new PointerMoved(at + new Vector2(3)), new PointerReleased(at));
        Post(new PointerPressed(at), new PointerReleased(at - new Vector2(0, 120)));

        Assert.Equal(["row1"], clicks);
        Assert.Equal(120, View.Offset.Y, 0.01);
    }

    [Fact]
    public void The_wheel_scrolls_no_further_than_the_last_row()
    {
        ShowRows(20);

        Post(new WheelTurned(Centre("list"), new Vector2(0, -100)));
        StepSeconds(2);

        Assert.Equal(Area("list").Bottom, Area("row19").Bottom, 0.01);
        Assert.Equal(0, Bar.Value, 0.001);
    }

    [Fact]
    public void The_bar_scrolls_rows_added_in_the_same_frame_and_its_handle_can_be_dragged()
    {
        ShowRows(2);
        for (var i = 0; i < 8; i++)
            Find<Button>("row0").Owner.Copy(Container.Find("rows"));

        // Ten rows make 1000, of which 600 lie beyond the view, so a bar at 0.25 means 0.75 * 600
        // = 450. No step has run since the copies were added, so the range must already count them
        // here.
        Bar.Value = 0.25f;
        Assert.Equal(450, View.Offset.Y);

        Post(new PointerPressed(Centre("kit_handle")), new PointerReleased(Vector2.Zero));
        Assert.Equal(0, View.Offset.Y);
    }

    [Fact]
    public void A_list_that_shrinks_returns_to_its_rows_and_loses_its_bar()
    {
        ShowRows(5);
        Bar.Value = 0;
        Assert.True(Input.CanReach(Bar));

        // Five rows overflow by 100; the four that stay fill the view exactly, which leaves
        // nothing to scroll.
        Find<Button>("row4").Owner.Destroy();
        Step();

        Assert.Equal(Vector2.Zero, View.Offset);
        Assert.False(Input.CanReach(Bar));
    }

    [Fact]
    public void Rows_outside_the_view_are_neither_drawn_nor_tapped()
    {
        ShowRows(20);

        Assert.Null(Input.HitTest(Centre("row4")));
        Assert.Equal(SKColors.Black, PixelAt(Centre("row4")));
        Assert.Equal(SKColors.White, PixelAt(Centre("row3")));
    }

    [Fact]
    public void A_sideways_list_starts_at_zero_and_takes_the_ordinary_wheel()
    {
        Show("""<RowList name="list" bar="bar" size="500 300"><Card /><Card /><Card /></RowList>""");
        Assert.Equal(0, Bar.Value);

        Post(new WheelTurned(Centre("list"), new Vector2(0, -100)));
        StepSeconds(2);

        Assert.Equal(1, Bar.Value, 0.001);
    }

    [Fact]
    public void A_long_list_at_rest_paints_only_what_is_near_the_view_and_allocates_nothing()
    {
        ShowRows(500, """<PaintCounter /><Slot /><Text style="light" value="铁镐" size="200 50" />""");
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        // This first frame does the one-time work, so that the measured frame shows only what a
        // list at rest costs.
        Post(new PointerMoved(Centre("row1")));
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Paints add up over both frames, so a row painted even once is counted.
        Assert.InRange(Container.GetAllInChildren<PaintCounter>().Count(counter => counter.Paints > 0), 4, 6);

        void Frame()
        {
            Step();
            WidgetPainter.Paint(surface.Canvas);
        }
    }

    private void ShowRows(int count, string inside = "")
    {
        var rows = string.Concat(
            Enumerable.Range(0, count).Select(i => $"<Image name='row{i}' with='Button' size='100'>{inside}</Image>"));
        Show($"<List name='list' content='rows' bar='bar' size='600 400' gap='0' padding='0'>{rows}</List>");
    }
}

/// <summary>
/// Counts its own paintings without allocating, which keeps it out of the measurement it takes part
/// in.
/// </summary>
public sealed class PaintCounter : Graphic
{
    public int Paints { get; private set; }

    protected override void Paint(in Brush brush) => Paints++;
}
