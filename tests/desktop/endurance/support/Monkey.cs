using System.Numerics;

namespace Velmora.Desktop.Tests;

/// <summary>Taps, drags and types at random, mostly at what it has tried least, and waits for no animation.</summary>
internal sealed class Monkey(Sitting sitting, Random random)
{
    private static readonly string[] Scribbles =
    [
        "0", "1", "12.5", "0.001", "99999999999", ".", "-1", " ", "VELMORA888", "铁镐老赵", "😀👩‍👩‍👧", "{0}", "a\nb",
        "<color=#FF0000>", "</color>", new('矿', 200),
    ];

    private readonly Dictionary<string, int> _tries = [];
    private readonly Queue<InputEvent[]> _plan = [];

    public HashSet<string> ScreensSeen { get; } = [];

    /// <summary>One tap, drag, turn of the wheel, key or text; the next may well come in the same frame.</summary>
    public void Act()
    {
        Array.ForEach(_plan.TryDequeue(out var planned) ? planned : Choose(), sitting.Display.Post);
        sitting.Player.Wait(random.GetItems([0, 1, 1, 1, 1, 2, 2, 8], 1)[0] / 30f);
        ScreensSeen.UnionWith(AnyScreen.Open);
    }

    private static InputEvent[] Tap(Vector2 pixel) =>
        [new PointerMoved(pixel), new PointerPressed(pixel), new PointerReleased(pixel)];

    private InputEvent[] Choose() => random.Next(100) switch
    {
        < 70 => TapTarget(),
        < 76 => Tap(Anywhere()),
        < 82 => Drag(Aim()?.Pixel ?? Anywhere()),
        < 86 => Drag(Anywhere()),
        < 91 => [new WheelTurned(Anywhere(), new Vector2(0, random.Next(-5, 6)))],
        < 97 => [new KeyPressed(Pick(Enum.GetValues<Key>()), (KeyModifiers)random.Next(4))],
        < 99 => [new TextTyped(Pick(Scribbles))],
        _ => [new TextComposed(Pick(["kuang", ""]), 0)],
    };

    private InputEvent[] TapTarget()
    {
        if (Aim() is not { } target)
            return Tap(Anywhere());

        var place = target.Widget.Owner.ToString();
        _tries[place] = _tries.GetValueOrDefault(place) + 1;
        if (target.Widget is InputField field)
            PlanTyping(field);
        else if (random.Next(10) == 0)
            _plan.Enqueue(Tap(target.Pixel));
        return Tap(target.Pixel);
    }

    private void PlanTyping(InputField field)
    {
        var plausible = field switch
        {
            { IsMasked: true } => Sitting.Password,
            { ContentType: ContentType.IntegerNumber } => $"1380013800{random.Next(10)}",
            { ContentType: ContentType.DecimalNumber } => "1.25",
            _ => Pick(Scribbles),
        };
        _plan.Enqueue([new KeyPressed(Key.A, KeyModifiers.Control)]);
        _plan.Enqueue([new TextTyped(random.Next(5) > 0 ? plausible : Pick(Scribbles))]);
        for (var presses = random.Next(3); presses > 0; presses--)
            _plan.Enqueue([new KeyPressed(Key.Enter)]);
    }

    /// <summary>A draw in which a target's chance falls with every time that it has been tapped.</summary>
    private Target? Aim() => Target.Gather()
        .OrderBy(target => -Math.Log(random.NextDouble()) * (1 + _tries.GetValueOrDefault($"{target.Widget.Owner}")))
        .FirstOrDefault(target => target.IsInReach);

    private InputEvent[] Drag(Vector2 from)
    {
        // The press and the release fall into different frames, so that the screen can change under the hand.
        var to = (Anywhere() * 1.2f) - (Screen.Size * 0.1f);
        Array.ForEach<InputEvent>([new PointerMoved(from), new PointerPressed(from)], sitting.Display.Post);
        sitting.Player.Wait(1 / 30f);
        return [new PointerMoved((from + to) / 2), new PointerMoved(to), new PointerReleased(to)];
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
