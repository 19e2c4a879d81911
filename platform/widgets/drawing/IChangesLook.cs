namespace Tessaro.Platform;

/// <summary>A component that changes the look of its object and of all below it, enabled or not.</summary>
internal interface IChangesLook
{
    /// <summary>Drawn this much larger about its middle; where it takes taps stays the same.</summary>
    float Swell => 1;

    void Change(ref Look look);
}
