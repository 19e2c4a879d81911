namespace Game;

/// <summary>The referral screen: the invitation code, its link as a QR image, and the rebates.</summary>
[Template("panel/generalize_panel")]
public sealed class GeneralizePanel : GamePanel
{
    public enum OpenGroup
    {
        Group_1,
        Group_2,
        Group_3,
    }

    private SceneObject group_popularize => Find();
    private SceneObject group_popularize_detail => Find();
    private SceneObject group_rebate => Find();
    private RawImage raw_qrcode => Find<RawImage>();
    private Text invite_code => Find<Text>("text_invite_code");
    private Text text_cur_fans => Find<Text>();
    private Toggle toggle_popularize => Find<Toggle>();
    private RowList all_obj => field ??= new(Find("lay_rebate"), Find("Content"));

    public void RefreshGroup(OpenGroup group)
    {
        group_popularize.Active = group == OpenGroup.Group_1;
        group_popularize_detail.Active = group == OpenGroup.Group_2;
        group_rebate.Active = group == OpenGroup.Group_3;
    }

    /// <summary>The rebate rows carry no data, so a claimed award changes nothing in them.</summary>
    public void RefreshRebatePanel() { }

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<GeneralizePanel>);
        OnTap("btn_fans_detail", Panels.Hide<GeneralizePanel>);
        OnTurnedOn("toggle_popularize", () => RefreshGroup(OpenGroup.Group_1));
        OnTurnedOn("toggle_popularize_detail", () => RefreshGroup(OpenGroup.Group_2));
        OnTurnedOn("toggle_popularize_rebate", () => RefreshGroup(OpenGroup.Group_3));

        foreach (var _ in PromoteAwardQuery.GetAll())
            all_obj.Add();
    }

    protected override void OnShow()
    {
        toggle_popularize.TurnOn(whenOnAlready: () => RefreshGroup(OpenGroup.Group_1));

        // The new image takes some frames, in which the last role's must not be scanned.
        if (MeetsNewRole())
            raw_qrcode.Texture = null;

        var code = Kernel.GetText(Role, RoleObject.Fields.INVITE_CODE);
        var link = UEngine.Instance.Verison["activate"].GetString("content") + code;
        UNative.Instance.BuildQR(link, raw_qrcode);
        invite_code.Value = code;
        text_cur_fans.Value = Invariant($"推广人数:{Kernel.GetField<int>(Role, RoleObject.Fields.PROMOTE_NUM)}");
    }
}
