namespace Tessaro.Platform;

/// <summary>Fades everything inside it as one, and can let taps pass through all of it.</summary>
public sealed class CanvasGroup : Widget, IChangesLook
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool TakesTaps { get; set; } = true;

    void IChangesLook.Change(ref Look look)
    {
        if (!Enabled)
            return;
        look.Alpha *= Alpha;
        look.TakesTaps &= TakesTaps;
    }
}
