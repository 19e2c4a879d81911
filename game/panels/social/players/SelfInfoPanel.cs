/*
 * Fills the card when the role is new and lets the player edit the signature by copying text
 * between a label and an input field. OpenEditor copies the label into the field and
 * ChangeSignature copies it back. CloseEditor only hides the group, so closing without confirming
 * leaves the label as it was, and the next opening overwrites what was typed.
 */
namespace Game;

/// <summary>The player's own card. Its signature lives in this screen alone, until the run or the role ends.</summary>
[Template("panel/self_info_panel")]
public sealed class SelfInfoPanel : GamePanel
{
    private const int LongestSignature = 30;

    private Text text_name => Find<Text>();
    private Text text_generalize => Find<Text>();
    private Image img_head => Find<Image>();
    private SceneObject change_group => Find("group_signature");
    private Text text_signature => Find<Text>();
    private InputField input_signature_body => Find<InputField>();

    protected override void OnCreate()
    {
        // The field alone holds the text to this length; ChangeSignature takes over whatever it
        // contains.
        input_signature_body.CharacterLimit = LongestSignature;
        OnTap("img_signature", OpenEditor);
        OnTap("btn_close_signature", CloseEditor);
        OnTap("btn_change_signature", ChangeSignature);
        OnTap("btn_close", Panels.Hide<SelfInfoPanel>);
    }

    protected override void OnShow()
    {
        // For the same role everything stays as it was left, the signature included, which exists
        // nowhere but in the label.
        if (!MeetsNewRole())
            return;

        text_name.Value = Kernel.GetText(Role, RoleObject.Fields.NICK_NAME);
        text_generalize.Value = Kernel.GetText(Role, RoleObject.Fields.INVITE_CODE);
        img_head.ShowHead(MainPanel.img_role_icon, Role);
        text_signature.Value = "";
        CloseEditor();
    }

    private void OpenEditor()
    {
        input_signature_body.Value = text_signature.Value;
        change_group.Active = true;
    }

    private void CloseEditor() => change_group.Active = false;

    private void ChangeSignature()
    {
        text_signature.Value = input_signature_body.Value;
        CloseEditor();
    }
}
