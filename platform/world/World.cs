using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>What the open scenes show in three dimensions, as the host draws it.</summary>
public static class World
{
    private static readonly List<Scenery> Sceneries = [];
    private static DrawList? _scenery;

    /// <summary>All that never moves. It stays the same object until it has to be drawn anew.</summary>
    public static DrawList Scenery => _scenery ??= GatherScenery();

    /// <summary>Everything else, as of the last <see cref="Gather"/>, lit by the scenery's lamps too.</summary>
    public static DrawList Moving { get; } = new() { LeavesOut = static subject => subject.Get<Scenery>() is not null };

    public static Lighting Lighting => (Scenery.Sun ?? Moving.Sun)?.Lighting ?? Lighting.Studio;

    /// <summary>Has the scenery, its lamps and its shadows worked out again.</summary>
    public static void RefreshLighting() => _scenery = null;

    public static void Gather()
    {
        Moving.Clear();
        Moving.Lamps.AddRange(Scenery.Lamps);
        Moving.Labels.AddRange(Scenery.Labels);
        foreach (var (subject, parentToWorld) in Scenery.LeftOut)
            Moving.Add(subject, parentToWorld);
        foreach (var root in Scenes.RootSpan)
            Moving.Add(root);
    }

    /// <summary>Paints the labels last gathered, on a canvas in window pixels.</summary>
    public static void PaintLabels(SKCanvas canvas)
    {
        foreach (var (label, position) in Moving.Labels)
        {
            if (Camera.Main?.Project(position) is var (pixel, pixelsPerUnit))
                label.Paint(canvas, pixel, pixelsPerUnit);
        }
    }

    internal static void Add(Scenery scenery)
    {
        Sceneries.Add(scenery);
        RefreshLighting();
    }

    internal static void Remove(Scenery scenery)
    {
        Sceneries.Remove(scenery);
        RefreshLighting();
    }

    private static DrawList GatherScenery()
    {
        var list = new DrawList { LeavesOut = static subject => subject.Get<Moving>() is not null };
        Sceneries.ForEach(scenery => list.Add(scenery.Owner));
        return list;
    }
}
