using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A value from zero up, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Raised on every change, by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    public float MaxValue { get; set => Change(ref field, value); } = 1;

    /// <summary>Held within the range as it is read, so a template may give value and range in any order.</summary>
    public float Value
    {
        get => Math.Max(0, Math.Min(field, MaxValue));
        set => Change(ref field, float.IsNaN(value) ? 0 : value);
    }

    /// <summary>The image whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    public override void OnPress(PointerPressed press)
    {
        base.OnPress(press);
        MoveTo(press.Position);
    }

    bool IDragHandler.WantsDrag(Vector2 travel) => Listens;

    void IDragHandler.OnDrag(Vector2 from, Vector2 to) => MoveTo(to);

    protected override void OnCreate() => ShowValue();

    private void MoveTo(Vector2 pixel) =>
        Value = MaxValue * Math.Clamp(Rectangle.FromWindow(pixel).X / Rectangle.Size.X, 0, 1);

    private void Change(ref float slot, float value)
    {
        var before = Value;
        slot = value;
        ShowValue();
        if (Value != before)
            Runtime.Raise(ValueChanged, Value);
    }

    private void ShowValue() => Fill?.FillAmount = MaxValue > 0 ? Value / MaxValue : 0;
}
