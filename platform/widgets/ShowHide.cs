using System.Numerics;

namespace Tessaro.Platform;

/// <summary>
/// Fades a screen in and out, and lets its body pop. From the moment it starts to hide it takes no taps. Its objects
/// stay active throughout, and until it is first shown or hidden it is simply there.
/// </summary>
public sealed class ShowHide : Widget, IChangesLook
{
    private const float SmallestScale = 0.86f;
    private const float OutSeconds = 0.12f;

    private float? _progress;

    public event Action? InAnimationsStarted;

    public event Action? OutAnimationsFinished;

    /// <summary>The part that grows as it comes in: a window's frame, but not its backdrop.</summary>
    public RectangleTransform? Body { get; set; }

    public float InSeconds { get; set; } = 0.22f;

    /// <summary>Comes in afresh whenever its object is made active.</summary>
    public bool ShowOnEnable { get; set; }

    public bool IsShown { get; private set; } = true;

    public bool IsAnimating { get; private set; }

    public float Opacity => Ease.OutQuad.Apply(_progress ?? 1);

    public void Show()
    {
        Play(shown: true, instant: InSeconds <= 0);
        Runtime.Raise(InAnimationsStarted);
    }

    public void Hide(bool instant = false) => Play(shown: false, instant);

    void IChangesLook.Change(ref Look look)
    {
        look.Alpha *= Opacity;
        look.TakesTaps &= IsShown;
    }

    protected override void OnEnable()
    {
        if (!ShowOnEnable)
            return;
        _progress = null;
        Show();
    }

    protected override void OnUpdate()
    {
        if (IsAnimating && _progress is { } progress)
            MoveTo(progress + Clock.FrameDuration / (IsShown ? InSeconds : -OutSeconds));
    }

    private void Play(bool shown, bool instant)
    {
        IsShown = shown;
        var end = shown ? 1 : 0;
        MoveTo(instant ? end : _progress ?? 1 - end);
    }

    private void MoveTo(float progress)
    {
        _progress = progress = Math.Clamp(progress, 0, 1);
        IsAnimating = progress != (IsShown ? 1 : 0);
        var ease = IsShown ? Ease.OutBack : Ease.OutQuad;
        Body?.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, ease.Apply(progress)));
        if (!IsAnimating && !IsShown)
            Runtime.Raise(OutAnimationsFinished);
    }
}
