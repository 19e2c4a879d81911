using System.Numerics;

namespace Velmora.Testing;

public sealed partial class Player
{
    /// <summary>Taps through the real hit test, so a widget that is hidden, covered or off the screen fails.</summary>
    public void Tap(SceneObject widget)
    {
        Settle();
        Assert.True(View.IsInSight(widget), $"\"{widget}\" cannot be tapped: it is hidden.");
        var rectangle = widget.Need<RectangleTransform>();
        ScrollTo(rectangle);

        var point = rectangle.WindowCentre;
        var onScreen = Vector2.Clamp(point, Vector2.Zero, Tessaro.Platform.Screen.Size) == point;
        var hit = Input.HitTest(point);
        Assert.True(onScreen, $"\"{widget}\" cannot be tapped: it is off the screen.");
        Assert.True(hit?.IsWithin(widget), $"\"{widget}\" cannot be tapped: the tap lands on \"{hit}\".");
        TapAt(point);
    }

    /// <summary>Taps the place in the window where a point of the world is seen.</summary>
    public void TapInWorld(Vector3 point) => TapAt(Camera.Main!.Project(point)!.Value.Pixel);

    public void TapAt(Vector2 pixel) =>
        Act(new PointerMoved(pixel), new PointerPressed(pixel), new PointerReleased(pixel));

    public void Drag(Vector2 from, Vector2 to) =>
        Act(new PointerMoved(from), new PointerPressed(from), new PointerMoved(to), new PointerReleased(to));

    public void Press(Key key, KeyModifiers modifiers = default) => Act(new KeyPressed(key, modifiers));

    /// <summary>Types into the field that has the keyboard, one character after the other.</summary>
    public void Type(string text) => Act([.. text.EnumerateRunes().Select(rune => new TextTyped($"{rune}"))]);

    /// <summary>Brings a widget in a list to the middle, unless it is in view already.</summary>
    private void ScrollTo(RectangleTransform widget)
    {
        if (widget.Owner.Parent?.GetInParents<ScrollView>() is not { } list
            || Input.HitTest(widget.WindowCentre)?.IsWithin(widget.Owner) == true)
        {
            return;
        }

        list.Offset += list.Rectangle.FromWindow(widget.WindowCentre) - (list.Rectangle.Size / 2);
        Frame(0);
    }

    private void Act(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, display.Post);
        Frame(FrameSeconds);
        Settle();
    }
}
