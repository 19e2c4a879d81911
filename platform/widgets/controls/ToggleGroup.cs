namespace Tessaro.Platform;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : Widget
{
    /// <summary>Whether the one that is on can be switched off, leaving none.</summary>
    public bool AllowSwitchOff { get; set; }

    internal bool MustStayOn(Toggle toggle) => !AllowSwitchOff && !OthersOn(toggle).Any();

    internal void SwitchOffAllBut(Toggle toggle)
    {
        foreach (var other in OthersOn(toggle))
            other.IsOn = false;
    }

    private IEnumerable<Toggle> OthersOn(Toggle toggle) =>
        Owner.GetAllInChildren<Toggle>().Where(other => other != toggle && other.IsOn && other.Group == this);
}
