using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>One line that the player types into. Templates use it as the kit piece "Input".</summary>
public sealed partial class InputField : Graphic, IPointerHandler, IDragHandler, IKeyboardHandler
{
    private readonly LineEditor _editor = new();
    private TextComposed? _composition;
    private string _announced = "";

    /// <summary>Raised when the text changes, whether the player or code changed it.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>The text. The content type and the limit bind only the player: code may set anything.</summary>
    [AllowNull]
    public string Value
    {
        get => _editor.Text;
        set
        {
            if (Value != (value ??= ""))
                Edit(() => _editor.Reset(value));
        }
    }

    public ContentType ContentType { get; set; }

    public InputType InputType { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsMasked => InputType == InputType.Password;

    public bool IsFocused => Input.Focus == this;

    protected override void OnEnable() => Input.Unhandled += OfferFocus;

    protected override void OnDisable() => Input.Unhandled -= OfferFocus;

    void IPointerHandler.OnPress(PointerPressed press) => Edit(() =>
    {
        _editor.MoveTo(PlaceAt(press.Position), select: press.Modifiers.HasFlag(KeyModifiers.Shift));

        // The words of a masked text are as secret as its letters.
        if (press.Clicks > 2 || (press.Clicks == 2 && IsMasked))
            _editor.Select(0, Value.Length);
        else if (press.Clicks == 2)
            _editor.SelectWordAtCaret();
    });

    bool IDragHandler.WantsDrag(Vector2 travel) => IsFocused;

    void IDragHandler.OnDrag(Vector2 from, Vector2 to) => Edit(() => _editor.MoveTo(PlaceAt(to), select: true));

    void IKeyboardHandler.OnFocus(bool focused) => Edit(() => _composition = null);

    void IKeyboardHandler.OnKeyboard(InputEvent input) => Edit(() =>
    {
        switch (input)
        {
            case TextComposed composed:
                _composition = composed.Text == "" ? null : composed;
                break;
            case TextTyped typed:
                _composition = null;
                _editor.Type(typed.Text, ContentType, CharacterLimit);
                break;

            // While a word is being composed, the keys belong to the input method.
            case KeyPressed press when _composition is null:
                Press(press.Key, press.Modifiers);
                break;
        }
    });

    private void Press(Key key, KeyModifiers modifiers)
    {
        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        var byWord = control && !IsMasked;
        switch (key)
        {
            case Key.Left or Key.Right:
                _editor.Move(key == Key.Left ? -1 : 1, select: shift, byWord);
                break;
            case Key.Home or Key.Up or Key.End or Key.Down:
                _editor.MoveTo(key is Key.Home or Key.Up ? 0 : Value.Length, select: shift);
                break;
            case Key.Backspace or Key.Delete:
                _editor.Erase(key == Key.Backspace ? -1 : 1, byWord);
                break;
            case Key.A when control:
                _editor.Select(0, Value.Length);
                break;
            case Key.C or Key.X when control && !IsMasked && _editor.Selection != "":
                Clipboard.Text = _editor.Selection;
                if (key == Key.X)
                    _editor.Erase(1, byWord: false);
                break;
            case Key.V when control:
                _editor.Type(Clipboard.Text, ContentType, CharacterLimit);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            // A window or loading view that has come over the field guards it as it guards the button beside it.
            case Key.Enter when IsUncovered():
                Runtime.Raise(Submitted);
                break;
            case Key.Escape:
                Input.Focus = null;
                break;
        }
    }

    /// <summary>Goes round the fields in the order of the tree, leaving out those behind another window.</summary>
    private void FocusNeighbour(int direction)
    {
        var fields = Scenes.Roots.SelectMany(root => root.GetAllInChildren<InputField>())
            .Where(other => other == this || other.IsUncovered()).ToList();
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        Input.Focus = next;
        next._editor.Select(0, next.Value.Length);
    }

    /// <summary>While nothing has the keyboard, Tab gives it to the first field in sight.</summary>
    private void OfferFocus(InputEvent input)
    {
        if (input is KeyPressed { Key: Key.Tab } && Input.Focus is null && IsUncovered())
            Input.Focus = this;
    }

    private bool IsUncovered() =>
        IsRunning && Input.HitTest(Rectangle.WindowCentre)?.GetInParents<InputField>() == this;

    private void Edit(Action change)
    {
        change();
        _blink = 0;

        // Compared with what listeners last heard, since one of them may have set the text in its turn.
        if (_announced != Value)
        {
            _announced = Value;
            Runtime.Raise(ValueChanged, _announced);
        }
    }
}
