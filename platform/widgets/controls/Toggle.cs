using System.Numerics;

namespace Tessaro.Platform;

/// <summary>
/// On or off. It belongs to the nearest <see cref="ToggleGroup"/> above it, except while it is disabled or inactive:
/// then it can be switched whatever the group allows.
/// </summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Raised on every change, by a tap or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value || (!value && Group?.MustStayOn(this) == true))
                return;
            _isOn = value;
            if (IsInScene)
                ShowState();
            if (value)
                Group?.SwitchOffAllBut(this);
            Runtime.Raise(ValueChanged, value);
        }
    }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>With <see cref="OffSprite"/>, what the image on the toggle's own object shows.</summary>
    public Texture? OnSprite { get; set; }

    public Texture? OffSprite { get; set; }

    internal ToggleGroup? Group => IsRunning ? Owner.Parent?.GetInParents<ToggleGroup>() : null;

    protected override bool Sinks => true;

    private bool IsInScene => Exists && !Owner.IsDormant;

    public override void OnTap(Vector2 position) => IsOn = !IsOn;

    protected override void OnCreate() => ShowState();

    protected override void OnEnable()
    {
        if (IsOn)
            Group?.SwitchOffAllBut(this);
    }

    private void ShowState()
    {
        Mark?.Active = IsOn;
        if (OnSprite is not null)
            Owner.Get<Image>()?.Sprite = IsOn ? OnSprite : OffSprite;
    }
}
