namespace Game;

/// <summary>The ways in which screens bind their buttons and switch their tabs.</summary>
public static class Controls
{
    /// <summary>Replaces whatever the button did before.</summary>
    public static void OnlyOnTap(this Button button, Action? action)
    {
        button.RemoveListeners();
        button.Clicked += action;
    }

    /// <summary>Turns a tab on. One that is on already raises nothing, so its page is filled by hand.</summary>
    public static void TurnOn(this Toggle tab, Action whenOnAlready)
    {
        if (tab.IsOn)
            whenOnAlready();
        else
            tab.IsOn = true;
    }

    public static void OnTurnedOn(this Toggle toggle, Action action) => toggle.ValueChanged += on =>
    {
        if (on)
            action();
    };
}
