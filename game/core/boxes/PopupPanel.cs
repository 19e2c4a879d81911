/*
 * Shows one message at a time with an optional action behind its buttons. The static methods open
 * the panel through Panels.Show and fill it with ShowText, which stores the actions and picks the
 * button layout. A tap then goes through CloseWith, and OnHide puts back what a single use may
 * have changed.
 */
namespace Game;

/// <summary>The shared message box, with one button or two. Each hides the box before its action runs.</summary>
[Template("panel/popup_panel")]
public sealed class PopupPanel : GamePanel
{
    private Action? _OkAction;
    private Action? _CancelAction;

    private Text _TipText => Find<Text>("lb_tip");
    private SceneObject _EnterBtn => Find("btn_enter");
    private SceneObject _MiddleEnterBtn => Find("btn_middle_enter");
    private SceneObject _CancelBtn => Find("btn_cancel");
    private SceneObject _CloseBtn => Find("btn_close");
    private Text _Lbl1 => Find<Text>("lbl_1");
    private Text _Lbl2 => Find<Text>("lbl_2");

    /// <summary>Asks with two buttons.</summary>
    public static void Confirm(string question, Action ok, Action? cancel = null) =>
        Panels.Show<PopupPanel>(box => box.ShowText(question, ok, cancel));

    public static void ShowError(string error) => PublicPromptBox(error);

    public static void ShowSystemInfo(string system_info) => PublicPromptBox(system_info);

    public static void PublicPromptBox(string data) => Panels.Show<PopupPanel>(box => box.ShowText(data, null));

    public static void LoginFail() => PublicPromptBox(GameL10N.GetText("system_tips_login_error"));

    public static void ShowCopySucceed() => PublicPromptBox(GameL10N.GetText("system_tips_copy_success"));

    public static void ShowInputEmpty() => PublicPromptBox(GameL10N.GetText("system_tips_input_empty"));

    /// <summary>
    /// Quits only on the enter button; cancel has no action and just closes the box.
    /// </summary>
    public static void ShowEsc() => Confirm(GameL10N.GetText("system_tips_isexit"), Device.Quit);

    public static void ShowCallCenter() { }

    public static void ShowDisconnect() => Panels.Show<PopupPanel>(box =>
    {
        box.ShowText(GameL10N.GetText("system_tips_again_login"), null);
        // With the close button gone, the middle button is the only way out. OnHide brings it back
        // for the next message.
        box._CloseBtn.Active = false;
    });

    public static void ShowUpdateVersion()
    {
        // On other platforms the action stays null, so the button merely closes the box.
        Action? update = Device.Kind switch
        {
            PlatformKind.Android => UpdateAndroidVersion,
            PlatformKind.IPhone => UpdateIPhoneVersion,
            _ => null,
        };
        Panels.Show<PopupPanel>(box => box.ShowText(GameL10N.GetText("system_tips_update_version"), update));
    }

    public static void UpdateAndroidVersion() => Panels.Hide<PopupPanel>();

    public static void UpdateIPhoneVersion()
    {
        Panels.Hide<PopupPanel>();
        Device.Quit();
    }

    public void ShowText(string tips, Action? ok)
    {
        _TipText.Value = tips;
        _OkAction = ok;
        // The cancel action is not touched here, which has no effect because the cancel button is
        // inactive in this layout.
        ShowButtons(two: false);
    }

    /// <summary>
    /// The third argument selects the layout, not its value: Confirm without a cancel action still
    /// shows two buttons.
    /// </summary>
    public void ShowText(string tips, Action? ok, Action? cancel)
    {
        _TipText.Value = tips;
        _OkAction = ok;
        _CancelAction = cancel;
        ShowButtons(two: true);
    }

    /// <summary>
    /// The handlers read the action fields when tapped, so they are registered once and follow
    /// whatever the latest ShowText stored.
    /// </summary>
    protected override void OnCreate()
    {
        OnTap("btn_enter", () => CloseWith(_OkAction));
        OnTap("btn_middle_enter", () => CloseWith(_OkAction));
        OnTap("btn_cancel", () => CloseWith(_CancelAction));
        // Closing runs neither action, not even the cancel action.
        OnTap("btn_close", () => CloseWith(null));
    }

    protected override void OnHide()
    {
        _Lbl1.Value = GameL10N.GetText("system_tips_determine");
        _Lbl2.Value = GameL10N.GetText("system_tips_cancel");
        _CloseBtn.Active = true;
    }

    private static void CloseWith(Action? action)
    {
        // The box must be hidden first, since the action may open this same panel again and hiding
        // afterwards would take the new message away.
        Panels.Hide<PopupPanel>();
        action?.Invoke();
    }

    private void ShowButtons(bool two)
    {
        _EnterBtn.Active = _CancelBtn.Active = two;
        _MiddleEnterBtn.Active = !two;
    }
}
