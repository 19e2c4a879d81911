/*
 * Drives text fields with key, text and pointer events and compares value, shown text and caret.
 * The constructor builds a form and clicks the first field, so each test begins with the keyboard
 * there. Type turns words into events through Stroke, and Send posts them all before a single
 * Step, so one frame has to handle them in order.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class InputFieldTests : RuntimeTest
{
    private readonly SceneObject _form;
    private readonly InputField _field;

    public InputFieldTests()
    {
        // Tab must pass over two of these: hidden is inactive, and covered lies under an image of
        // the same place and size.
        _form = Place("""
            <Canvas>
              <InputField name="first" size="400 80" position="0 300" fontSize="40" />
              <InputField name="hidden" size="400 80" position="0 200" active="false" />
              <InputField name="covered" size="400 80" position="0 100" />
              <Image size="400 80" position="0 100" />
              <InputField name="second" size="400 80" value="old" />
              <InputField name="third" size="400 80" position="0 -100" />
            </Canvas>
            """);
        _field = Field("first");
        Click(0);
    }

    [Theory]
    [InlineData(ContentType.Standard, 0, "a 矿\tb\r\nc\n", "a 矿b c")]
    [InlineData(ContentType.Standard, 3, "矿😀镇长", "矿😀镇")]
    [InlineData(ContentType.IntegerNumber, 5, "-13 ８.a0099", "13800")]
    [InlineData(ContentType.DecimalNumber, 0, "1x2。5.0", "12.50")]
    public void Pasting_keeps_to_the_content_type_and_the_limit(ContentType type, int limit, string pasted, string kept)
    {
        (_field.ContentType, _field.CharacterLimit, Clipboard.Text) = (type, limit, pasted);

        // A limit of 0 means none, and an emoji counts once though it takes two chars. The integer
        // row refuses the minus, turns ８ into 8 and cuts 1380099 after five digits; the decimal
        // row reads 。 as a point and drops the second point.
        Type("^V");

        Assert.Equal(kept, _field.Value);
    }

    [Theory]
    [InlineData("ac Left b", "abc")]
    [InlineData("abc Home Delete End Backspace", "b")]
    [InlineData("a😀e\u0301 Backspace Left Delete", "a")]
    [InlineData("abcd +Left +Left x", "abx")]
    [InlineData("abcd +Left +Left Left x", "abxcd")]
    [InlineData("one,two ^Backspace", "one,")]
    [InlineData("one,two Home ^+Right ^X End ^V", ",twoone")]
    [InlineData("ab ^A ^C Right ^V", "abab")]
    [InlineData("Backspace Delete Left a Escape b", "a")]
    public void The_keys_edit_as_everywhere(string keys, string result)
    {
        // Among the rows, Backspace takes an e and its accent together, Left without Shift drops a
        // selection at its start, and Escape gives up the keyboard, so the b after it is lost.
        Type(keys);

        Assert.Equal(result, _field.Value);
    }

    [Fact]
    public void A_full_field_can_be_typed_over_and_a_refused_key_erases_nothing()
    {
        (_field.ContentType, _field.CharacterLimit) = (ContentType.DecimalNumber, 3);

        // The second point is not allowed, 7 exceeds the limit, and x is refused without erasing
        // the selection, which .25 then replaces.
        Type("1 . . 5 7 ^A x");
        Assert.Equal("1.5", _field.Value);
        Type(".25");
        Assert.Equal(".25", _field.Value);
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied()
    {
        (_field.InputType, Clipboard.Text) = (InputType.Password, "before");

        Type("secret ^A ^C ^X");

        Assert.Equal(("secret", "●●●●●●", "before"), (_field.Value, _field.Shown, Clipboard.Text));
    }

    [Fact]
    public void A_composition_shows_at_the_caret_and_counts_only_once_it_is_finished()
    {
        Type("挖镇 Left");
        var caret = _field.CaretArea.Left;

        // While a composition is open, Backspace must not erase the 挖 before the caret.
        Send(new TextComposed("kuang", 5), new KeyPressed(Key.Backspace));
        Assert.Equal(("挖镇", "挖kuang镇"), (_field.Value, _field.Shown));
        Assert.True(_field.CaretArea.Left > caret);

        Type("矿");
        Assert.Equal(("挖矿镇", "挖矿镇"), (_field.Value, _field.Shown));
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        _field.Value = "一二三四，五六";

        // Glyphs are 40 wide, so 45 lies just after the first one; 85 to 155 then covers 二三, and
        // the double click at 200 takes 五六 but not the comma.
        Click(45);
        Type("〇");
        Send(new PointerPressed(At(85)), new PointerMoved(At(155)), new PointerReleased(At(155)));
        Type("Delete");
        Assert.Equal("一〇四，五六", _field.Value);

        Send(new PointerPressed(At(200), Clicks: 2), new PointerReleased(At(200)));
        Type("Delete");
        Assert.Equal("一〇四，", _field.Value);
    }

    [Theory]
    [InlineData("End")]
    [InlineData("Home")]
    public void The_caret_stays_in_view_in_a_long_text(string key)
    {
        Type($"{new string('矿', 40)} {key}");

        Assert.True(_field.Rectangle.WindowBounds.Contains(_field.CaretArea));
    }

    [Fact]
    public void Tab_goes_round_the_fields_that_the_player_can_reach()
    {
        // Tabbing in selects the content, so new replaces old. The third Tab wraps from the last
        // field to the first, and +Tab wraps back.
        Type("Tab new Tab Tab 1 +Tab 3");

        Assert.Equal(("1", "new", "3"), (_field.Value, Field("second").Value, Field("third").Value));
    }

    [Fact]
    public void Tab_finds_the_first_field_when_none_has_the_keyboard()
    {
        Type("Tab Escape Tab 1");

        Assert.Equal(("1", true), (_field.Value, _field.IsFocused));
    }

    [Fact]
    public void A_listener_hears_each_change_once_and_may_correct_it()
    {
        var heard = new List<string>();
        _field.ValueChanged += heard.Add;
        // Setting an unchanged text raises nothing, or this would call itself without end. 123
        // becomes 9 with the caret behind it, so 0 makes 90.
        _field.ValueChanged += text => _field.Value = text.Length > 2 ? "9" : text;
        _field.Submitted += () => heard.Add("submitted");

        Type("12 Left Right 3 0 Enter");

        Assert.Equal(["12", "123", "9", "90", "submitted"], heard);
    }

    /// <summary>Words are typed, except the names of keys; "^" holds Control and "+" Shift.</summary>
    private static void Type(string words) => Send([.. words.Split(' ').Select(Stroke)]);

    /// <summary>
    /// The names are checked first because Enum.Parse would also accept a digit as a number; here 1
    /// stays text. A lone capital A is a key, a small a is text.
    /// </summary>
    private static InputEvent Stroke(string word) => Enum.GetNames<Key>().Contains(word.TrimStart('^', '+'))
        ? new KeyPressed(
            Enum.Parse<Key>(word.TrimStart('^', '+')),
            (word.Contains('^') ? KeyModifiers.Control : 0) | (word.Contains('+') ? KeyModifiers.Shift : 0))
        : new TextTyped(word);

    private static void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Step();
    }

    private void Click(float x) => Send(new PointerPressed(At(x)), new PointerReleased(At(x)));

    private Vector2 At(float x) => _field.Rectangle.ToWindow.MapPoint(x, 40);

    private InputField Field(string name) => Assert.IsType<InputField>(_form.Find(name)?.Get<InputField>());
}
