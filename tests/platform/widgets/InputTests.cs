/*
 * Sends pointer, wheel and text events to widgets and checks which of them answer. Show places the
 * markup, RecordClicks collects the names of clicked buttons, and Post or Tap feeds in events at
 * window positions from Centre. Failing listeners are added ahead of the counting ones, to show
 * that the next still runs and the error is logged. KeyCatcher is a control that notes what the
 * keyboard sends it.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class InputTests : WidgetTest
{
    [Fact]
    public void Every_one_of_ten_clicks_within_a_frame_arrives()
    {
        Show("""<GreenButton name="ok" caption="确定" />""");
        var clicks = RecordClicks();
        InputEvent[] click = [new PointerPressed(Centre("ok")), new PointerReleased(Centre("ok"))];

        // Twenty events arrive together; keeping only the last state of a frame would lose clicks.
        Post([.. Enumerable.Repeat(click, 10).SelectMany(events => events)]);

        Assert.Equal(10, clicks.Count);
    }

    [Theory]
    [InlineData("", "", true)]
    [InlineData("interactable='false'", "", false)]
    [InlineData("Button.enabled='false'", "", false)]
    [InlineData("with='CanvasGroup' CanvasGroup.takesTaps='false'", "", false)]
    [InlineData("", "<Image size='50' />", false)]
    [InlineData("", "<Image size='50' takesTaps='false' />", true)]
    [InlineData("", "<Text size='50' value='字' />", true)]
    [InlineData("", "<Canvas sortOrder='-1'><Image size='50' /></Canvas>", true)]
    [InlineData("", "<Canvas enabled='false'><Image size='50' /></Canvas>", true)]
    [InlineData("", "<Clip size='50' position='200 0'><Image size='900' /></Clip>", true)]
    public void A_button_answers_only_when_it_is_usable_and_uncovered(string attributes, string cover, bool answers)
    {
        // The button's own image does not count as a cover, nor do texts, images that take no
        // taps, or canvases below or switched off. The 900 wide image would reach the button, but
        // its clip around x 200 cuts it off.
        Show($"<Rect><GreenButton name='ok' {attributes}><Image size='20' /></GreenButton>{cover}</Rect>");
        var clicks = RecordClicks();

        Tap("ok");

        Assert.Equal(answers ? 1 : 0, clicks.Count);
    }

    [Fact]
    public void A_press_released_elsewhere_clicks_nothing()
    {
        Show("""<Row><GreenButton name="a" /><RedButton name="b" /></Row>""");
        var clicks = RecordClicks();

        Post(new PointerPressed(Centre("a")), new PointerReleased(Centre("b")));

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_failing_listener_stops_neither_the_next_listener_nor_the_next_tap()
    {
        Show("""<GreenButton name="ok" />""");
        Find<Button>("ok").Clicked += () => throw new InvalidOperationException();
        var clicks = RecordClicks();

        Tap("ok");
        Tap("ok");

        // Two taps give two errors and two clicks, so the failing listener stays subscribed.
        Assert.Equal((2, 2), (clicks.Count, TakeErrors().Length));
    }

    [Fact]
    public void A_failing_listener_of_a_slider_field_or_screen_stops_neither_the_next_nor_the_caller()
    {
        var screen = Show("""<Panel name="screen"><Slider name="slider" /><Input name="field" /></Panel>""");
        var (slider, field, heard) = (Find<Slider>("slider"), Find<InputField>("field"), 0);
        var showHide = Assert.Single(screen.GetAllInChildren<ShowHide>());
        // The failing listener goes first on all four events. Each event is raised once below,
        // which makes four errors and four calls heard.
        foreach (var listener in new Action[] { () => throw new InvalidOperationException(), () => heard++ })
        {
            slider.ValueChanged += _ => listener();
            field.ValueChanged += _ => listener();
            showHide.InAnimationsStarted += listener;
            showHide.OutAnimationsFinished += listener;
        }

        (slider.Value, field.Value) = (1, "矿");
        showHide.Show();
        // Instant, so that the out event comes without a step.
        showHide.Hide(instant: true);

        Assert.Equal((4, 4), (heard, TakeErrors().Length));
    }

    [Fact]
    public void A_widget_on_the_invisible_layer_neither_shows_nor_covers()
    {
        Show("""<Rect><GreenButton name="ok" /><Image name="cover" size="400" /></Rect>""");
        var clicks = RecordClicks();

        // The white cover lies over the button; on this layer the tap must pass through it.
        Find<Image>("cover").Owner.Layer = Layers.Invisible;
        Tap("ok");

        Assert.Equal(["ok"], clicks);
        Assert.NotEqual(SKColors.White, PixelAt(Centre("ok")));
    }

    [Fact]
    public void A_hover_ends_when_the_pointer_leaves_the_window()
    {
        Show("""<GreenButton name="ok" />""");
        var resting = PixelAt(Centre("ok"));

        // Without the second event the pointer would still rest on the button and keep its hover
        // colour.
        Post(new PointerMoved(Centre("ok")), new PointerLeft());

        Assert.Equal(resting, PixelAt(Centre("ok")));
    }

    [Fact]
    public void A_gesture_stays_with_the_world_or_the_widgets_wherever_it_goes()
    {
        Show("""<Card name="card" />""");
        var (ground, card) = (new Vector2(10), Centre("card"));
        // Pressed on bare ground, so all three events go to Unhandled, even those over the card.
        // The gesture that starts on the card sends none there, nor does the wheel turned over it.
        InputEvent[] fromGround = [new PointerPressed(ground), new PointerMoved(card), new PointerReleased(card)];
        var seen = new List<InputEvent>();
        Input.Unhandled += seen.Add;

        Post(fromGround);
        Post(new PointerPressed(card), new PointerMoved(ground), new PointerReleased(ground));
        Post(new WheelTurned(card, Vector2.UnitY));
        Input.Unhandled -= seen.Add;

        Assert.Equal(fromGround, seen);
    }

    [Fact]
    public void The_keyboard_goes_to_the_pressed_widget_until_its_screen_hides()
    {
        var screen = Show("""<Panel><KeyCatcher name="field" size="100" /></Panel>""");
        var field = Find<KeyCatcher>("field");

        Post(new TextTyped("早"));
        Tap("field");
        Post(new TextTyped("矿"));
        screen.GetInChildren<ShowHide>()?.Hide();
        Post(new TextTyped("晚"));

        // True and false are the focus coming and going. 早 was typed before the tap and 晚 after
        // the hide, so neither is heard.
        Assert.Equal([true, new TextTyped("矿"), false], field.Heard);
        Assert.Null(Input.Focus);
    }

    [Fact]
    public void A_button_shows_hover_press_and_being_disabled()
    {
        Show("""<GreenButton name="ok" />""");
        var at = Centre("ok");
        var resting = PixelAt(at);

        Post(new PointerMoved(at));
        Assert.True(PixelAt(at).Green > resting.Green);
        Post(new PointerPressed(at));
        Assert.True(PixelAt(at).Green < resting.Green);
        Find<Button>("ok").Interactable = false;
        // Disabled turns the green button nearly grey: green may exceed blue by 16 at most.
        Assert.InRange(PixelAt(at).Green - PixelAt(at).Blue, 0, 16);
        Find<Button>("ok").Transition = Transition.None;
        // Without a transition the resting colour returns, though the button is still disabled,
        // hovered and pressed.
        Assert.Equal(resting, PixelAt(at));
    }
}

/// <summary>
/// Keeps focus changes, as booleans, and keyboard events in one list, so that a test can check
/// their order among each other.
/// </summary>
public sealed class KeyCatcher : Control, IKeyboardHandler
{
    public List<object> Heard { get; } = [];

    public SKRect CaretArea => Rectangle.WindowBounds;

    public void OnFocus(bool focused) => Heard.Add(focused);

    public void OnKeyboard(InputEvent input) => Heard.Add(input);
}
