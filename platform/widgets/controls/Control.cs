using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Whether a control shows its state.</summary>
public enum Transition
{
    /// <summary>Lighter under the pointer, darker and smaller while pressed, grey while it cannot be used.</summary>
    Tint,
    None,
}

/// <summary>A widget that the player works. It answers while it is both enabled and interactable.</summary>
public abstract class Control : Widget, IPointerHandler, IChangesLook
{
    private const float DeepestPress = 0.05f;
    private const float PressTravel = 12;

    private bool _hovered;
    private bool _pressed;

    public bool Interactable { get; set; } = true;

    public Transition Transition { get; set; }

    public bool Listens => Enabled && Interactable;

    /// <summary>Whether it gives way under a press, as a button does and a slider does not.</summary>
    protected virtual bool Sinks => false;

    float IChangesLook.Swell => Sinks && Tone == Tone.Pressed
        ? 1 - Math.Min(DeepestPress, PressTravel / Math.Max(Rectangle.Size.X, Rectangle.Size.Y))
        : 1;

    private Tone Tone => this switch
    {
        { Transition: Transition.None } => Tone.Normal,
        { Listens: false } => Tone.Disabled,
        { _hovered: false } => Tone.Normal,
        _ => _pressed ? Tone.Pressed : Tone.Hovered,
    };

    public virtual void OnHover(bool inside) => _hovered = inside;

    public virtual void OnPress(PointerPressed press) => _pressed = true;

    public virtual void OnRelease() => _pressed = false;

    public virtual void OnTap(Vector2 position) { }

    void IChangesLook.Change(ref Look look)
    {
        if (Tone > look.Tone)
            look.Tone = Tone;
    }
}
