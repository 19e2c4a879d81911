namespace Game;

/// <summary>The player's own card. Its signature lives in this screen alone, and ends with the run.</summary>
[Template("panel/self_info_panel")]
public sealed class SelfInfoPanel : GamePanel
{
    private const int LongestSignature = 30;

    private SceneObject change_group => Find("group_signature");
    private Text text_signature => Find<Text>();
    private InputField input_signature_body => Find<InputField>();

    protected override void OnCreate()
    {
        input_signature_body.CharacterLimit = LongestSignature;
        Find<Text>("text_name").Value = Kernel.GetText(Role, RoleObject.Fields.NICK_NAME);
        Find<Text>("text_generalize").Value = Kernel.GetText(Role, RoleObject.Fields.INVITE_CODE);
        Find<Image>("img_head").ShowHead(MainPanel.img_role_icon, Role);
        CloseEditor();

        OnTap("img_signature", OpenEditor);
        OnTap("btn_close_signature", CloseEditor);
        OnTap("btn_change_signature", ChangeSignature);
        OnTap("btn_close", Panels.Hide<SelfInfoPanel>);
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
