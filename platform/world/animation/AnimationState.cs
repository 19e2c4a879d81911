namespace Tessaro.Platform;

/// <summary>A named movement of a model, which repeats.</summary>
public sealed class AnimationState
{
    public string Name { get; set; } = "";

    public float Duration { get; set; } = 1;

    [Items("Track")]
    public AnimationTrack[] Tracks { get; set; } = [];
}
