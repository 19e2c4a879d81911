/*
 * Ties two switches to the audio once, at creation, and fills in the head, name and account at
 * each showing. UAudio holds the state of music and sound; BindSwitch copies it into the toggle
 * and the knob, and from then on each change of the toggle flips it.
 */
using Tessaro.Client.Media;

namespace Game;

/// <summary>Who is logged in, and the switches for music and sound.</summary>
[Template("panel/setting_panel")]
public sealed class SettingPanel : GamePanel
{
    private const float KnobTravel = 80;

    private Toggle toggle_music => Find<Toggle>();
    private Toggle toggle_sound => Find<Toggle>();
    private Transform img_music_circle => Find<Transform>();
    private Transform img_sound_circle => Find<Transform>();
    private Image img_head => Find<Image>();
    private UAtlas img_role_icon => Find<UAtlas>("atlas_role_icon");
    private Text text_name => Find<Text>();
    private Text text_account => Find<Text>();

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<SettingPanel>);
        var audio = UAudio.Instance;
        BindSwitch(toggle_music, img_music_circle, audio.IsOnMusic(), audio.SwitchMusic);
        BindSwitch(toggle_sound, img_sound_circle, audio.IsOnSound(), audio.SwitchSound);
    }

    protected override void OnShow()
    {
        img_head.ShowHead(img_role_icon, Role);
        text_name.Value = Kernel.GetText(Role, RoleObject.Fields.NICK_NAME);
        text_account.Value = $"账号:{UNative.EncryptPhoneNumber(LoginPanel.LastAccount)}";
    }

    /// <summary>The template has the knob where it is while on. Showing the stored state flips nothing.</summary>
    private static void BindSwitch(Toggle toggle, Transform knob, bool isOn, Action flip)
    {
        // Must be read before the first MoveKnob, since both positions are reckoned from it. With
        // the knob at X 40 in the template, on is 40 and off is -40.
        var onPosition = knob.LocalPosition;
        // Set before the handler is attached. The other way round, a change made here would call
        // flip and reverse the stored state.
        toggle.IsOn = isOn;
        MoveKnob(isOn);
        toggle.ValueChanged += on =>
        {
            MoveKnob(on);
            // This reverses the state and is not told the new one, so toggle and audio agree only
            // as long as each change comes through here once.
            flip();
        };

        void MoveKnob(bool on) =>
            knob.LocalPosition = on ? onPosition : new(onPosition.X - KnobTravel, onPosition.Y, 0);
    }
}
