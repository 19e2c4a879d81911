using System.Numerics;

namespace Tessaro.Platform;

/// <summary>The surface that the host draws on.</summary>
public static class Screen
{
    /// <summary>The size that screens are designed for, in canvas units.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    static Screen() => Runtime.Resetting += () => Size = DesignSize;

    /// <summary>In pixels; set by the host.</summary>
    public static Vector2 Size { get; set => field = Vector2.Max(value, Vector2.One); } = DesignSize;
}
