namespace Tessaro.Platform;

/// <summary>Makes the shapes at and below its object answer taps that no widget takes.</summary>
public sealed class Tappable : Component
{
    private static readonly List<Tappable> Running = [];

    public event Action? Tapped;

    /// <summary>Taps the nearest model in the ray's way, if there is one.</summary>
    internal static void TapAlong(Ray ray)
    {
        var nearest = Running
            .Select(model => (model, distance: model.DistanceAlong(ray)))
            .Where(hit => hit.distance is not null)
            .OrderBy(hit => hit.distance)
            .Select(hit => hit.model)
            .FirstOrDefault();
        Runtime.Raise(nearest?.Tapped);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private float? DistanceAlong(Ray ray)
    {
        var model = new DrawList();
        model.Add(Owner);
        return model.Opaque.Intersect(ray);
    }
}
