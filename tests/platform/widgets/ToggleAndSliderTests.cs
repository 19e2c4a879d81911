/*
 * Taps toggles and sliders and checks their state, their announcements and the images that show
 * them. A tab group keeps one toggle on unless it allows none, and an announcement comes only with
 * a real change. Taps go to a widget's centre in the window, so anything added must be laid out by
 * a step first.
 */
namespace Tessaro.Platform.Tests;

public sealed class ToggleAndSliderTests : WidgetTest
{
    private const string TwoTabs = """<Tabs name="tabs"><Tab name="a" isOn="true" /><Tab name="b" /></Tabs>""";

    [Fact]
    public void One_tab_is_on_and_only_changes_are_announced()
    {
        var changes = new List<string>();
        foreach (var tab in Show(TwoTabs).GetAllInChildren<Toggle>())
            tab.ValueChanged += on => changes.Add($"{tab.Owner.Name} {on}");

        // The old tab goes off before the new one comes on. The second tap and the attempt to
        // switch b off change nothing, so neither is recorded.
        Tap("b");
        Tap("b");
        Find<Toggle>("b").IsOn = false;
        Find<Toggle>("a").IsOn = true;

        Assert.Equal(["a False", "b True", "b False", "a True"], changes);
        Assert.Same(Find<Toggle>("a").OnSprite, Find<Image>("a").Sprite);
        Assert.Same(Find<Toggle>("b").OffSprite, Find<Image>("b").Sprite);
    }

    /// <summary>
    /// The tuple assigns from left to right: disable, switch off, enable. While disabled, the
    /// toggle is not held on by its group, and enabling it does not switch it on again.
    /// </summary>
    [Fact]
    public void The_last_toggle_goes_off_while_it_is_disabled_or_where_the_group_allows_it()
    {
        Show(TwoTabs);
        var toggle = Find<Toggle>("a");

        (toggle.Enabled, toggle.IsOn, toggle.Enabled) = (false, false, true);
        Assert.False(toggle.IsOn);

        Find<ToggleGroup>("tabs").AllowSwitchOff = true;
        Tap("a");
        Assert.True(toggle.IsOn);
        Tap("a");
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_copied_toggle_joins_its_new_group_and_shows_its_own_mark()
    {
        Show($"""
            <Rect>
              {TwoTabs}
              <Toggle name="model" size="60" mark="check" active="false"><Image name="check" /></Toggle>
            </Rect>
            """);
        var model = Find<Toggle>("model");
        var copy = model.Owner.Copy(Container.Find("tabs"));
        (copy.Name, copy.Active) = ("copy", true);
        Step();

        Tap("copy");

        Assert.False(Find<Toggle>("a").IsOn);
        // The copy's mark must refer to the image inside the copy; otherwise the tap would light
        // the model's.
        Assert.True(copy.Find("check")?.Active);
        Assert.False(model.Mark?.Active);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        Show("""<Bar name="volume" interactable="true" />""");
        var values = new List<float>();
        Find<Slider>("volume").ValueChanged += values.Add;

        Post(new PointerPressed(Centre("volume")), new PointerMoved(Screen.Size), new PointerReleased(Screen.Size));

        // The press at the centre gives 0.5 and the move past the end 1; the release repeats 1 and
        // is not announced.
        Assert.Equal([0.5f, 1], values);
        Assert.Equal(1, Find<Image>("kit_fill").FillAmount);
    }

    [Fact]
    public void A_progress_bar_keeps_to_its_range_and_leaves_taps_to_its_card()
    {
        Show("""<SelectableCard name="card"><Stars name="stars" value="3" /></SelectableCard>""");

        Tap("stars");
        Assert.True(Find<Toggle>("card").IsOn);
        // Three of five stars.
        Assert.Equal(0.6f, Find<Image>("kit_stars").FillAmount);

        Find<Slider>("stars").Value = 9;
        Assert.Equal(5, Find<Slider>("stars").Value);
    }
}
