namespace Velmora.Desktop;

/// <summary>How many samples of the shadow map a pixel takes along each axis.</summary>
internal enum ShadowQuality
{
    None = 0,
    Hard = 1,
    Soft = 3,
}
