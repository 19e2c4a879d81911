namespace Tessaro.Platform;

/// <summary>How a tween spreads its way over its time. The first is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,

    /// <summary>Overshoots the end, then settles.</summary>
    OutBack,
}

/// <summary>The standard easing equations.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the fraction of time gone to the fraction of the way gone.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.OutBack => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        _ => t,
    };
}
