using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>The host's way of turning a model into a picture, while widgets are being painted.</summary>
public interface IModelRenderer
{
    /// <summary>The picture is the renderer's own and is good until the end of the frame.</summary>
    SKImage? Render(DrawList model, in Viewpoint view, in Lighting lighting, SKSize pixels);
}
