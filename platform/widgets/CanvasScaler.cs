namespace Tessaro.Platform;

/// <summary>Scales its root canvas so that the whole design area shows; the canvas grows on the other axis.</summary>
public sealed class CanvasScaler : Widget
{
    /// <summary>
    /// The side that the caller would have matched: 0 the width, 1 the height. A window can take any shape and no
    /// match may cut the design off, so the side with less room always wins.
    /// </summary>
    public float Match { get; set; } = 1;

    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale => Math.Min(Screen.Size.X / Screen.DesignSize.X, Screen.Size.Y / Screen.DesignSize.Y);
}
